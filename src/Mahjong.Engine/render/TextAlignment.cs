namespace Mahjong.Engine;

/// <summary>Where the lines sit in the text's rectangle, across; they are always centred up and down.</summary>
public enum TextAlignment
{
    Left,
    Center,
    Right,
}
