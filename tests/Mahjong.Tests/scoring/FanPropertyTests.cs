/*
 * Checks rules of the scoring that must hold for any hand, on random hands from CsCheck. The
 * generator draws plain numbers and a shuffled wall, and Build turns them into melds and standing
 * tiles that share no tile. One property scores a hand, scores a different one on the same
 * manager, then scores the first again to show that nothing carries over. The other runs each
 * detector whose row asks for facts the hand lacks and expects it to find nothing.
 */
using CsCheck;
using Mahjong.Scoring;
using Mahjong.Tiles;

namespace Mahjong.Tests.Scoring;

public class FanPropertyTests
{
    private sealed record Hand(List<CardInfo> Standing, List<GroupInfo> Melds)
    {
        public override string ToString() =>
            Rules.Hands.Faces(Standing) + " | " + string.Join(" ", Melds.Select(m => $"{m.mingOrAnGang ?? m.typ}:{Rules.Hands.Faces(m.cardInfoList)}"));
    }

    /// <summary>
    /// Up to four melds (chows, pungs, exposed and concealed kongs) and standing tiles, 2 to 18 tiles
    /// in all, every tile a distinct wall tile. Half the hands use characters and a few honours
    /// only, so that sets, pairs and shapes are common.
    /// </summary>
    private static readonly Gen<Hand> Hands =
        from narrow in Gen.Bool
        from meldCount in Gen.Int[0, 4]
        from shapes in Gen.Int[0, 3].Array[meldCount]
        from kinds in Gen.Int[0, narrow ? 12 : 33].Array[meldCount]
        from standing in Gen.Int[1, 18]
        from order in Gen.Shuffle(narrow ? [.. Enumerable.Range(0, 36), .. Enumerable.Range(108, 20)] : Enumerable.Range(0, 136).ToArray())
        select Build(shapes, kinds.Select(k => narrow && k > 8 ? k + 18 : k).ToArray(), standing, order);

    [Fact]
    public void Any_hand_scores_at_least_one_fan_in_catalogue_order_and_a_second_hand_leaves_no_trace()
    {
        Hands.Sample(hand =>
        {
            var manager = FanManager.Instance;
            // Whether the win is self-drawn follows from the parity of the standing count, so both
            // cases occur and the later call can repeat the same record.
            var result = manager.init(hand.Standing, hand.Melds, hand.Standing[^1], new HuTypeInfo { zimoBool = hand.Standing.Count % 2 == 0 }, 0, 1);
            var fans = result.fanList.Select(f => (f.fanName, f.num)).ToList();
            var text = result.FanToString();

            Assert.NotEmpty(fans);
            Assert.All(fans, f => Assert.True(f.num > 0));
            Assert.Equal(fans.Sum(f => f.num), result.getFanBean());
            Assert.EndsWith("   ", text);
            Assert.DoesNotContain(fans, f => f.fanName == "抢杠和");
            // Single throws when a fan's name is missing from the catalogue or listed twice there.
            var orders = fans.Select(f => FanCatalogue.Rules.Single(r => r.Name == f.fanName).Order).ToList();
            Assert.Equal(orders.Order(), orders);
            // Sorted order alone would let 3, 3 through; with this check the orders must rise
            // strictly, so no fan is counted twice.
            Assert.Equal(orders.Distinct(), orders);

            var other = Scoring.Read("111z 222z 333z 444z 5z 5z");
            manager.init(other.Standing, other.Melds, other.Standing[^1], new HuTypeInfo(), 0, 0);
            // The result held from the first call must survive the evaluation of another hand.
            Assert.Equal(text, result.FanToString());
            var again = manager.init(hand.Standing, hand.Melds, hand.Standing[^1], new HuTypeInfo { zimoBool = hand.Standing.Count % 2 == 0 }, 0, 1);
            Assert.Equal(text, again.FanToString());
        }, iter: 3000);
    }

