using Mahjong.Tiles;

namespace Mahjong.Tests.Rules;

/// <summary>
/// Hands written as players write them: faces then a suit letter, m characters, p dots, s bamboo,
/// z honours (1z East … 7z White), spaces ignored. Each tile takes the first free copy of its kind
/// from one fresh wall, so ids are real and distinct.
/// </summary>
internal static class Hands
{
    public static List<CardInfo> Parse(string text) => new Wall().Take(text);

    /// <summary>A hand and further tiles from the same wall, so no id repeats.</summary>
    public static (List<CardInfo> Hand, CardInfo Tile) WithTile(string hand, string tile)
    {
        var wall = new Wall();
        return (wall.Take(hand), wall.Take(tile).Single());
    }

    /// <summary>Faces of a tile list, e.g. "1m1m2p", in list order.</summary>
    public static string Faces(IEnumerable<CardInfo> tiles) => string.Concat(tiles.Select(Face));

    public static string Face(CardInfo card) => $"{card.num}{"mpsz"[card.typ - 1]}";

    /// <summary>A split as "KE 1m1m1m | JIANG 5m5m", groups in result order.</summary>
    public static string? Split(List<GroupInfo>? groups) =>
        groups is null ? null : string.Join(" | ", groups.Select(g => $"{g.typ} {Faces(g.cardInfoList)}"));

    /// <summary>Kind index of a face written like "7z".</summary>
    public static int Kind(string face) => Parse(face).Single().Kind;

    private sealed class Wall
    {
        private readonly int[] used = new int[TileCode.KindCount];

        public List<CardInfo> Take(string text)
        {
            var tiles = new List<CardInfo>();
            var faces = new List<int>();
            foreach (var ch in text.Where(c => c != ' '))
            {
                if (char.IsDigit(ch))
                {
                    faces.Add(ch - '0');
                    continue;
                }
                var typ = "mpsz".IndexOf(ch) + 1;
                foreach (var num in faces)
                {
                    var kind = TileCode.KindOf(typ, num);
                    if (used[kind] == 4)
                    {
                        throw new ArgumentException($"a fifth {num}{ch} in \"{text}\"", nameof(text));
                    }
                    tiles.Add(TileCode.FromId(4 * kind + used[kind]++));
                }
                faces.Clear();
            }
            return tiles;
        }
    }
}
