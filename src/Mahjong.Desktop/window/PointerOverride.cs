using System.Numerics;
using Mahjong.Engine;
using Mahjong.Game;

namespace Mahjong.Desktop.Window;

/// <summary>
/// The window's backend with a second hand on the pointer: the built-in player's presses replace
/// the mouse for the frames they last, and at other times the mouse is read as usual.
/// </summary>
public sealed class PointerOverride(IBackend inner) : IBackend, IPointerHand
{
    private Vector2? pressAt;
    private bool held;
    private bool releasing;

    public int screenWidth => inner.screenWidth;

    public int screenHeight => inner.screenHeight;

    public void Press(Vector2 pixel)
    {
        pressAt = pixel;
        releasing = false;
    }

    public void Release() => releasing = true;

    public void ReadInput(InputState input)
    {
        ArgumentNullException.ThrowIfNull(input);
        inner.ReadInput(input);
        if (pressAt is not { } at)
        {
            return;
        }
        input.touchCount = 0;
        input.pointerPosition = at;
        if (releasing)
        {
            input.pointerDown = false;
            input.pointerPressed = false;
            input.pointerReleased = held;
            held = false;
            releasing = false;
            pressAt = null;
            return;
        }
        input.pointerDown = true;
        input.pointerPressed = !held;
        input.pointerReleased = false;
        held = true;
    }

    public void PlayAudio(int channel, AudioClip clip, float volume, bool loop) => inner.PlayAudio(channel, clip, volume, loop);

    public void StopAudio(int channel) => inner.StopAudio(channel);

    public void SetAudioVolume(int channel, float volume) => inner.SetAudioVolume(channel, volume);

    public bool IsAudioPlaying(int channel) => inner.IsAudioPlaying(channel);

    public void Draw(DrawList frame) => inner.Draw(frame);
}
