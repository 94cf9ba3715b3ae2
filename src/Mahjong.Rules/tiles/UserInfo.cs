/*
 * Carries one seat's tiles, melds and flags as plain public fields; no code here ties them
 * together, so whoever writes one must keep the others in step.
 */
namespace Mahjong.Tiles;

/// <summary>A plain record of one seat; the game keeps its live seat state elsewhere.</summary>
public sealed class UserInfo
{
    public const string MY_USUERINFO_NAME = "myUserInfo";
    public const string RIGHT_USUERINFO_NAME = "rightUserInfo";
    public const string UP_USUERINFO_NAME = "upUserInfo";
    public const string LEFT_USUERINFO_NAME = "leftUserInfo";

    public string userInfoName = "";

    /// <summary>
    /// Each new record gets its own empty list, so tiles can be added without a null check.
    /// </summary>
    public List<CardInfo> handCardInfoList = [];

    public List<CardInfo> throwCardInfoList = [];

    public List<GroupInfo> alreadyGroupInfoList = [];

    public bool IsMakers;
    public bool IsThrowCard;
    public bool IsCatchCard;
    public bool IsHu;
    public bool isKe;
    public bool isGang;
    public bool isChi;
    public bool isTing;
}
