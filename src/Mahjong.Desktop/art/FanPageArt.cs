using Mahjong.Scoring;
using Mahjong.Screens;
using Mahjong.Tiles;
using Raylib_cs;

namespace Mahjong.Desktop.Art;

/// <summary>
/// The fan reference's pages "fan/88" … "fan/108", drawn from the fan catalogue, and the same by
/// the competition rules ("fan/official/88" …, their names and values): for every fan its name and value, a one-line explanation and its example hand in tile pictures (the
/// winning tile set a little apart, the melds after the standing tiles). The page of the small
/// fans is grouped by value under a heading for each. Also the panel's tabs.
/// </summary>
internal static class FanPageArt
{
    public const float PageWidth = 640;
    private const float ViewHeight = 520;
    private const float TitleHeight = 64;
    private const float HeadingHeight = 46;
    private const float EntryHeight = 100;
    private const float NameColumn = 160;
    private const float TileWidth = 23;
    private const float TileStep = 24;
    private const float MeldGap = 8;

    private static readonly Color Lacquer = new(22, 74, 52, 255);
    private static readonly Color Band = new(30, 88, 62, 255);
    private static readonly Color Red = new(180, 40, 36, 255);

    public static IEnumerable<PictureJob> All()
    {
        yield return new PictureJob("fan/tab", 136, 60, p =>
        {
            p.RoundRect(2, 2, 132, 56, 14, Palette.Mix(Lacquer, Palette.InkBlack, 0.3f));
            p.RoundRectLine(2, 2, 132, 56, 14, 1.6f, Palette.WithAlpha(Palette.Gold, 0.7f));
        }, PixelsPerUnit: 1);
        yield return new PictureJob("fan/tabOn", 136, 60, p => Ornament.Plate(p, 2, 2, 132, 56, 14, Red), PixelsPerUnit: 1);
        foreach (var rules in new[] { RuleSet.House, RuleSet.Official })
        {
            foreach (var group in FanPanel.Groups)
            {
                var entries = FanReference.Page(group, rules);
                var height = PageHeight(group, entries, rules);
                // The long page of the small fans keeps to one pixel a unit, within every card's texture size.
                var pixels = height * 2 <= 8000 ? 2 : 1;
                yield return new PictureJob(FanPanel.PageKey(group, rules), PageWidth, height, p => Page(p, group, entries, rules), pixels) { OnDemand = true };
            }
        }
    }

    private static bool Grouped(int group) => group == 108;

    /// <summary>At least the height of the panel's scroll view, so that a short page still fills it.</summary>
    private static float PageHeight(int group, IReadOnlyList<FanReference.Entry> entries, RuleSet rules) => MathF.Max(ViewHeight,
        TitleHeight + entries.Count * EntryHeight + (Grouped(group) ? entries.Select(e => e.Value(rules)).Distinct().Count() * HeadingHeight : 0) + 12);

    private static void Page(Painter p, int group, IReadOnlyList<FanReference.Entry> entries, RuleSet rules)
    {
        var height = PageHeight(group, entries, rules);
        p.Rect(0, 0, PageWidth, height, Lacquer);
        Ornament.Plate(p, 8, 8, PageWidth - 16, TitleHeight - 14, 14, Red);
        var title = Grouped(group) ? "8番以下" : group + "番";
        Ornament.OutlinedText(p, title + "  共" + entries.Count + "种", PageWidth / 2, TitleHeight / 2 + 1, 30, Palette.Gold, Palette.Mix(Red, Palette.InkBlack, 0.6f));
        var y = TitleHeight;
        var value = -1;
        for (var i = 0; i < entries.Count; i++)
        {
            var entry = entries[i];
            if (Grouped(group) && entry.Value(rules) != value)
            {
                value = entry.Value(rules);
                p.Line(24, y + HeadingHeight / 2, PageWidth / 2 - 60, y + HeadingHeight / 2, 1.5f, Palette.WithAlpha(Palette.Gold, 0.6f));
                p.Line(PageWidth / 2 + 60, y + HeadingHeight / 2, PageWidth - 24, y + HeadingHeight / 2, 1.5f, Palette.WithAlpha(Palette.Gold, 0.6f));
                Ornament.OutlinedText(p, value + "番", PageWidth / 2, y + HeadingHeight / 2, 28, Palette.Gold, Palette.InkBlack);
                y += HeadingHeight;
            }
            Entry(p, entry, rules, y, i % 2 == 0);
            y += EntryHeight;
        }
    }

    private static void Entry(Painter p, FanReference.Entry entry, RuleSet rules, float y, bool banded)
    {
        if (banded)
        {
            p.RoundRect(8, y + 3, PageWidth - 16, EntryHeight - 6, 10, Band);
        }
        var name = entry.Name(rules).Trim();
        p.Text(name, NameColumn / 2 + 6, y + 36, name.Length > 4 ? 22 : 26, Palette.Gold);
        Ornament.Plate(p, NameColumn / 2 - 30, y + 56, 72, 28, 12, Red, 2);
        p.Text(entry.Value(rules) + "番", NameColumn / 2 + 6, y + 70, 18, Palette.Ivory);
        var right = NameColumn + (PageWidth - NameColumn - 8) / 2;
        p.Text(entry.Explanation, right, y + 24, 17, Palette.Ivory);
        Hand(p, entry, y + 44);
    }

    /// <summary>The example: standing tiles with the winning one set apart, then each meld; a concealed kong shows its middle tiles as backs.</summary>
    private static void Hand(Painter p, FanReference.Entry entry, float top)
    {
        var hand = FanReference.Compose(entry.Example);
        var tiles = new List<(CardInfo? Tile, float X)>();
        var x = 0f;
        for (var i = 0; i < hand.dwonCardInfos.Count; i++)
        {
            if (i == hand.dwonCardInfos.Count - 1)
            {
                x += MeldGap;
            }
            tiles.Add((hand.dwonCardInfos[i], x));
            x += TileStep;
        }
        foreach (var group in hand.outGroups)
        {
            x += MeldGap;
            for (var j = 0; j < group.cardInfoList.Count; j++)
            {
                var back = group.mingOrAnGang == GroupInfo.ANGANG && j is 1 or 2;
                tiles.Add((back ? null : group.cardInfoList[j], x));
                x += TileStep;
            }
        }
        var left = NameColumn + (PageWidth - NameColumn - 8 - (x - (TileStep - TileWidth))) / 2;
        foreach (var (tile, at) in tiles)
        {
            Tile(p, tile, left + at, top);
        }
    }

    private static void Tile(Painter p, CardInfo? tile, float x, float y)
    {
        var h = TileWidth * FaceLayout.Height / FaceLayout.Width;
        p.RoundRect(x, y + 3, TileWidth, h + 2, 3, Palette.BackGreenDark);
        if (tile is null)
        {
            p.RoundRect(x, y, TileWidth, h, 3, Palette.BackGreen);
            return;
        }
        p.Within(x, y, TileWidth / FaceLayout.Width, () => FaceArt.Draw(p, tile.num + 10 * (tile.typ - 1)));
    }
}
