using Mahjong.Tiles;

namespace Mahjong.Desktop.Cli;

/// <summary>
/// What a player reads for each of the 34 kinds: the fan calculator's token (<c>w1</c>, <c>d</c>),
/// which every answer uses, and the Chinese name for the readable answers.
/// </summary>
internal static class TileNames
{
    /// <summary>East, South, West, North, Red, Green, White in the calculator's letters.</summary>
    public const string HonourLetters = "dnxpzfm";

    /// <summary>Characters, dots, bamboo in the calculator's letters.</summary>
    public const string SuitLetters = "wbt";

    private static readonly string[] Faces = ["一", "二", "三", "四", "五", "六", "七", "八", "九"];

    private static readonly string[] Suits = ["万", "饼", "条"];

    private static readonly string[] Honours = ["东风", "南风", "西风", "北风", "红中", "发财", "白板"];

    private static readonly Dictionary<string, string> Groups = new()
    {
        [GroupInfo.JIANG] = "将",
        [GroupInfo.KE] = "刻子",
        [GroupInfo.SHUN] = "顺子",
        [GroupInfo.GANG] = "杠",
    };

    public static string Token(int kind) =>
        kind < 27 ? $"{SuitLetters[kind / 9]}{kind % 9 + 1}" : HonourLetters[kind - 27].ToString();

    public static string Token(CardInfo card) => Token(card.Kind);

    public static string Chinese(int kind) => kind < 27 ? Faces[kind % 9] + Suits[kind / 9] : Honours[kind - 27];

    public static string Chinese(CardInfo card) => Chinese(card.Kind);

    /// <summary>The tiles' Chinese names, space-separated, in the order given.</summary>
    public static string Chinese(IEnumerable<CardInfo> cards) => string.Join(' ', cards.Select(Chinese));

    /// <summary>A tile as a player reads it, with the token to type: "三条 (t3)".</summary>
    public static string Both(CardInfo card) => $"{Chinese(card)} ({Token(card)})";

    /// <summary>A set as a player reads it: "刻子 一万 一万 一万".</summary>
    public static string Chinese(GroupInfo group) =>
        $"{Groups.GetValueOrDefault(group.typ, group.typ)} {Chinese(group.cardInfoList)}";
}
