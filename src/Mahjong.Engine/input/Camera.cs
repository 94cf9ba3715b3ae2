using System.Numerics;

namespace Mahjong.Engine;

/// <summary>
/// An orthographic view centred on the origin of its frame, a fixed number of units high, y up;
/// its width follows the screen's aspect.
/// </summary>
public sealed class Camera
{
    public const float WorldHeight = 6.4f;
    public const float CanvasHeight = 640f;

    private readonly Scene scene;

    internal Camera(Scene scene, float height)
    {
        this.scene = scene;
        this.height = height;
    }

    /// <summary>Units shown from the bottom to the top of the screen.</summary>
    public float height { get; }

    /// <summary>Units shown from the left to the right edge: height ÷ screen height × screen width.</summary>
    public float width => height / scene.screenHeight * scene.screenWidth;

    public float pixelsPerUnit => scene.screenHeight / height;

    /// <summary>A pixel (top-left origin, y down) to a point of this frame.</summary>
    public Vector2 ScreenToWorldPoint(Vector2 pixel)
    {
        var scale = pixelsPerUnit;
        return new Vector2((pixel.X - scene.screenWidth * 0.5f) / scale, (scene.screenHeight * 0.5f - pixel.Y) / scale);
    }

    /// <summary>A point of this frame to a pixel (top-left origin, y down).</summary>
    public Vector2 WorldToScreenPoint(Vector2 point)
    {
        var scale = pixelsPerUnit;
        return new Vector2(scene.screenWidth * 0.5f + point.X * scale, scene.screenHeight * 0.5f - point.Y * scale);
    }
}
