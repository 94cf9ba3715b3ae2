namespace Mahjong.Desktop.Sound;

/// <summary>
/// One playing voice: a clip, a position in it, a loop flag and a volume. It only hands out samples;
/// the device's stream asks for them (<see cref="Fill"/>), which keeps the channel's logic free of
/// raylib and testable without a sound card.
/// </summary>
public sealed class AudioChannel
{
    private PcmClip? clip;
    private int position;

    public float Volume { get; set; } = 1f;

    public bool Loop { get; set; }

    public bool IsPlaying => clip != null;

    /// <summary>Starts the clip from its beginning, replacing what was playing; null plays nothing.</summary>
    public void Play(PcmClip? next)
    {
        clip = next is { Samples.Length: > 0 } ? next : null;
        position = 0;
    }

    public void Stop() => clip = null;

    /// <summary>Writes the next samples into the buffer, silence where nothing plays.</summary>
    public void Fill(Span<short> buffer)
    {
        var written = 0;
        while (written < buffer.Length && clip != null)
        {
            var source = clip.Samples.AsSpan(position, Math.Min(clip.Samples.Length - position, buffer.Length - written));
            var volume = Math.Clamp(Volume, 0f, 1f);
            for (var i = 0; i < source.Length; i++)
            {
                buffer[written + i] = (short)(source[i] * volume);
            }
            written += source.Length;
            position += source.Length;
            if (position >= clip.Samples.Length)
            {
                position = 0;
                if (!Loop)
                {
                    clip = null;
                }
            }
        }
        buffer[written..].Clear();
    }
}
