/*
 * Gives PressTrace a list to write to, sends clicks through a HeadlessRunner and compares the
 * lines that arrive. One test builds the whole game table and the other presses in a scene with
 * nothing added. The trace is attached before the table is built, so it has to find objects that
 * come later.
 */
using System.Numerics;
using Mahjong.Desktop.Window;
using Mahjong.Engine;
using Mahjong.Game;
using Mahjong.Profile;

namespace Mahjong.Desktop.Tests.Window;

/// <summary>The --verbose line of each press: where it landed and what it reached.</summary>
public sealed class PressTraceTests : IDisposable
{
    /// <summary>
    /// Only a name is made here. The bare-ground test opens no profile, which is why Dispose checks
    /// that the folder exists.
    /// </summary>
    private readonly string directory = Path.Combine(Path.GetTempPath(), "mahjong-press-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(directory))
        {
            Directory.Delete(directory, recursive: true);
        }
    }

    [Fact]
    public void Each_press_names_the_button_or_the_table_object_it_reached()
    {
        var runner = new HeadlessRunner();
        var lines = new List<string>();
        PressTrace.AddTo(runner.scene, lines.Add);
        GameTable.Build(runner.scene, new DesktopHost(), ProfileStore.Open(directory, _ => { }), new Rng(5));
        runner.Step(2);
        // Building and stepping the scene must add no line, so the later count of two stands for
        // the two presses alone.
        Assert.Empty(lines);

        runner.Click(runner.scene.Find("Home")!.transform.Find("Button")!.gameObject);
        Assert.Equal(["mahjong: press at (640, 529) on Canvas/CanvasZero/Home/Button"], lines);

        // While the hand is dealt the tile mask lies over the table: a tap on a tile reaches the mask.
        runner.RunUntil(() => runner.scene.Find("MyPlayer")!.transform.childCount > 0, 10);
        runner.ClickPixel(new Vector2(560, 650));
        Assert.Equal("mahjong: press at (560, 650) on Table/CardMask", lines[^1]);
        Assert.Equal(2, lines.Count);
    }

    [Fact]
    public void A_press_on_bare_ground_says_nothing_was_there()
    {
        var runner = new HeadlessRunner();
        var lines = new List<string>();
        PressTrace.AddTo(runner.scene, lines.Add);
        runner.ClickPixel(new Vector2(10, 20));
        Assert.Equal(["mahjong: press at (10, 20) on nothing"], lines);
    }
}