    [Fact]
    public void A_detector_never_finds_its_fan_in_a_hand_that_lacks_what_its_row_needs()
    {
        // The evaluation does not ask such a detector at all, so one that would fire would lose its fan.
        Hands.Sample(hand =>
            NeedsHold(FanManager.Instance.Evaluate(hand.Standing, hand.Melds, hand.Standing[^1], new HuTypeInfo { zimoBool = hand.Standing.Count % 2 == 0 }, 0, 1)), iter: 3000);
        // The written catalogue hands go through the same check; their columns are standing tiles,
        // melds, win flags and seat wind.
        foreach (var row in FanCatalogueHandTests.Hands.Concat(FanCatalogueHandTests.Edges))
        {
            NeedsHold(Scoring.Evaluate((string)row[0], (string)row[1], (string)row[2], men: (int)row[3]));
        }
    }

    private static void NeedsHold(FanData data)
    {
        var facts = data.Facts();
        foreach (var rule in FanCatalogue.rules)
        {
            // Keeps the needed flags the hand does not have: needs A and B with facts A and C
            // leave B.
            var missing = rule.Needs & ~facts;
            // A row without a detector, or with all its needs met, has nothing to prove here.
            if (rule.Detect is null || missing == HandFacts.None)
            {
                continue;
            }
            // Detect takes its data by ref and may change it, as zuHeLong does when it appends
            // groups, so each rule is given its own variable.
            var copy = data;
            Assert.True(rule.Detect(ref copy) == 0, $"{rule.Name} found without {missing} in {Rules.Hands.Faces(data.standCardInfos)}");
        }
    }

    private static Hand Build(int[] shapes, int[] kinds, int standing, int[] order)
    {
        var used = new HashSet<int>();
        var melds = new List<GroupInfo>();
        for (var m = 0; m < shapes.Length; m++)
        {
            // A chow needs a suited kind with two more above it in the same suit: 6 gives 6, 7, 8,
            // while 7 would run into the next suit. Shape 0 on such a kind, or on an honour,
            // becomes a pung.
            var chow = shapes[m] == 0 && kinds[m] < 27 && kinds[m] % 9 <= 6;
            var kongKind = shapes[m] switch { 2 => GroupInfo.MINGGANG, 3 => GroupInfo.ANGANG, _ => null };
            var meldKinds = chow ? [kinds[m], kinds[m] + 1, kinds[m] + 2] : Enumerable.Repeat(kinds[m], kongKind is null ? 3 : 4).ToArray();
            var tiles = new List<CardInfo>();
            foreach (var kind in meldKinds)
            {
                // Kind k owns wall ids 4k to 4k + 3; the lowest free one is taken, or -1 when all
                // four are gone.
                var id = Enumerable.Range(4 * kind, 4).FirstOrDefault(i => !used.Contains(i), -1);
                if (id < 0)
                {
                    break;
                }
                used.Add(id);
                tiles.Add(TileCode.FromId(id));
            }
            // A meld that ran out of copies is dropped, but the ids it took stay in used. After a
            // pung of kind 0, a second one takes id 3, fails, and that tile appears nowhere in the
            // hand.
            if (tiles.Count == meldKinds.Length)
            {
                melds.Add(new GroupInfo { typ = chow ? GroupInfo.SHUN : kongKind is null ? GroupInfo.KE : GroupInfo.GANG, mingOrAnGang = kongKind, cardInfoList = tiles });
            }
        }
        var meldTiles = used.Count;
        // Keeps at least one standing tile to win on, at least 2 tiles in all and at most 18. Four
        // kongs use 16, which still leaves room for 2.
        var size = Math.Clamp(standing, Math.Max(1, 2 - meldTiles), 18 - meldTiles);
        var stand = order.Where(id => !used.Contains(id)).Take(size).Select(TileCode.FromId).ToList();
        return new Hand(stand, melds);
    }
}
