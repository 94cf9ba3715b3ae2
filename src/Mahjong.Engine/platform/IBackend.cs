namespace Mahjong.Engine;

/// <summary>
/// What the engine needs of a platform. The scene calls it on its one thread: the screen size
/// and <see cref="ReadInput"/> at the start of every frame, the audio calls while components
/// run, and <see cref="Draw"/> at the end of the frame.
/// </summary>
public interface IBackend
{
    /// <summary>The game's screen in pixels (the letterboxed area, when the window has bars).</summary>
    int screenWidth { get; }

    int screenHeight { get; }

    /// <summary>Fills in the pointer state since the last frame (in the game's screen pixels).</summary>
    void ReadInput(InputState input);

    /// <summary>
    /// Plays <paramref name="clip"/> from its start on <paramref name="channel"/>, replacing what
    /// that channel plays. A clip the platform cannot play is silence, never an error.
    /// </summary>
    void PlayAudio(int channel, AudioClip clip, float volume, bool loop);

    void StopAudio(int channel);

    void SetAudioVolume(int channel, float volume);

    /// <summary>Whether the channel is still sounding (a looping clip until stopped).</summary>
    bool IsAudioPlaying(int channel);

    /// <summary>Paints one frame: the commands in order, each in screen pixels.</summary>
    void Draw(DrawList frame);
}
