/*
 * Tests the win, waiting and claim analysis against slower, independent answers on random hands.
 * RandomHands supplies a hand and one outside tile; the properties run the analysis on them, check
 * that the caller's tiles are left alone, and compare the results with Wins, a separate
 * backtracking search, or with trying every discard and face. Tiles have ids 0 to 135, four to a
 * kind, and kinds 0 to 26 are three suits of nine. The log test runs on one thread because
 * capturing swaps shared state.
 */
using CsCheck;
using Mahjong.Events;
using Mahjong.Rules;
using Mahjong.Tiles;

namespace Mahjong.Tests.Rules;

/// <summary>
/// Random hands, some built from sets and a pair (then cut or spoilt), some drawn at random,
/// in random order and with random flags on the tiles.
/// </summary>
internal static class RandomHands
{
    /// <summary>
    /// Four kinds for the sets and a fifth for the pair, then up to two stray tiles. A cut index
    /// beyond the last tile leaves the hand whole, so complete wins also turn up.
    /// </summary>
    private static readonly Gen<int[]> Built = Gen.Select(
        Gen.Int[0, 33].Array[5], Gen.Int[0, 2].Array[4], Gen.Int[0, 4], Gen.Int[0, 135].Array[0, 2], Gen.Int[0, 15])
        .Select((kinds, shapes, sets, noise, cut) => Build(kinds, shapes, sets, noise, cut));

    /// <summary>Seven pairs or a tile short of them, and the knitted and orphan shapes by chance.</summary>
    private static readonly Gen<int[]> Paired = Gen.Select(Gen.Int[0, 33].Array[7], Gen.Int[0, 14])
        .Select((kinds, cut) => kinds.SelectMany(k => new[] { 4 * k, 4 * k + 1 }).Distinct().Where((_, i) => i != cut).ToArray());

    /// <summary>1-4-7, 2-5-8, 3-6-9 in three suits (some of them in one), with honours or other tiles, perhaps a tile short.</summary>
    private static readonly Gen<int[]> Knitted = Gen.Select(Gen.Int[0, 2].Array[3], Gen.OneOf(Gen.Int[108, 135], Gen.Int[0, 135]).Array[2, 7], Gen.Int[0, 15])
        .Select((suits, extra, cut) => Enumerable.Range(0, 9).Select(f => 36 * suits[f % 3] + 4 * f).Concat(extra).Distinct().Where((_, i) => i != cut).ToArray());

    /// <summary>
    /// Up to 14 distinct ids, including none at all.
    /// </summary>
    private static readonly Gen<int[]> Drawn = Gen.Int[0, 14].SelectMany(n => Gen.Shuffle(Enumerable.Range(0, TileCode.TileCount).ToArray(), n));

    /// <summary>A hand and an outside tile with another id.</summary>
    public static readonly Gen<(List<CardInfo> Hand, CardInfo Tile)> HandAndTile =
        Gen.Select(Gen.OneOf(Built, Paired, Knitted, Drawn), Gen.Int.Array[24], Gen.Int[0, 3].Array[24], Gen.Int[0, 135])
        .Select((ids, order, flags, start) =>
        {
            // Sorting by random keys shuffles the hand. The largest hand is 20 tiles (four fours,
            // a pair, two strays), so 24 keys and flags are enough and the last flag stays free
            // for the outside tile.
            var hand = ids.Select((id, i) => (id, key: order[i])).OrderBy(t => t.key).Select((t, i) => Tile(t.id, flags[i])).ToList();
            // Walks up from a random id, wrapping from 135 to 0, to the first id not in the hand;
            // one exists because a hand is far smaller than 136.
            var free = Enumerable.Range(0, TileCode.TileCount).Select(k => (start + k) % TileCode.TileCount).First(id => !ids.Contains(id));
            return (hand, Tile(free, flags[^1]));
        });

    private static CardInfo Tile(int id, int flags)
    {
        var card = TileCode.FromId(id);
        // Bit 0 sets pool and bit 1 sets shadowForChi, so a value of 3 sets both.
        card.pool = (flags & 1) != 0;
        card.shadowForChi = (flags & 2) != 0;
        return card;
    }

    private static int[] Build(int[] kinds, int[] shapes, int sets, int[] noise, int cut)
    {
        // Copies of each kind handed out so far, which keeps every id unique.
        var used = new int[TileCode.KindCount];
        var ids = new List<int>();
        void Take(int kind, int n)
        {
            // Stops at four copies and may leave a set short: with two of kind 5 used, asking for
            // three adds only ids 22 and 23.
            for (var k = 0; k < n && used[kind] < 4; k++)
            {
                ids.Add(4 * kind + used[kind]++);
            }
        }
        for (var g = 0; g < sets; g++)
        {
            var kind = kinds[g];
            // A chow needs a suit kind with two more above it in the same suit: kind 24 gives 24,
            // 25, 26, while 25 falls through to a pung.
            var chow = shapes[g] == 1 && kind <= 26 && kind % 9 <= 6;
            if (chow)
            {
                Take(kind, 1);
                Take(kind + 1, 1);
                Take(kind + 2, 1);
            }
            else
            {
                Take(kind, shapes[g] == 2 ? 4 : 3);
            }
        }
        Take(kinds[4], 2);
        if (cut < ids.Count)
        {
            ids.RemoveAt(cut);
        }
        // Strays already in the hand or drawn twice are dropped, since an id stands for one
        // physical tile.
        ids.AddRange(noise.Where(id => !ids.Contains(id)).Distinct());
        return [.. ids];
    }
}

