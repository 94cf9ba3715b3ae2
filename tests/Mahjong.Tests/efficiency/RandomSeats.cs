using CsCheck;
using Mahjong.Efficiency;
using Mahjong.Tiles;

namespace Mahjong.Tests.Efficiency;

/// <summary>
/// Hands after a draw (14 tiles, three per meld) near every winning shape, spoilt by a few tiles
/// drawn in, and hands drawn at random. Each kind takes its first free copy from one wall; a kind
/// used up gives way to the next.
/// </summary>
internal static class RandomSeats
{
    private static readonly Gen<int[]> Spoilers = Gen.Int[0, 33].Array[0, 3];

    /// <summary>Sets and a pair, up to two of the sets laid down as melds.</summary>
    private static readonly Gen<SeatHand> Built = Gen.Select(Gen.Int[0, 33].Array[5], Gen.Bool.Array[4], Gen.Int[0, 2], Spoilers, Gen.Int[0, 13])
        .Select((kinds, runs, melds, spoilers, at) =>
        {
            var wall = new Wall();
            var groups = new List<List<CardInfo>>();
            for (var g = 0; g < 4; g++)
            {
                var kind = kinds[g];
                groups.Add(runs[g] && kind < 27 && kind % 9 <= 6 ? wall.Take(kind, kind + 1, kind + 2) : wall.Take(kind, kind, kind));
            }
            var meldGroups = groups.Take(melds).Select(tiles => new GroupInfo
            {
                typ = tiles[0].Kind == tiles[1].Kind ? GroupInfo.KE : GroupInfo.SHUN,
                cardInfoList = tiles,
            }).ToList();
            var standing = groups.Skip(melds).SelectMany(tiles => tiles).Concat(wall.Take(kinds[4], kinds[4])).ToList();
            return new SeatHand(Spoil(wall, standing, spoilers, at), meldGroups);
        });

    private static readonly Gen<SeatHand> Paired = Gen.Select(Gen.Int[0, 33].Array[7], Spoilers, Gen.Int[0, 13])
        .Select((kinds, spoilers, at) =>
        {
            var wall = new Wall();
            return Concealed(Spoil(wall, [.. kinds.SelectMany(kind => wall.Take(kind, kind))], spoilers, at));
        });

    /// <summary>The nine knitted tiles of one of the six ways with five more, or with two beside a pung laid down.</summary>
    private static readonly Gen<SeatHand> Knitted = Gen.Select(Gen.Int[0, 5], Gen.Int[0, 33].Array[5], Gen.Bool, Spoilers, Gen.Int[0, 13])
        .Select((way, extra, meld, spoilers, at) =>
        {
            int[][] ways = [[0, 1, 2], [0, 2, 1], [1, 0, 2], [1, 2, 0], [2, 0, 1], [2, 1, 0]];
            var wall = new Wall();
            List<GroupInfo> melds = meld ? [new GroupInfo { typ = GroupInfo.KE, cardInfoList = wall.Take(extra[0], extra[0], extra[0]) }] : [];
            var knitted = Enumerable.Range(0, 9).Select(face => 9 * ways[way][face % 3] + face);
            var standing = wall.Take([.. knitted, .. meld ? extra[3..] : extra]);
            return new SeatHand(Spoil(wall, standing, spoilers, at), melds);
        });

    private static readonly Gen<SeatHand> Orphans = Gen.Select(Gen.Int[0, 33], Spoilers, Gen.Int[0, 13])
        .Select((extra, spoilers, at) =>
        {
            var wall = new Wall();
            return Concealed(Spoil(wall, wall.Take(0, 8, 9, 17, 18, 26, 27, 28, 29, 30, 31, 32, 33, extra), spoilers, at));
        });

    private static readonly Gen<SeatHand> Scattered = Gen.Shuffle(Enumerable.Range(0, TileCode.TileCount).ToArray(), 14)
        .Select(ids => Concealed([.. ids.Select(TileCode.FromId)]));

    public static readonly Gen<SeatHand> Drawn = Gen.OneOf(Built, Built, Paired, Knitted, Orphans, Scattered);

    private static SeatHand Concealed(List<CardInfo> standing) => new(standing, []);

    /// <summary>Replaces tiles from <paramref name="at"/> on by the spoilers.</summary>
    private static List<CardInfo> Spoil(Wall wall, List<CardInfo> standing, int[] spoilers, int at)
    {
        for (var i = 0; i < spoilers.Length; i++)
        {
            standing[(at + i) % standing.Count] = wall.Take(spoilers[i])[0];
        }
        return standing;
    }

    private sealed class Wall
    {
        private readonly int[] used = new int[TileCode.KindCount];

        public List<CardInfo> Take(params int[] kinds)
        {
            var tiles = new List<CardInfo>();
            foreach (var wanted in kinds)
            {
                var kind = wanted;
                while (used[kind] == 4)
                {
                    kind = (kind + 1) % TileCode.KindCount;
                }
                tiles.Add(TileCode.FromId(4 * kind + used[kind]++));
            }
            return tiles;
        }
    }
}
