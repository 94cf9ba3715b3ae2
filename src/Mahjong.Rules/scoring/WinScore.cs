using Mahjong.Scoring.Official;
using Mahjong.Tiles;

namespace Mahjong.Scoring;

/// <summary>A winning shape scored by a table's rules: its fans, and whether those rules let it be declared.</summary>
public readonly record struct WinScore(FanResult Fans, bool Wins)
{
    /// <summary>
    /// Scores the hand as <see cref="FanManager.init"/> receives it. The house rules take any
    /// winning shape; the competition rules want a reading worth the minimum, and show their own
    /// names and values.
    /// </summary>
    public static WinScore Of(RuleSet rules, List<CardInfo> standing, List<GroupInfo> melds, CardInfo win, HuTypeInfo record, int prevailingWind, int seatWind)
    {
        if (rules == RuleSet.House)
        {
            return new WinScore(FanManager.Instance.init(standing, melds, win, record, prevailingWind, seatWind), Wins: true);
        }
        var result = GameHand.Evaluate(standing, melds, win, record, prevailingWind, seatWind);
        List<FanInfo> fans = [.. result.Fans().Select(fan => new FanInfo(fan.Name, fan.Value))];
        return new WinScore(new FanResult(fans, result.Total), result.Wins);
    }
}
