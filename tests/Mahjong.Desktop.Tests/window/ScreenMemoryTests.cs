/*
 * Checks how ScreenMemory decides whether a list of draw commands has to be painted. A test
 * reports a frame through Painted, saying whether it came out complete, and then asks
 * NeedsPainting about the next one. The answer expected is no only when equal commands follow a
 * complete painting.
 */
using System.Numerics;
using Mahjong.Desktop.Window;
using Mahjong.Engine;

namespace Mahjong.Desktop.Tests.Window;

/// <summary>The window paints a frame only when it would show something else than the screen does.</summary>
public class ScreenMemoryTests
{
    /// <summary>
    /// One shared instance, so commands built at different times refer to the same sprite.
    /// </summary>
    private static readonly Sprite Tile = new("Sprites/card15", 60, 80);

    /// <summary>
    /// Only x varies, so two of these with the same x must compare as equal.
    /// </summary>
    private static DrawCommand Sprite(float x) => new()
    {
        kind = DrawKind.Sprite,
        sprite = Tile,
        center = new Vector2(x, 100f),
        size = new Vector2(60f, 80f),
        color = Color.white,
        clip = ScreenRect.everything,
    };

    private static DrawCommand Label(string text) => new()
    {
        kind = DrawKind.Text,
        text = text,
        fontSize = 24f,
        center = new Vector2(300f, 40f),
        size = new Vector2(200f, 30f),
        color = Color.white,
        clip = ScreenRect.everything,
        inCanvas = true,
    };

    /// <summary>
    /// The frames below build their commands anew instead of reusing this array, so the unchanged
    /// case passes only if commands are compared by value.
    /// </summary>
    private static readonly DrawCommand[] Shown = [Sprite(100f), Sprite(200f), Label("第1关 10")];

    /// <summary>
    /// The flag says whether painting is expected. Small changes count too: a move from 200 to
    /// 200.5 is enough.
    /// </summary>
    public static TheoryData<string, DrawCommand[], bool> Frames => new()
    {
        { "the same again", [Sprite(100f), Sprite(200f), Label("第1关 10")], false },
        { "a tile moved a little", [Sprite(100f), Sprite(200.5f), Label("第1关 10")], true },
        { "the coins changed", [Sprite(100f), Sprite(200f), Label("第1关 20")], true },
        { "a tile faded", [Sprite(100f), Sprite(200f) with { color = Color.white.WithAlpha(0.5f) }, Label("第1关 10")], true },
        { "one on top of the other now", [Sprite(100f), Sprite(200f) with { sortingOrder = 3 }, Label("第1关 10")], true },
        { "a tile gone", [Sprite(100f), Label("第1关 10")], true },
        { "a tile more", [Sprite(100f), Sprite(200f), Label("第1关 10"), Sprite(300f)], true },
        { "nothing at all", [], true },
    };

    [Theory]
    [MemberData(nameof(Frames))]
    public void A_frame_is_painted_when_it_differs_from_what_is_shown(string what, DrawCommand[] frame, bool paint)
    {
        var screen = new ScreenMemory();
        // A new memory has no frame to compare with, so the first one is always due.
        Assert.True(screen.NeedsPainting(Shown), "the first frame");
        screen.Painted(Shown, complete: true);

        Assert.True(paint == screen.NeedsPainting(frame), what);
    }

    [Fact]
    public void A_frame_painted_while_a_picture_was_missing_is_painted_again_until_it_is_whole()
    {
        var screen = new ScreenMemory();
        // The commands are the same in both halves of the test; the flag alone turns the answer
        // from yes to no.
        screen.Painted(Shown, complete: false);
        Assert.True(screen.NeedsPainting(Shown));

        screen.Painted(Shown, complete: true);
        Assert.False(screen.NeedsPainting(Shown));
    }

    [Fact]
    public void What_is_shown_is_a_copy_the_next_frame_cannot_change()
    {
        var screen = new ScreenMemory();
        // Cloned because an element is replaced below, and the shared array serves the other
        // tests.
        var frame = (DrawCommand[])Shown.Clone();
        screen.Painted(frame, complete: true);
        frame[1] = Sprite(250f);

        // Had the memory kept the caller's array, its second command would now be at 250 as well,
        // and both answers would come out the other way round.
        Assert.True(screen.NeedsPainting(frame));
        Assert.False(screen.NeedsPainting(Shown));
    }
}
