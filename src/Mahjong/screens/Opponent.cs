using Mahjong.Profile;

namespace Mahjong.Screens;

/// <summary>What the profile holds of the opponent in one of the seats 1 (right), 2 (opposite) and 3 (left).</summary>
internal readonly record struct Opponent(string name, int coin, int sex, int winNum, int failNum)
{
    public static Opponent Of(SaveData profile, int seat) => seat switch
    {
        1 => new(profile.rightPlayName, profile.rightPlayCoin, profile.rightPlaySex, profile.rightPlaywinNum, profile.rightPlayFailNum),
        2 => new(profile.upPlayName, profile.upPlayCoin, profile.upPlaySex, profile.upPlaywinNum, profile.upPlayFailNum),
        3 => new(profile.leftPlayName, profile.leftPlayCoin, profile.leftPlaySex, profile.leftPlaywinNum, profile.leftPlayFailNum),
        _ => throw new ArgumentOutOfRangeException(nameof(seat), seat, "An opponent sits in seat 1, 2 or 3."),
    };
}
