using Mahjong.Scoring;
using Mahjong.Tiles;

namespace Mahjong.Tests.Scoring;

/// <summary>Evaluates a hand written in <see cref="HandNotation"/> on a fresh evaluator.</summary>
internal static class Scoring
{
    /// <summary>
    /// <paramref name="win"/> lists the win record's flags by name: zimo, juezhang, gangshang,
    /// miaoshou, haidi. The last standing tile is the winning tile.
    /// </summary>
    public static FanManager Evaluate(string standing, string melds = "", string win = "", int quan = 0, int men = 0)
    {
        var notation = new HandNotation();
        var stand = notation.Tiles(standing);
        var outGroups = notation.Melds(melds);
        var manager = new FanManager();
        manager.init(stand, outGroups, stand[^1], Record(win), quan, men);
        return manager;
    }

    public static HuTypeInfo Record(string win)
    {
        var flags = win.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var unknown = flags.Except(["zimo", "juezhang", "gangshang", "miaoshou", "haidi"]).ToList();
        if (unknown.Count > 0)
        {
            throw new ArgumentException($"no such win flag: {string.Join(",", unknown)}");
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
    public static string Fans(this FanManager manager) =>
        string.Join(", ", manager.fanData.fanList.Select(f => $"{f.fanName.TrimEnd()} {f.num}"));
}