public class AnalysisPropertyTests
{
    [Fact]
    public void The_analysis_never_changes_the_callers_tiles_and_splits_use_exactly_the_input_faces()
    {
        RandomHands.HandAndTile.Sample((hand, tile) =>
        {
            var list = hand.ToList();
            // Snapshots copy the field values, so a later change to a tile shows as a difference.
            var before = list.Append(tile).Select(Snapshot).ToList();

            var catchSplit = HuHandle.CanHuForCatch(list);
            var huSplit = HuHandle.CanHu(tile, list);
            var catchSpecial = HuHandle.CanSpecialHuForCatch(list);
            var huSpecial = HuHandle.CanSpecialHu(tile, list);
            var ting = TingHandle.Ting(list);
            TingHandle.IsAiTing(list);
            var chi = UitlsCanCard.CanChi(list, tile);
            UitlsCanCard.CanPeng(list, tile);
            UitlsCanCard.CanGangForThrow(list, tile);
            UitlsCanCard.CanGangForCatch(list);

            // Same objects in the same order, not merely equal ones.
            Assert.Equal(hand, list, ReferenceEqualityComparer.Instance);
            // The one change allowed: CanChi may set shadowForChi on the outside tile when it
            // finds a chow.
            var chowMark = before[^1] with { Shadow = before[^1].Shadow || chi is not null };
            Assert.Equal(before[..^1].Append(chowMark), list.Append(tile).Select(Snapshot));

            AssertSplit(catchSplit, hand);
            AssertSplit(huSplit, [.. hand, tile]);
            AssertCopies(catchSpecial, hand);
            AssertCopies(huSpecial, [.. hand, tile]);
            // AssertSplit accepts null, so this is what catches a missed win.
            Assert.Equal(Wins(hand), catchSplit is not null);
            Assert.Equal(Wins([.. hand, tile]), huSplit is not null);
            AssertTing(ting, hand);
        }, iter: 400);
    }

    [Fact]
    public void IsAiTing_answers_whether_some_face_completes_a_standard_win()
    {
        RandomHands.HandAndTile.Sample((hand, _) =>
        {
            // Tries all 34 kinds, even one the hand already holds four times, and counts standard
            // wins only.
            var expected = Enumerable.Range(0, TileCode.KindCount).Any(k => HuHandle.CanHuForCatch([.. hand, TileCode.FromKind(k)]) is not null);
            Assert.Equal(expected, TingHandle.IsAiTing(hand));
        }, iter: 400);
    }

    private static TileState Snapshot(CardInfo c) => new(c, c.id, c.typ, c.num, c.pool, c.shadowForChi);

    private static IOrderedEnumerable<int> Kinds(IEnumerable<CardInfo> tiles) => tiles.Select(c => c.Kind).Order();

    private static void AssertSplit(List<GroupInfo>? split, List<CardInfo> input)
    {
        if (split is null)
        {
            return;
        }
        var tiles = split.SelectMany(g => g.cardInfoList).ToList();
        // Sorted kinds compare as a multiset, so no face may be added or lost.
        Assert.Equal(Kinds(input), Kinds(tiles));
        // Split tiles are new objects with id 0; only their kind links them to the input.
        Assert.All(tiles, c => Assert.Equal(0, c.id));
        Assert.DoesNotContain(tiles, input.Contains);
        Assert.Single(split, g => g.typ == GroupInfo.JIANG);
        foreach (var group in split)
        {
            var kinds = group.cardInfoList.Select(c => c.Kind).ToList();
            // Tiles in the group and the rise in kind from one to the next: a chow from kind 3
            // must be 3, 4, 5.
            var (size, step) = group.typ switch
            {
                GroupInfo.GANG => (4, 0),
                GroupInfo.KE => (3, 0),
                GroupInfo.JIANG => (2, 0),
                _ => (3, 1),
            };
            Assert.Equal(size, kinds.Count);
            Assert.All(kinds, (k, i) => Assert.Equal(kinds[0] + step * i, k));
            Assert.True(step == 0 || (kinds[0] <= 26 && kinds[0] % 9 <= 6), $"chow from slot {kinds[0]}");
            Assert.Equal((0, true, false, (string?)null), (group.id, group.CanBeUsed, group.IsPolling, group.mingOrAnGang));
        }
    }

    private static void AssertCopies(List<CardInfo>? copies, List<CardInfo> input)
    {
        if (copies is null)
        {
            return;
        }
        // Only the expected side is sorted, so the copies must come back in ascending id order,
        // with their ids kept.
        Assert.Equal(input.Select(c => (c.id, c.Kind)).Order(), copies.Select(c => (c.id, c.Kind)));
        Assert.DoesNotContain(copies, input.Contains);
        Assert.All(copies, c => Assert.Equal((false, false), (c.pool, c.shadowForChi)));
    }

