using Mahjong.Scoring;
using Mahjong.Tests.Rules;
using Mahjong.Tiles;

namespace Mahjong.Tests.Scoring;

/// <summary>Reads a whole hand in the shared hand notation and evaluates it.</summary>
internal static class Scoring
{
    /// <summary>
    /// Standing tiles and melds from one wall, so no id repeats. Melds are separated by spaces: three
    /// equal tiles a pung, three in a row a chow, four equal tiles an exposed kong, and four with an
    /// "a" in front a concealed kong ("a5555p").
    /// </summary>
    public static (List<CardInfo> Standing, List<GroupInfo> Melds) Read(string standing, string melds = "")
    {
        var words = melds.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var tiles = Hands.Parse(standing + " " + string.Join(" ", words.Select(w => w.TrimStart('a'))));
        var taken = Hands.Parse(standing).Count;
        var stand = tiles[..taken];
        var groups = new List<GroupInfo>();
        foreach (var word in words)
        {
            var count = Hands.Parse(word.TrimStart('a')).Count;
            groups.Add(Meld(tiles.GetRange(taken, count), word.StartsWith('a')));
            taken += count;
        }
        return (stand, groups);
    }

    /// <summary>
    /// <paramref name="win"/> lists the win record's flags by name: zimo, juezhang, gangshang,
    /// miaoshou, haidi. The last standing tile is the winning tile.
    /// </summary>
    public static FanData Evaluate(string standing, string melds = "", string win = "", int quan = 0, int men = 0)
    {
        var (stand, outGroups) = Read(standing, melds);
        return FanManager.Instance.Evaluate(stand, outGroups, stand[^1], Record(win), quan, men);
    }

    public static HuTypeInfo Record(string win)
    {
        var flags = win.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var unknown = flags.Except(["zimo", "juezhang", "gangshang", "miaoshou", "haidi"]).ToList();
        if (unknown.Count > 0)
        {
            throw new ArgumentException($"no such win flag: {string.Join(",", unknown)}", nameof(win));
        }
        return new HuTypeInfo
        {
            zimoBool = flags.Contains("zimo"),
            hujuezhangBool = flags.Contains("juezhang"),
            gangshangkaihuaBool = flags.Contains("gangshang"),
            miaoshouhuichunBool = flags.Contains("miaoshou"),
            haidilaoyueBool = flags.Contains("haidi"),
        };
    }

    /// <summary>The fans found, written "name value" and joined by ", ".</summary>
    public static string Fans(this FanData data) => data.Result.Fans();

    public static string Fans(this FanResult result) =>
        string.Join(", ", result.fanList.Select(f => $"{f.fanName.TrimEnd()} {f.num}"));

    private static GroupInfo Meld(List<CardInfo> tiles, bool concealed)
    {
        var same = tiles.TrueForAll(t => t.Kind == tiles[0].Kind);
        var meld = new GroupInfo
        {
            typ = (tiles.Count, same) switch
            {
                (4, true) => GroupInfo.GANG,
                (3, true) => GroupInfo.KE,
                (3, false) => GroupInfo.SHUN,
                _ => throw new ArgumentException("not a meld: " + Hands.Faces(tiles), nameof(tiles)),
            },
            cardInfoList = tiles,
        };
        if (meld.typ == GroupInfo.GANG)
        {
            meld.mingOrAnGang = concealed ? GroupInfo.ANGANG : GroupInfo.MINGGANG;
        }
        return meld;
    }
}
