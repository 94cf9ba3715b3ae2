namespace Mahjong.Desktop.Art;

/// <summary>The four inks of a classic set.</summary>
public enum Ink
{
    Black,
    Red,
    Green,
    Blue,
}

/// <summary>
/// One mark engraved on a tile face, in face units: the face is <see cref="FaceLayout.Width"/> ×
/// <see cref="FaceLayout.Height"/> with y growing downward.
/// </summary>
public abstract record FaceMark
{
    /// <summary>The box the mark's ink stays inside, for the layout checks.</summary>
    public abstract (float Left, float Top, float Right, float Bottom) Bounds { get; }
}

/// <summary>A dot of the dots suit: a coloured ring around a small centre; the big one of the 1 is ornate.</summary>
public sealed record DotMark(float X, float Y, float Radius, Ink Ink, bool Ornate = false) : FaceMark
{
    public override (float Left, float Top, float Right, float Bottom) Bounds => (X - Radius, Y - Radius, X + Radius, Y + Radius);
}

/// <summary>A bamboo stick centred at (X, Y), leaning by Angle degrees (clockwise) from upright.</summary>
public sealed record StickMark(float X, float Y, float Length, float Thickness, float Angle, Ink Ink) : FaceMark
{
    public override (float Left, float Top, float Right, float Bottom) Bounds
    {
        get
        {
            var rad = Angle * MathF.PI / 180f;
            // The rounded ends lie within the length.
            var reach = Length / 2 - Thickness / 2;
            var halfW = MathF.Abs(MathF.Sin(rad)) * reach + Thickness / 2;
            var halfH = MathF.Abs(MathF.Cos(rad)) * reach + Thickness / 2;
            return (X - halfW, Y - halfH, X + halfW, Y + halfH);
        }
    }
}

/// <summary>A character centred at (X, Y); Size is the height of the character's box.</summary>
public sealed record GlyphMark(string Text, float X, float Y, float Size, Ink Ink) : FaceMark
{
    public override (float Left, float Top, float Right, float Bottom) Bounds => (X - Size / 2, Y - Size / 2, X + Size / 2, Y + Size / 2);
}

/// <summary>The bird of the 1 of bamboo, filling the box.</summary>
public sealed record BirdMark(float Left, float Top, float Width, float Height) : FaceMark
{
    public override (float Left, float Top, float Right, float Bottom) Bounds => (Left, Top, Left + Width, Top + Height);
}

/// <summary>The blue double frame of the white dragon.</summary>
public sealed record FrameMark(float Left, float Top, float Width, float Height, float Thickness, Ink Ink) : FaceMark
{
    public override (float Left, float Top, float Right, float Bottom) Bounds => (Left, Top, Left + Width, Top + Height);
}