    /// <summary>Ting agrees with the win tests tried on every discard and every face.</summary>
    private static void AssertTing(List<GroupInfo>? ting, List<CardInfo> hand)
    {
        var expected = new List<(int Id, List<int> Waits)>();
        // Goes through tiles, not kinds, so two equal tiles give two discard options.
        for (var i = 0; i < hand.Count; i++)
        {
            var rest = hand.Where((_, j) => j != i).ToList();
            var waits = Enumerable.Range(0, TileCode.KindCount).Where(k =>
            {
                List<CardInfo> tried = [.. rest, TileCode.FromKind(k)];
                return HuHandle.CanHuForCatch(tried) is not null || HuHandle.CanSpecialHuForCatch(tried) is not null;
            }).ToList();
            if (waits.Count > 0)
            {
                expected.Add((hand[i].id, waits));
            }
        }
        if (expected.Count == 0)
        {
            // No waiting discard must give null, not an empty list.
            Assert.Null(ting);
            return;
        }
        Assert.NotNull(ting);
        Assert.All(ting, g => Assert.Equal(GroupInfo.TING, g.typ));
        // Each option has the discard first and then its waits, and options follow the order of
        // the hand.
        Assert.Equal(expected.Select(e => e.Id), ting.Select(g => g.cardInfoList[0].id));
        // A wait is given the first id of its kind, so kind 26 appears as 104.
        Assert.Equal(expected.Select(e => e.Waits.Select(k => 4 * k)), ting.Select(g => g.cardInfoList.Skip(1).Select(c => c.id)));
        Assert.All(ting, g => Assert.All(g.cardInfoList.Skip(1), c => Assert.Equal(4 * c.Kind, c.id)));
        Assert.DoesNotContain(ting.SelectMany(g => g.cardInfoList), hand.Contains);
    }

    /// <summary>
    /// A second way to the standard answer: choose the pair first, then take sets (four equal,
    /// pung, chow) from the lowest tile up.
    /// </summary>
    private static bool Wins(List<CardInfo> tiles)
    {
        var counts = new int[TileCode.KindCount];
        tiles.ForEach(c => counts[c.Kind]++);
        for (var pair = 0; pair < counts.Length; pair++)
        {
            if (counts[pair] < 2)
            {
                continue;
            }
            counts[pair] -= 2;
            var sets = Sets(counts);
            // Put back before the result is used, so the next pair starts from full counts.
            counts[pair] += 2;
            if (sets)
            {
                return true;
            }
        }
        return false;
    }

    private static bool Sets(int[] counts)
    {
        // The lowest remaining tile can only belong to a four, a pung or a chow that starts with
        // it, so trying those three covers every case. No tile left means success.
        var i = Array.FindIndex(counts, n => n > 0);
        if (i < 0)
        {
            return true;
        }
        // Both sizes are tried because taking four can fail: with four of kind 0 and one each of 1
        // and 2, the pung leaves a chow and succeeds.
        foreach (var n in new[] { 4, 3 })
        {
            if (counts[i] >= n)
            {
                counts[i] -= n;
                var rest = Sets(counts);
                counts[i] += n;
                if (rest)
                {
                    return true;
                }
            }
        }
        // The range tests come first and keep i + 2 inside the array and the suit.
        if (i > 26 || i % 9 > 6 || counts[i + 1] == 0 || counts[i + 2] == 0)
        {
            return false;
        }
        counts[i]--;
        counts[i + 1]--;
        counts[i + 2]--;
        var chow = Sets(counts);
        counts[i]++;
        counts[i + 1]++;
        counts[i + 2]++;
        return chow;
    }

    /// <summary>
    /// A record compares by value, which lets whole lists of snapshots be compared.
    /// </summary>
    private sealed record TileState(CardInfo Tile, int Id, int Typ, int Num, bool Pool, bool Shadow);
}

[Collection(DebugLogCollection.Name)]
public class TingLogPropertyTests
{
    [Fact]
    public void Ting_gives_the_same_options_whether_the_log_is_on_or_off()
    {
        // One thread: the log has one sink.
        RandomHands.HandAndTile.Sample((hand, _) =>
        {
            var quiet = TingHandle.Ting(hand);
            List<GroupInfo>? logged = null;
            DebugLogCollection.Capture(() => logged = TingHandle.Ting(hand));
            // The capture must switch the log off again, or the next sample's quiet run would be
            // logged.
            Assert.False(Debuger.Enabled);
            Assert.Equal(Options(quiet), Options(logged));
        }, iter: 200, threads: 1);
    }

    /// <summary>
    /// Keeps null apart from an empty list, which would give an empty string.
    /// </summary>
    private static string? Options(List<GroupInfo>? groups) =>
        groups is null ? null : string.Join(" ", groups.Select(g => string.Join(",", g.cardInfoList.Select(c => c.id))));
}
