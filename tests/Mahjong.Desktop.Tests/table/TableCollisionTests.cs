using System.Drawing;
using Mahjong.Engine;
using Mahjong.Screens;
using Mahjong.Table;
using Xunit.Abstractions;

namespace Mahjong.Desktop.Tests.Table;

/// <summary>
/// The fullest table a hand can show — every pool at its longest, four melds a seat, both bars
/// up, heads with their badges, the dial and the counters — must leave every piece readable: no
/// two of them may share a pixel.
/// </summary>
public sealed class TableCollisionTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    [InlineData(720, 1280)]
    [InlineData(1920, 1200)]
    [InlineData(1920, 1080)]
    [InlineData(1366, 768)]
    [InlineData(1280, 1024)]
    [InlineData(800, 600)]
    [InlineData(3440, 1440)]
    public void No_two_pieces_of_the_fullest_table_meet(int width, int height)
    {
        var (runner, parts) = FullTable.Lay(width, height);
        parts.context.tingBar!.showTingBar(null);
        var pieces = Pieces(runner.scene).ToDictionary(p => p.name, p => TableRects.Of(runner, p.objects));

        var meetings = new List<string>();
        var names = pieces.Keys.ToList();
        for (var a = 0; a < names.Count; a++)
        {
            // A hidden badge paints nothing; every other piece must be on the screen to be tested.
            Assert.True(names[a].StartsWith("Head", StringComparison.Ordinal) || pieces[names[a]].Count > 0, names[a] + " paints nothing");
            for (var b = a + 1; b < names.Count; b++)
            {
                // The ready bar takes the action bar's place: the two never show at once.
                if ((names[a], names[b]) is ("GameBar", "TingBar"))
                {
                    continue;
                }
                foreach (var ra in pieces[names[a]])
                {
                    if (pieces[names[b]].FirstOrDefault(rb => Meet(ra, rb)) is { IsEmpty: false } rb)
                    {
                        meetings.Add($"{names[a]} {ra} meets {names[b]} {rb}");
                        break;
                    }
                }
            }
        }
        // The pointer over each seat's last discard in turn: it may touch the tile it marks, and
        // stands clear of every other.
        var effects = runner.scene.Find("MoveEffect")!.GetComponent<MoveEffect>()!;
        var pool = PoolTiles(effects);
        for (var seat = 0; seat < 4; seat++)
        {
            var marked = pool.Where((_, i) => i % 4 == seat).Last();
            var markedRects = TableRects.Of(runner, [marked]);
            effects.addCard(marked.transform.localPosition.X, marked.transform.localPosition.Y, seat);
            var pin = TableRects.Of(runner, [effects.Pointer!]);
            foreach (var (name, rects) in pieces.Where(p => p.Key != "pin"))
            {
                if (pin.Any(a => rects.Except(markedRects).Any(b => Meet(a, b))))
                {
                    meetings.Add($"the pin over seat {seat}'s last discard meets {name}");
                }
            }
        }
        // The glow of the turn on each head in turn: it may touch its own head, and stands clear of every other piece.
        var heads = parts.context.heads!;
        for (var seat = 0; seat < 4; seat++)
        {
            heads.ShowTurn(seat);
            var ring = TableRects.Of(runner, [heads.transform.Find("Head" + seat)!.Find(HeadBar.TurnMark)!.gameObject]);
            Assert.NotEmpty(ring);
            foreach (var (name, rects) in pieces.Where(p => p.Key != "Head" + seat))
            {
                if (ring.Any(a => rects.Any(b => Meet(a, b))))
                {
                    meetings.Add($"the turn's glow on head {seat} meets {name}");
                }
            }
        }
        foreach (var line in meetings)
        {
            output.WriteLine(line);
        }
        Assert.Empty(meetings);
    }

    /// <summary>Rectangles that share more than a rounding pixel.</summary>
    private static bool Meet(RectangleF a, RectangleF b)
    {
        var overlap = RectangleF.Intersect(a, b);
        return overlap.Width > 1f && overlap.Height > 1f;
    }

    private static List<GameObject> PoolTiles(MoveEffect effects) =>
        effects.transform.children.Where(t => t.gameObject.GetComponent<ControlCard>() is not null).Select(t => t.gameObject).ToList();

    private static IEnumerable<(string name, List<GameObject> objects)> Pieces(Scene scene)
    {
        string[] seats = ["MyPlayer", "RightPlayer", "UpPlayer", "LeftPlayer"];
        foreach (var seat in seats)
        {
            var children = scene.Find(seat)!.transform.children.Select(t => t.gameObject).ToList();
            yield return (seat + " hand", children.Where(c => c.GetComponent<ControlCard>() is not null).ToList());
            var melds = children.Where(c => c.GetComponent<ControlCard>() is null).ToList();
            for (var k = 0; k < melds.Count; k++)
            {
                yield return ($"{seat} meld {k}", [melds[k]]);
            }
        }
        // The showcase lays the discards round the table in turn order.
        var effects = scene.Find("MoveEffect")!.GetComponent<MoveEffect>()!;
        var pool = PoolTiles(effects);
        for (var s = 0; s < 4; s++)
        {
            yield return (seats[s] + " pool", pool.Where((_, i) => i % 4 == s).ToList());
        }
        yield return ("pin", [effects.Pointer!]);
        foreach (var name in new[] { "GameBar", "TingBar", "Dic", "WindCircleText", "RemainCardText", "DownBtn" })
        {
            yield return (name, [scene.Find(name)!]);
        }
        // A head and its badges are one piece: the badges sit on the head, never beyond it on the table.
        var heads = scene.Find("Heads")!.transform;
        for (var seat = 0; seat < 4; seat++)
        {
            yield return ("Head" + seat, [heads.Find("Head" + seat)!.gameObject]);
        }
    }
}
