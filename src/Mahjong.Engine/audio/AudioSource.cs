namespace Mahjong.Engine;

/// <summary>
/// One channel of sound: a clip, a volume, looping or not. Playing a new clip replaces the one
/// that plays; destroying the source stops it.
/// </summary>
public sealed class AudioSource : Component
{
    private int channel;
    private float level = 1f;

    public AudioClip? clip { get; set; }

    public bool loop { get; set; }

    /// <summary>0–1; a change applies at once to what is playing.</summary>
    public float volume
    {
        get => level;
        set
        {
            level = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
            if (channel != 0)
            {
                scene.backend.SetAudioVolume(channel, level);
            }
        }
    }

    public bool isPlaying => channel != 0 && scene.backend.IsAudioPlaying(channel);

    /// <summary>Plays the clip from its start; with no clip it stops.</summary>
    public void Play()
    {
        if (clip is null)
        {
            Stop();
            return;
        }
        scene.backend.PlayAudio(channel, clip, level, loop);
    }

    public void Stop()
    {
        if (channel != 0)
        {
            scene.backend.StopAudio(channel);
        }
    }

    internal override void OnAttached() => channel = scene.NewAudioChannel();

    internal override void OnDetached()
    {
        Stop();
        channel = 0;
    }
}
