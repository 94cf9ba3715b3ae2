using CsCheck;
using Mahjong.Rules;
using Mahjong.Scoring.Official;
using Mahjong.Tiles;

namespace Mahjong.Tests.Scoring.Official;

public class OfficialPropertyTests
{
    private sealed record Hand(int[] Standing, Meld[] Melds, WinRecord Win)
    {
        public override string ToString() =>
            string.Join(" ", Melds.Select(m => $"[{m.Kind} {m.Tile}]")) + " " + string.Join(",", Standing) + $" win {Win}";
    }

    /// <summary>
    /// Winning hands: four sets and a pair (or seven pairs), up to four of the sets declared,
    /// never a fifth copy of a tile, the winning tile one of the standing tiles and the win record
    /// at random. Half the hands keep to one suit and the dragons, where sets overlap and a hand
    /// has many readings.
    /// </summary>
    private static readonly Gen<Hand> Hands =
        from narrow in Gen.Bool
        from pairs in Gen.Int[0, 5]
        from shapes in Gen.Int[0, 1].Array[4]
        from tiles in Gen.Int[0, narrow ? 11 : 33].Array[7]
        from meldCount in Gen.Int[0, 4]
        from meldKinds in Gen.Int[0, 3].Array[4]
        from winIndex in Gen.Int[0, 13]
        from flags in Gen.Bool.Array[4]
        from winds in Gen.Int[0, 3].Array[2]
        let kinds = tiles.Select(k => narrow && k > 8 ? k + 22 : k).ToArray()
        let hand = pairs == 0
            ? SevenPairs(kinds, winIndex, flags, winds)
            : Sets(shapes, kinds, meldCount, meldKinds, winIndex, flags, winds)
        where hand is not null
        select hand!;

    [Fact]
    public void The_total_is_the_best_reading_whatever_the_order_of_tiles_and_melds()
    {
        Hands.Select(Gen.Int).Sample((hand, seed) =>
        {
            var result = OfficialEvaluator.Evaluate(hand.Standing, hand.Melds, hand.Win);
            var random = new Random(seed);
            var standing = hand.Standing.OrderBy(_ => random.Next()).ToArray();
            var melds = hand.Melds.OrderBy(_ => random.Next()).ToArray();
            var shuffled = OfficialEvaluator.Evaluate(standing, melds, hand.Win);
            var readings = OfficialEvaluator.EachReading(standing, melds, hand.Win);

            Assert.True(result.Complete);
            Assert.Equal(result.ToString(), shuffled.ToString());
            Assert.Equal(readings.Max(reading => reading.Total), result.Total);
            Assert.Contains(readings, reading => reading.ToString() == result.ToString());
            Assert.Equal(result.Fans().Sum(fan => fan.Value), result.Total);
        }, iter: 3000);
    }

    /// <summary>
    /// Any fourteen concealed tiles, most of them from one suit and the dragons so that winning
    /// shapes come up often: the evaluation never fails, a hand the game's own win test accepts
    /// has a reading, and a hand with none scores nothing.
    /// </summary>
    [Fact]
    public void Any_fourteen_tiles_evaluate_and_the_game_s_winning_splits_have_a_reading()
    {
        var tiles =
            from kinds in Gen.Int[0, 11].Array[14]
            from win in Gen.Int[0, 13]
            from selfDrawn in Gen.Bool
            let standing = kinds.Select(k => k > 8 ? k + 22 : k).ToArray()
            where standing.GroupBy(k => k).All(g => g.Count() <= 4)
            select (standing, win: standing[win], selfDrawn);
        tiles.Sample(hand =>
        {
            var result = OfficialEvaluator.Evaluate(hand.standing, [], new WinRecord(hand.win, hand.selfDrawn));
            var copies = new int[34];
            var cards = hand.standing.Select(kind => TileCode.FromId(4 * kind + copies[kind]++)).ToList();

            if (HuHandle.CanHuForCatch(cards) is not null)
            {
                Assert.True(result.Complete);
            }
            if (!result.Complete)
            {
                Assert.Equal(0, result.Total);
                Assert.Empty(result.Fans());
            }
        }, iter: 20000);
    }

    private static Hand? SevenPairs(int[] kinds, int winIndex, bool[] flags, int[] winds)
    {
        var standing = kinds.SelectMany(kind => new[] { kind, kind }).ToArray();
        return Valid(standing, []) ? WithWin(standing, [], winIndex, flags, winds) : null;
    }

    private static Hand? Sets(int[] shapes, int[] kinds, int meldCount, int[] meldKinds, int winIndex, bool[] flags, int[] winds)
    {
        var standing = new List<int> { kinds[4], kinds[4] };
        var melds = new List<Meld>();
        for (var i = 0; i < 4; i++)
        {
            var chow = shapes[i] == 0 && kinds[i] < 27 && kinds[i] % 9 <= 6;
            if (i < meldCount)
            {
                var kind = chow ? MeldKind.Chow : meldKinds[i] switch { 2 => MeldKind.ExposedKong, 3 => MeldKind.ConcealedKong, _ => MeldKind.Pung };
                melds.Add(new Meld(kind, kinds[i]));
            }
            else
            {
                standing.AddRange(chow ? [kinds[i], kinds[i] + 1, kinds[i] + 2] : [kinds[i], kinds[i], kinds[i]]);
            }
        }
        return Valid([.. standing], melds) ? WithWin([.. standing], [.. melds], winIndex, flags, winds) : null;
    }

    private static bool Valid(int[] standing, List<Meld> melds)
    {
        for (var kind = 0; kind < 34; kind++)
        {
            if (standing.Count(k => k == kind) + melds.Sum(meld => meld.Copies(kind)) > 4)
            {
                return false;
            }
        }
        return true;
    }

    private static Hand WithWin(int[] standing, Meld[] melds, int winIndex, bool[] flags, int[] winds)
    {
        var win = standing[winIndex % standing.Length];
        return new Hand(standing, melds, new WinRecord(win, flags[0], flags[1], flags[2], flags[3], winds[0], winds[1]));
    }
}
