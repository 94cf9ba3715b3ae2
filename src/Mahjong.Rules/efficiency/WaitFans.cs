using Mahjong.Scoring;
using Mahjong.Tiles;

namespace Mahjong.Efficiency;

/// <summary>
/// The fan total a wait would win with, scored by the situation's rules: the hand's melds, the winds
/// and the last-tile rules as the scoring knows them. The only place the aids ask the scoring.
/// </summary>
public sealed class WaitFans
{
    private readonly List<GroupInfo> melds;
    private readonly WinSituation situation;

    public WaitFans(IReadOnlyList<GroupInfo> melds, WinSituation situation)
    {
        // The evaluation puts the melds' tiles in order; the table's own melds stay as they are.
        this.melds = [.. melds.Select(meld => new GroupInfo
        {
            typ = meld.typ,
            mingOrAnGang = meld.mingOrAnGang,
            cardInfoList = [.. meld.cardInfoList.Select(card => new CardInfo(card.id, card.typ, card.num))],
        })];
        this.situation = situation;
    }

    /// <summary>The fan total of the standing tiles won with a tile of <paramref name="kind"/>.</summary>
    /// <param name="standing">The ready hand's standing tiles, without the winning tile.</param>
    /// <param name="kind">The wait.</param>
    /// <param name="selfDrawn">Drawn by the seat itself, else another seat's discard.</param>
    /// <param name="lastOfKind">No other copy of the tile is left unseen.</param>
    public int Total(IReadOnlyList<CardInfo> standing, int kind, bool selfDrawn, bool lastOfKind)
    {
        var winning = FreeCopy(standing, kind);
        List<CardInfo> hand = [.. standing.Select(card => new CardInfo(card.id, card.typ, card.num)), winning];
        var win = new HuTypeInfo
        {
            zimoBool = selfDrawn,
            hujuezhangBool = lastOfKind,
            miaoshouhuichunBool = selfDrawn && situation.WallEmpty,
            haidilaoyueBool = !selfDrawn && situation.WallEmpty,
        };
        return WinScore.Of(situation.Rules, hand, melds, winning, win, situation.Quan, situation.Men).Fans.getFanBean();
    }

    /// <summary>A record of the winning tile with an id no tile of the hand carries (a fifth copy borrows the first's).</summary>
    private CardInfo FreeCopy(IReadOnlyList<CardInfo> standing, int kind)
    {
        var copy = 0;
        while (copy < 4 && (standing.Any(card => card.id == 4 * kind + copy) || melds.Any(meld => meld.cardInfoList.Any(card => card.id == 4 * kind + copy))))
        {
            copy++;
        }
        return TileCode.FromId(4 * kind + copy % 4);
    }
}
