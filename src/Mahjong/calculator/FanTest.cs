using Mahjong.Events;
using Mahjong.Scoring;
using Mahjong.Tiles;

namespace Mahjong.Calculator;

/// <summary>
/// The fan calculator's hand: standing tiles and melds composed tile by tile from a private pool
/// of the 136 tiles, for checking the fan evaluation on any hand one cares to build.
/// </summary>
public sealed class FanTest
{
    public const string DOWN = "down";
    public const string PENG = "peng";
    public const string MINGGANG = "minggang";
    public const string ANGANG = "angang";
    public const string CHI = "chi";

    private readonly IFanTestPieces? pieces;

    /// <summary>The pool: the 136 tiles in id order, minus those entered.</summary>
    public List<CardInfo> faPaiCardInfoList = [];

    /// <summary>The standing tiles in entry order; the last one is the winning tile.</summary>
    public List<CardInfo> dwonCardInfos = [];

    /// <summary>All meld tiles in entry order.</summary>
    public List<CardInfo> outCardInfos = [];

    /// <summary>The melds in entry order.</summary>
    public List<GroupInfo> outGroups = [];

    /// <summary>The entry mode: <see cref="DOWN"/>, <see cref="PENG"/>, <see cref="MINGGANG"/>, <see cref="ANGANG"/> or <see cref="CHI"/>.</summary>
    public string spType = DOWN;

    public FanTest(IFanTestPieces? pieces = null)
    {
        this.pieces = pieces;
        clear();
    }

    /// <summary>Enters one tile or one meld of the kind in the current mode; what the pool cannot supply is not entered.</summary>
    public void click(int t, int d)
    {
        switch (spType)
        {
            case DOWN:
                scDwonCardPiece(t, d);
                break;
            case PENG when numCardInfo(t, d) >= 3:
                AddMeld(GroupInfo.KE, null, (t, d, true), (t, d, true), (t, d, true));
                break;
            case MINGGANG when numCardInfo(t, d) == 4:
                AddMeld(GroupInfo.GANG, GroupInfo.MINGGANG, (t, d, true), (t, d, true), (t, d, true), (t, d, true));
                break;
            case ANGANG when numCardInfo(t, d) == 4:
                // A concealed kong shows its two middle tiles as backs.
                AddMeld(GroupInfo.GANG, GroupInfo.ANGANG, (t, d, true), (t, d, false), (t, d, false), (t, d, true));
                break;
            case CHI when d <= 7 && t <= 3 && numCardInfo(t, d) > 0 && numCardInfo(t, d + 1) > 0 && numCardInfo(t, d + 2) > 0:
                AddMeld(GroupInfo.SHUN, null, (t, d, true), (t, d + 1, true), (t, d + 2, true));
                break;
        }
    }

    private void AddMeld(string typ, string? kong, params (int t, int d, bool show)[] tiles)
    {
        var group = new GroupInfo { typ = typ, mingOrAnGang = kong };
        foreach (var (t, d, show) in tiles)
        {
            scOutCardPiece(t, d, group, show);
        }
        outGroups.Add(group);
    }

    /// <summary>Takes a tile of the kind from the pool into the standing tiles.</summary>
    public void scDwonCardPiece(int t, int d)
    {
        var card = getCardInfo(t, d);
        if (card is null)
        {
            return;
        }
        dwonCardInfos.Add(card);
        pieces?.ShowDownPiece(card, dwonCardInfos.Count);
    }

    /// <summary>Takes a tile of the kind from the pool into the meld, shown face up or, when <paramref name="show"/> is false, as a back.</summary>
    public void scOutCardPiece(int t, int d, GroupInfo groupInfo, bool show)
    {
        var card = getCardInfo(t, d);
        if (card is null)
        {
            return;
        }
        outCardInfos.Add(card);
        groupInfo.cardInfoList.Add(card);
        pieces?.ShowOutPiece(card, outCardInfos.Count, show);
    }

    /// <summary>Takes the first pool tile of the kind out of the pool; null when none is left.</summary>
    public CardInfo? getCardInfo(int t, int n)
    {
        var index = faPaiCardInfoList.FindIndex(c => c.typ == t && c.num == n);
        if (index < 0)
        {
            return null;
        }
        var card = faPaiCardInfoList[index];
        faPaiCardInfoList.RemoveAt(index);
        return card;
    }

    /// <summary>How many tiles of the kind the pool still holds.</summary>
    public int numCardInfo(int t, int n) => faPaiCardInfoList.Count(c => c.typ == t && c.num == n);

    /// <summary>Enters a test-hand string, token by token in the current mode; tokens that name no tile are skipped.</summary>
    public void spXianCheng(string str)
    {
        foreach (var token in str.Split('/'))
        {
            if (FanTestToken.TryRead(token, out var t, out var d))
            {
                click(t, d);
            }
        }
    }

    /// <summary>
    /// Runs a built-in test hand by its button name. It never clears first, so the hand grows with
    /// every press. False for a name that is no built-in button.
    /// </summary>
    public bool press(string button)
    {
        if (!FanTestScripts.TryGet(button, out var steps))
        {
            return false;
        }
        foreach (var step in steps)
        {
            if (step.IsMode)
            {
                spType = step.Text;
            }
            else
            {
                spXianCheng(step.Text);
            }
        }
        return true;
    }

    /// <summary>
    /// Scores the composed hand, its last standing tile as the winning tile, with a win record of
    /// no special circumstance and East as both winds, and writes the fan line to the debug log.
    /// Nothing is cleared, so the hand can be extended and tested again. Returns the fans, or null
    /// when there is no standing tile.
    /// </summary>
    public FanResult? test()
    {
        // Without a standing tile there is no winning tile, so there is no hand to score.
        if (dwonCardInfos.Count == 0)
        {
            return null;
        }
        var fans = FanManager.Instance.init(dwonCardInfos, outGroups, dwonCardInfos[^1], new HuTypeInfo(), 0, 0);
        Debuger.Log(fans.FanToString());
        return fans;
    }

    /// <summary>Empties the hand and refills the pool; the mode stays.</summary>
    public void clear()
    {
        dwonCardInfos = [];
        outCardInfos = [];
        outGroups = [];
        InitfaPaiCardInfoList();
        pieces?.ClearPieces();
    }

    /// <summary>Fills a new pool with the 136 tiles in id order.</summary>
    public void InitfaPaiCardInfoList()
    {
        faPaiCardInfoList = new List<CardInfo>(TileCode.TileCount);
        for (var id = 0; id < TileCode.TileCount; id++)
        {
            faPaiCardInfoList.Add(TileCode.FromId(id));
        }
    }
}
