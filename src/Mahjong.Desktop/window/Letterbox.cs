using System.Numerics;

namespace Mahjong.Desktop.Window;

/// <summary>
/// The game is laid out once for the window's size at start; a resized window shows that layout
/// scaled to fit, centred, with bars on the two sides that are left over.
/// </summary>
public readonly record struct Letterbox(int LayoutWidth, int LayoutHeight, int WindowWidth, int WindowHeight)
{
    /// <summary>Window pixels per layout pixel; a minimised window (no pixels) keeps 1, so no point becomes infinite.</summary>
    public float Scale => WindowWidth <= 0 || WindowHeight <= 0
        ? 1f
        : MathF.Min((float)WindowWidth / LayoutWidth, (float)WindowHeight / LayoutHeight);

    /// <summary>Window pixel of the layout's top-left corner.</summary>
    public Vector2 Offset => new((WindowWidth - (LayoutWidth * Scale)) / 2, (WindowHeight - (LayoutHeight * Scale)) / 2);

    public Vector2 ToWindow(Vector2 layout) => Offset + (layout * Scale);

    public Vector2 ToLayout(Vector2 window) => (window - Offset) / Scale;

    public bool Contains(Vector2 window)
    {
        var p = ToLayout(window);
        return p.X >= 0 && p.Y >= 0 && p.X < LayoutWidth && p.Y < LayoutHeight;
    }
}
