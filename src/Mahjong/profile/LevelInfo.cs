namespace Mahjong.Profile;

/// <summary>
/// One rung of the level ladder: the three computer opponents who sit down at the table, their
/// voices and starting coins, and which of them has to go broke for the level to pass.
/// </summary>
public sealed class LevelInfo
{
    public int levelID;

    public int rightPlayID;
    public string rightPlayName = "";
    public int rightPlayCoin;

    /// <summary>Voice: 1 the w… clips, 0 the m… clips.</summary>
    public int rightPlaySex;

    /// <summary>Photo number; kept from the table, never shown.</summary>
    public int rightPlayPhoto;
    public int rightPlaywinNum;
    public int rightPlayFailNum;

    /// <summary>1: this opponent's coins falling below 0 passes the level.</summary>
    public int rightPassConditions;

    public int upPlayID;
    public string upPlayName = "";
    public int upPlayCoin;
    public int upPlaySex;
    public int upPlayPhoto;
    public int upPlaywinNum;
    public int upPlayFailNum;
    public int upPassConditions;

    public int leftPlayID;
    public string leftPlayName = "";
    public int leftPlayCoin;
    public int leftPlaySex;
    public int leftPlayPhoto;
    public int leftPlaywinNum;
    public int leftPlayFailNum;
    public int leftPassConditions;
}
