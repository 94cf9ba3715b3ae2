using System.Drawing;
using System.Numerics;
using Mahjong.Engine;

namespace Mahjong.Desktop.Tests.Table;

/// <summary>
/// The screen rectangles a group of objects paints: what the frame draws with them, less what it
/// draws once they are hidden. It reads the frame as drawn, so it sees canvas and table pieces alike.
/// </summary>
internal static class TableRects
{
    public static List<RectangleF> Of(HeadlessRunner runner, IReadOnlyCollection<GameObject> group) => [.. Drawn(runner, group).Select(d => d.rect)];

    /// <summary>Where in the frame's painting order the group's pictures and texts come.</summary>
    public static List<int> Order(HeadlessRunner runner, IReadOnlyCollection<GameObject> group) => [.. Drawn(runner, group).Select(d => d.order)];

    private static List<(RectangleF rect, int order)> Drawn(HeadlessRunner runner, IReadOnlyCollection<GameObject> group)
    {
        var with = Frame(runner);
        foreach (var obj in group)
        {
            obj.SetActive(false);
        }
        var without = Frame(runner);
        foreach (var obj in group)
        {
            obj.SetActive(true);
        }
        foreach (var (rect, _) in without)
        {
            var same = with.FindIndex(d => d.rect == rect);
            if (same >= 0)
            {
                with.RemoveAt(same);
            }
        }
        return with;
    }

    private static List<(RectangleF rect, int order)> Frame(HeadlessRunner runner)
    {
        runner.Step();
        var rects = new List<(RectangleF, int)>();
        var commands = runner.scene.drawList.commands;
        for (var order = 0; order < commands.Length; order++)
        {
            var command = commands[order];
            if (command.color.a <= 0f || (command.kind == DrawKind.Text && string.IsNullOrWhiteSpace(command.text)))
            {
                continue;
            }
            var size = new Vector2(MathF.Abs(command.size.X), MathF.Abs(command.size.Y));
            // A quarter turn stands the picture on its side.
            if (MathF.Abs(MathF.Sin(command.rotation)) > 0.7f)
            {
                size = new Vector2(size.Y, size.X);
            }
            rects.Add((new RectangleF(command.center.X - size.X / 2f, command.center.Y - size.Y / 2f, size.X, size.Y), order));
        }
        return rects;
    }
}
