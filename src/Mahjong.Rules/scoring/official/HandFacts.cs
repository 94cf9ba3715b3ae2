using System.Runtime.CompilerServices;

namespace Mahjong.Scoring.Official;

/// <summary>
/// What every reading of one hand shares: its tiles, its melds, the win record with its
/// inconsistencies corrected, whether it waited on a single kind, and the fans that follow from
/// the tiles and the record alone.
/// </summary>
internal struct HandFacts
{
    public TileCounts Standing;

    public TileCounts All;

    public MeldList Melds;

    public int MeldCount;

    public int Win;

    public bool SelfDrawn;

    public bool LastOfKind;

    public bool AfterKong;

    public bool LastTile;

    public int PrevailingWind;

    public int SeatWind;

    /// <summary>No chow, pung or exposed kong declared; concealed kongs keep a hand concealed.</summary>
    public bool Concealed;

    public int ExposedKongs;

    public int ConcealedKongs;

    /// <summary>Before the win the hand waited on exactly one kind; only the splits into sets need it, so they set it.</summary>
    public bool UniqueWait;

    /// <summary>The tile tests (suits, ranges, tile sets) and 四归一.</summary>
    public FanCounts TileFans;

    /// <summary>The fans of the win record: 自摸, the last-tile fans, the kong fans of the flow, 和绝张.</summary>
    public FanCounts RecordFans;

    [InlineArray(4)]
    public struct MeldList
    {
        private Meld first;
    }

    public static HandFacts Of(ReadOnlySpan<int> standing, ReadOnlySpan<Meld> melds, in WinRecord win)
    {
        if (melds.Length > 4 || standing.Length != 14 - 3 * melds.Length)
        {
            throw new ArgumentException($"{standing.Length} standing tiles beside {melds.Length} melds: a winning hand holds 14 less 3 a meld");
        }
        var facts = new HandFacts
        {
            Win = win.WinningTile,
            SelfDrawn = win.SelfDrawn,
            LastTile = win.LastTile,
            PrevailingWind = 27 + win.PrevailingWind,
            SeatWind = 27 + win.SeatWind,
            MeldCount = melds.Length,
            Concealed = true,
        };
        foreach (var kind in standing)
        {
            if (kind is < 0 or >= TileCounts.KindCount)
            {
                throw new ArgumentException($"no tile of kind {kind}: kinds run from 0 to 33");
            }
            facts.Standing[kind]++;
            facts.All[kind]++;
        }
        if (facts.Win is < 0 or >= TileCounts.KindCount || facts.Standing[facts.Win] == 0)
        {
            throw new ArgumentException("the winning tile is not among the standing tiles");
        }
        var shownOfWin = 0;
        for (var i = 0; i < melds.Length; i++)
        {
            var meld = melds[i];
            if (meld.Tile is < 0 or >= TileCounts.KindCount || (meld.Kind == MeldKind.Chow && (meld.Tile >= 27 || meld.Tile % 9 > 6)))
            {
                throw new ArgumentException($"no {meld.Kind} of kind {meld.Tile}");
            }
            facts.Melds[i] = meld;
            for (var kind = 0; kind < TileCounts.KindCount; kind++)
            {
                facts.All[kind] += (byte)meld.Copies(kind);
            }
            shownOfWin += meld.Copies(facts.Win);
            facts.ExposedKongs += meld.Kind == MeldKind.ExposedKong ? 1 : 0;
            facts.ConcealedKongs += meld.Kind == MeldKind.ConcealedKong ? 1 : 0;
            facts.Concealed &= meld.Kind == MeldKind.ConcealedKong;
        }
        var heldOfWin = facts.Standing[facts.Win];

        // The record is corrected by what the tiles show: the last copy cannot be one the winner
        // still holds, and three copies in his own melds make the winning tile the last.
        facts.LastOfKind = (win.LastOfKind || shownOfWin == 3) && heldOfWin == 1;
        facts.AfterKong = win.AfterKong && (win.SelfDrawn
            ? facts.ExposedKongs + facts.ConcealedKongs > 0
            : shownOfWin == 0 && heldOfWin == 1);

        TileTests.Add(ref facts);
        facts.AddRecordFans();
        return facts;
    }

    private void AddRecordFans()
    {
        if (SelfDrawn)
        {
            RecordFans[(int)FanId.ziMo] = 1;
            RecordFans[(int)FanId.miaoShouHuiCun] = (byte)(LastTile ? 1 : 0);
            RecordFans[(int)FanId.gangShangKaiHua] = (byte)(AfterKong ? 1 : 0);
        }
        else
        {
            RecordFans[(int)FanId.haiDiLaoYue] = (byte)(LastTile ? 1 : 0);
            RecordFans[(int)FanId.qiangGanHu] = (byte)(AfterKong ? 1 : 0);
        }
        RecordFans[(int)FanId.huJueZhang] = (byte)(LastOfKind ? 1 : 0);
    }
}
