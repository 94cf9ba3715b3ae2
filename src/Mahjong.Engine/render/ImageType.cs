namespace Mahjong.Engine;

public enum ImageType
{
    /// <summary>The sprite stretched to the image's size.</summary>
    Simple,

    /// <summary>The sprite's borders kept, its middle stretched.</summary>
    Sliced,
}
