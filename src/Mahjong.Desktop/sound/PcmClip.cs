namespace Mahjong.Desktop.Sound;

/// <summary>
/// A sound as 16-bit mono samples at <see cref="SampleRate"/>. All of the game's sounds share one rate,
/// so a channel can play any of them through one stream; kept this small, all clips fit in a few
/// megabytes instead of being widened to the device's format one by one.
/// </summary>
public sealed class PcmClip(string name, short[] samples)
{
    public const int SampleRate = 22050;

    public string Name { get; } = name;

    public short[] Samples { get; } = samples;

    public double Seconds => (double)Samples.Length / SampleRate;
}
