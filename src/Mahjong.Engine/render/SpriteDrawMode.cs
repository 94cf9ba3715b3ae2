namespace Mahjong.Engine;

public enum SpriteDrawMode
{
    /// <summary>The sprite at its own size.</summary>
    Simple,

    /// <summary>The sprite's borders kept, its middle stretched to the renderer's size.</summary>
    Sliced,
}
