using System.Numerics;

namespace Mahjong.Engine;

/// <summary>
/// What the backend reports of the pointer at the start of a frame. Positions are pixels of the
/// game's screen, top-left origin, y down. A touch counts as the primary button: the backend
/// reports the first finger's press, hold and release there too.
/// </summary>
public sealed class InputState
{
    public const int MaxTouches = 10;

    /// <summary>The mouse (or first finger) position.</summary>
    public Vector2 pointerPosition { get; set; }

    /// <summary>The primary button is held.</summary>
    public bool pointerDown { get; set; }

    /// <summary>The primary button went down since the last frame.</summary>
    public bool pointerPressed { get; set; }

    /// <summary>The primary button came up since the last frame.</summary>
    public bool pointerReleased { get; set; }

    /// <summary>Wheel steps since the last frame; positive away from the user.</summary>
    public float wheel { get; set; }

    public Touch[] touches { get; } = new Touch[MaxTouches];

    /// <summary>How many entries of <see cref="touches"/> hold a finger.</summary>
    public int touchCount { get; set; }

    /// <summary>The game time of the frame being read (set by the engine before it asks).</summary>
    public double time { get; internal set; }

    internal void Clear()
    {
        pointerPressed = false;
        pointerReleased = false;
        wheel = 0;
        touchCount = 0;
    }
}
