using Mahjong.Tiles;

namespace Mahjong.Tests.Scoring;

/// <summary>
/// Hands written the way players jot them down: faces followed by their suit ("123m" characters,
/// "456p" dots, "789s" bamboo) and honours as letters (E S W N for the winds, Z 中, F 发, B 白).
/// Every tile gets the id of a real wall tile, copy by copy, as in play.
/// </summary>
internal sealed class HandNotation
{
    private readonly int[] copies = new int[TileCode.KindCount];

    /// <summary>The tiles in the order written.</summary>
    public List<CardInfo> Tiles(string text)
    {
        var tiles = new List<CardInfo>();
        var faces = new List<int>();
        foreach (var ch in text)
        {
            switch (ch)
            {
                case >= '1' and <= '9':
                    faces.Add(ch - '0');
                    break;
                case 'm' or 'p' or 's':
                    var typ = ch switch { 'm' => 1, 'p' => 2, _ => 3 };
                    faces.ForEach(face => tiles.Add(Next(typ, face)));
                    faces.Clear();
                    break;
                case ' ':
                    break;
                default:
                    tiles.Add(Next(4, "ESWNZFB".IndexOf(ch) + 1));
                    break;
            }
        }
        if (faces.Count > 0 || tiles.Exists(t => t.num == 0))
        {
            throw new ArgumentException($"not a hand: {text}");
        }
        return tiles;
    }

    /// <summary>
    /// Melds separated by spaces: three equal tiles a pung, three in a row a chow, four equal tiles
    /// an exposed kong, and four with an "a" in front a concealed kong ("a5555p").
    /// </summary>
    public List<GroupInfo> Melds(string text)
    {
        var melds = new List<GroupInfo>();
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var concealed = word.StartsWith('a');
            var tiles = Tiles(concealed ? word[1..] : word);
            var same = tiles.TrueForAll(t => t.Kind == tiles[0].Kind);
            var meld = new GroupInfo
            {
                typ = (tiles.Count, same) switch
                {
                    (4, true) => GroupInfo.GANG,
                    (3, true) => GroupInfo.KE,
                    (3, false) => GroupInfo.SHUN,
                    _ => throw new ArgumentException($"not a meld: {word}"),
                },
                cardInfoList = tiles,
            };
            if (meld.typ == GroupInfo.GANG)
            {
                meld.mingOrAnGang = concealed ? GroupInfo.ANGANG : GroupInfo.MINGGANG;
            }
            melds.Add(meld);
        }
        return melds;
    }

    private CardInfo Next(int typ, int num)
    {
        var kind = TileCode.KindOf(typ, num);
        if (num < 1 || kind >= TileCode.KindCount || copies[kind] == 4)
        {
            throw new ArgumentException($"no such tile left: {typ},{num}");
        }
        return new CardInfo(4 * kind + copies[kind]++, typ, num);
    }
}
