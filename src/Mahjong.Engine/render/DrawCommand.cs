using System.Numerics;

namespace Mahjong.Engine;

/// <summary>
/// One thing to draw, already in screen pixels (top-left origin, y down): the backend only paints.
/// A sprite fills the rectangle of <see cref="size"/> centred on <see cref="center"/>, turned by
/// <see cref="rotation"/> about its centre; a negative height mirrors it top to bottom. A text's
/// lines are laid out in that rectangle. Two equal commands paint the same pixels.
/// </summary>
public readonly record struct DrawCommand
{
    public DrawKind kind { get; init; }

    /// <summary>The picture of a sprite command (its key names the backend's texture).</summary>
    public Sprite? sprite { get; init; }

    /// <summary>Keep the sprite's borders and stretch only its middle.</summary>
    public bool sliced { get; init; }

    /// <summary>The label of a text command.</summary>
    public string? text { get; init; }

    public float fontSize { get; init; }

    public TextAlignment alignment { get; init; }

    public Vector2 center { get; init; }

    /// <summary>Width and height in pixels.</summary>
    public Vector2 size { get; init; }

    /// <summary>Radians, clockwise as seen on the screen.</summary>
    public float rotation { get; init; }

    /// <summary>The colour, its opacity already multiplied by every group above.</summary>
    public Color color { get; init; }

    /// <summary>Draw only inside this rectangle (a scroll view's viewport); <see cref="ScreenRect.everything"/> when unclipped.</summary>
    public ScreenRect clip { get; init; }

    /// <summary>True for the interface canvas, false for the table world.</summary>
    public bool inCanvas { get; init; }

    public int sortingOrder { get; init; }
}
