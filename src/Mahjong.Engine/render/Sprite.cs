using System.Numerics;

namespace Mahjong.Engine;

/// <summary>
/// A picture known by its resource key ("Sprites/card15"). The engine knows only its size and
/// its slicing borders; the backend holds the pixels.
/// </summary>
public sealed class Sprite
{
    public Sprite(string key, int width, int height, float pixelsPerUnit = 100f, Vector4 border = default)
    {
        ArgumentException.ThrowIfNullOrEmpty(key);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(pixelsPerUnit);
        this.key = key;
        this.width = width;
        this.height = height;
        this.pixelsPerUnit = pixelsPerUnit;
        this.border = border;
    }

    public string key { get; }

    /// <summary>Pixels.</summary>
    public int width { get; }

    public int height { get; }

    /// <summary>Pixels per world unit (and per canvas unit divided by 100, as for the canvas's native size).</summary>
    public float pixelsPerUnit { get; }

    /// <summary>Slicing borders in pixels: left, bottom, right, top. Zero: the picture stretches whole.</summary>
    public Vector4 border { get; }

    /// <summary>The size in world units when drawn as it is.</summary>
    public Vector2 worldSize => new(width / pixelsPerUnit, height / pixelsPerUnit);

    /// <summary>The size in canvas units when set to its native size.</summary>
    public Vector2 canvasSize => new(width * 100f / pixelsPerUnit, height * 100f / pixelsPerUnit);

    public override string ToString() => key;
}
