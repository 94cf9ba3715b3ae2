using Mahjong.Events;

namespace Mahjong.Tiles;

/// <summary>A partial set that the computer players weigh when they choose a discard or a claim.</summary>
public sealed class ComboCard
{
    public const string aaaa = "aaaa";
    public const string aaa = "aaa";
    public const string abc = "abc";
    public const string aab = "aab";
    public const string abb = "abb";
    public const string aa = "aa";
    public const string ab = "ab";
    public const string a = "a";
    public const string fengaa = "fengaa";
    public const string fenga = "fenga";

    public string typ = "";

    public List<CardInfo> cardInfoList = [];

    /// <summary>Writes the combination to the debug log: its shape, then each tile with its suit.</summary>
    public void toString()
    {
        Debuger.Log(typ);
        foreach (var card in cardInfoList)
        {
            Debuger.Log(card.id, SuitText(card.typ), card.num);
        }
    }

    private static string SuitText(int typ) => typ switch
    {
        1 => "---万---",
        2 => "---并---",
        3 => "---条---",
        _ => "---风---",
    };
}
