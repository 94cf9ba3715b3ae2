using System.Globalization;
using System.Text;

namespace Mahjong.Tiles;

/// <summary>A set of tiles (pair, pung, chow, kong), or an action offered to the human.</summary>
public sealed class GroupInfo : IComparable
{
    public const string JIANG = "JIANG";
    public const string KE = "KE";
    public const string SHUN = "SHUN";
    public const string GANG = "GANG";
    public const string HU = "HU";
    public const string TING = "TING";
    public const string GUO = "GUO";
    public const string MINGGANG = "MINGGANG";
    public const string ANGANG = "ANGANG";

    private string kind = "";

    /// <summary>What the group is: one of the names above.</summary>
    public string typ
    {
        get => kind;
        set
        {
            kind = value;
            Set = value switch
            {
                JIANG => SetKind.Jiang,
                KE => SetKind.Ke,
                SHUN => SetKind.Shun,
                GANG or ANGANG or MINGGANG => SetKind.Gang,
                _ => SetKind.None,
            };
        }
    }

    /// <summary>What <see cref="typ"/> names as a set, kept beside it so that the scoring, which asks
    /// it for every group again and again, compares a number instead of a name.</summary>
    internal SetKind Set { get; private set; }

    /// <summary>Sort key; after <see cref="readySort"/> the id of the lowest tile.</summary>
    public int id;

    /// <summary><see cref="MINGGANG"/> or <see cref="ANGANG"/> for a kong, null otherwise.</summary>
    public string? mingOrAnGang;

    /// <summary>False on a claim the action bar shows but that a later seat's prior claim blocks.</summary>
    public bool CanBeUsed = true;

    /// <summary>True when the group answers another seat's discard, false on the human's own turn.</summary>
    public bool IsPolling;

    public List<CardInfo> cardInfoList = [];

    /// <summary>Sorts the tiles by id and takes the lowest id as the group's own.</summary>
    public void readySort()
    {
        cardInfoList.Sort((a, b) => a.id.CompareTo(b.id));
        id = cardInfoList[0].id;
    }

    public int CompareTo(object? obj) => obj is GroupInfo other ? id.CompareTo(other.id) : 1;

    public string GroupInfoToString()
    {
        var text = new StringBuilder(typ).Append("----");
        foreach (var card in cardInfoList)
        {
            text.Append(CultureInfo.InvariantCulture, $"|{card.id},{card.pool},{card.typ},{card.num}|");
        }
        return text.ToString();
    }

    public override string ToString() => GroupInfoToString();
}
