/*
 * Checks the arithmetic and the small decisions behind the window without opening one. Text
 * becomes a size, a window's shape gives a layout height, and Letterbox maps points between layout
 * and window in both directions. The display check takes its variable lookup as a function, so the
 * machine's own environment does not decide the result.
 */
using System.Numerics;
using Mahjong.Desktop.Window;

namespace Mahjong.Desktop.Tests.Window;

public class WindowOptionsTests
{
    [Theory]
    [InlineData("1280x720", 1280, 720)]
    [InlineData("1024X768", 1024, 768)]
    [InlineData(" 800×600 ", 800, 600)]
    [InlineData("320x240", 320, 240)]
    public void A_size_is_width_by_height(string text, int width, int height) =>
        Assert.Equal((width, height), WindowOptions.ParseSize(text));

    /// <summary>
    /// Refused text gives null, not an exception. 319x240 and 1280x239 each fall one short of
    /// 320x240, which is accepted above.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("1280")]
    [InlineData("1280x")]
    [InlineData("x720")]
    [InlineData("1280x720x3")]
    [InlineData("-1280x720")]
    [InlineData("+1280x720")]
    [InlineData("12.5x720")]
    [InlineData("319x240")]
    [InlineData("1280x239")]
    [InlineData("99999x720")]
    public void Anything_else_is_no_size(string text) => Assert.Null(WindowOptions.ParseSize(text));

    [Theory]
    // window, scale, offset of the layout's corner (1280x720 layout)
    [InlineData(1280, 720, 1.0, 0, 0)]
    [InlineData(2560, 1440, 2.0, 0, 0)]
    [InlineData(1280, 1024, 1.0, 0, 152)]
    [InlineData(1920, 720, 1.0, 320, 0)]
    [InlineData(640, 720, 0.5, 0, 180)]
    public void A_resized_window_shows_the_layout_fitted_and_centred(int width, int height, double scale, float x, float y)
    {
        // The smaller of the two ratios sets the scale and the spare room is halved. For 1280x1024
        // that is the lesser of 1 and 1.42, so 1, with (1024 - 720) / 2 = 152 above the layout.
        var box = new Letterbox(1280, 720, width, height);
        Assert.Equal(scale, box.Scale, 1e-6);
        Assert.Equal(new Vector2(x, y), box.Offset);
        // The layout's corners land on the window inside the bars, and back.
        var corner = box.ToWindow(new Vector2(1280, 720));
        // The bars are equal on opposite sides, so the far corner lies one offset in from the
        // window's far corner.
        Assert.Equal(new Vector2(width - x, height - y), corner);
        Assert.Equal(new Vector2(640, 360), box.ToLayout(box.ToWindow(new Vector2(640, 360))));
        Assert.True(box.Contains(new Vector2(x + 1, y + 1)));
        // Half the offset is a point inside the bar, which must be outside the layout. Without
        // bars it is (0, 0), which must be inside.
        Assert.Equal(x > 0 || y > 0, !box.Contains(new Vector2(x / 2, y / 2)));
    }

    [Theory]
    // window, layout height: a shape narrower than 4:3 is laid out at 4:3 and shown with bars above and below
    [InlineData(1280, 720, 720)]
    [InlineData(1024, 768, 768)]
    [InlineData(2560, 1080, 1080)]
    [InlineData(720, 1280, 540)]
    [InlineData(1000, 1000, 750)]
    public void A_window_is_laid_out_for_its_shape_down_to_4_by_3(int width, int height, int layoutHeight)
    {
        // A narrow window gets three quarters of its width: 720 gives 540 and 1000 gives 750.
        // Wider shapes keep their own height.
        Assert.Equal(layoutHeight, WindowOptions.LayoutHeight(width, height));
        // The layout is as wide as the window, so nothing is scaled and only height is left over:
        // (1280 - 540) / 2 = 370 for the 720x1280 window.
        var box = new Letterbox(width, layoutHeight, width, height);
        Assert.Equal(1f, box.Scale);
        Assert.Equal(new Vector2(0, (height - layoutHeight) / 2f), box.Offset);
    }

    [Fact]
    public void A_minimised_window_maps_points_to_finite_places()
    {
        // A plain ratio would make the scale 0 here, and dividing by it on the way back would give
        // infinity or NaN.
        var box = new Letterbox(1280, 720, 0, 0);
        var p = box.ToLayout(new Vector2(10, 10));
        Assert.True(float.IsFinite(p.X) && float.IsFinite(p.Y), p.ToString());
    }

    [Fact]
    public void Without_a_display_the_window_is_not_opened()
    {
        // On Linux an unset or blank variable must mean no display. On other systems these two
        // assertions hold whatever the answer is.
        Assert.False(DisplayCheck.HasDisplay(_ => null) && OperatingSystem.IsLinux());
        Assert.False(DisplayCheck.HasDisplay(_ => " ") && OperatingSystem.IsLinux());
        Assert.True(DisplayCheck.HasDisplay(name => name == "DISPLAY" ? ":99" : null));
        Assert.Contains("xvfb-run", DisplayCheck.Message, StringComparison.Ordinal);
        Assert.Contains("command line", DisplayCheck.Message, StringComparison.Ordinal);
    }
}
