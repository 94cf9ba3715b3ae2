using System.Globalization;
using System.Numerics;
using System.Text;
using Mahjong.Profile;

namespace Mahjong.Screens;

/// <summary>
/// The player statistics: wins, losses and coins of the four players in columns, the human
/// first, and the current level with the opponent who must be brought to 0 coins to pass it.
/// </summary>
public sealed class UserInfoPanel : MaskedPanel
{
    public static readonly Vector2 ParkedPlace = new(-363f, 0f);

    /// <summary>The human's name in the first line of the name column.</summary>
    public const string HumanName = "本家";

    public override Vector2 Parked => ParkedPlace;

    public void show()
    {
        Open();
        if (ScreenKit.Profile(this) is not { } p)
        {
            return;
        }
        ScreenKit.SetText(transform.Find("Text1"), Column(HumanName, p.rightPlayName, p.upPlayName, p.leftPlayName));
        ScreenKit.SetText(transform.Find("Text2"), Column(p.mywinNum, p.rightPlaywinNum, p.upPlaywinNum, p.leftPlaywinNum));
        ScreenKit.SetText(transform.Find("Text3"), Column(p.myFailNum, p.rightPlayFailNum, p.upPlayFailNum, p.leftPlayFailNum));
        ScreenKit.SetText(transform.Find("Text4"), Column(p.myCoin, p.rightPlayCoin, p.upPlayCoin, p.leftPlayCoin));
        ScreenKit.SetText(transform.Find("Text"), LevelText(p));
    }

    /// <summary>
    /// The current level and its pass condition. When several opponents are marked, the left one
    /// is named before the opposite one, and the opposite one before the right one.
    /// </summary>
    public static string LevelText(SaveData p)
    {
        ArgumentNullException.ThrowIfNull(p);
        var name = p.leftPassConditions == 1 ? p.leftPlayName
            : p.upPassConditions == 1 ? p.upPlayName
            : p.rightPassConditions == 1 ? p.rightPlayName
            : "";
        return "当前关是第" + (p.levelId + 1).ToString(CultureInfo.InvariantCulture) + "关，通关条件为" + name + "的分数低于0。";
    }

    private static string Column(params int[] values) =>
        Column([.. values.Select(v => v.ToString(CultureInfo.InvariantCulture))]);

    private static string Column(params string[] lines)
    {
        var text = new StringBuilder();
        foreach (var line in lines)
        {
            text.Append(line).Append('\n');
        }
        return text.ToString();
    }
}
