using System.Numerics;

namespace Mahjong.Engine;

/// <summary>
/// A backend without a window: it draws nothing, takes the pointer from the test (or the
/// runner), and records what would have been played. A sound plays for its clip's length (a
/// clip of unknown length ends at once), a looping one until stopped.
/// </summary>
public sealed class HeadlessBackend : IBackend
{
    private readonly Dictionary<int, (AudioClip clip, double start, bool loop)> channels = [];
    private readonly List<Touch> touchList = [];
    private bool down;
    private bool wasDown;
    private float wheelSteps;
    private double now;

    public HeadlessBackend(int width = 1280, int height = 720)
    {
        screenWidth = width;
        screenHeight = height;
    }

    public int screenWidth { get; set; }

    public int screenHeight { get; set; }

    /// <summary>Where the pointer is, in pixels (top-left origin, y down).</summary>
    public Vector2 pointer { get; set; }

    /// <summary>Every play, in order.</summary>
    public List<PlayedSound> played { get; } = [];

    /// <summary>Frames handed to <see cref="Draw"/>.</summary>
    public int framesDrawn { get; private set; }

    /// <summary>Holds the primary button down from the next frame on.</summary>
    public void Press(Vector2 at)
    {
        pointer = at;
        down = true;
    }

    /// <summary>Lets the primary button up from the next frame on.</summary>
    public void Release() => down = false;

    public void Wheel(float steps) => wheelSteps += steps;

    /// <summary>The fingers on the screen from the next frame on (none: an empty list).</summary>
    public void SetTouches(IEnumerable<Touch> touches)
    {
        touchList.Clear();
        touchList.AddRange(touches);
    }

    public void ReadInput(InputState input)
    {
        ArgumentNullException.ThrowIfNull(input);
        now = input.time;
        input.pointerPosition = pointer;
        input.pointerDown = down;
        input.pointerPressed = down && !wasDown;
        input.pointerReleased = !down && wasDown;
        wasDown = down;
        input.wheel = wheelSteps;
        wheelSteps = 0;
        var count = Math.Min(touchList.Count, InputState.MaxTouches);
        for (var i = 0; i < count; i++)
        {
            input.touches[i] = touchList[i];
        }
        input.touchCount = count;
    }

    public void PlayAudio(int channel, AudioClip clip, float volume, bool loop)
    {
        ArgumentNullException.ThrowIfNull(clip);
        channels[channel] = (clip, now, loop);
        played.Add(new PlayedSound(channel, clip.key, volume, loop, now));
    }

    public void StopAudio(int channel) => channels.Remove(channel);

    public void SetAudioVolume(int channel, float volume)
    {
    }

    public bool IsAudioPlaying(int channel) =>
        channels.TryGetValue(channel, out var sound) && (sound.loop || now - sound.start < sound.clip.length);

    public void Draw(DrawList frame)
    {
        ArgumentNullException.ThrowIfNull(frame);
        framesDrawn++;
    }
}
