namespace Mahjong.Desktop.Sound;

/// <summary>
/// The two interface sounds, made in code: a tile taken from the wall ("receive") and a tile put down
/// on the table ("tileout"). Both are short knocks of hard resin: a burst of noise with a woody ring.
/// </summary>
public static class TileClick
{
    public static PcmClip Receive() => new("receive", Knock([(2400, 1.0), (3700, 0.5)], 0.06, seed: 7));

    /// <summary>A lower knock and its small bounce: the tile lands, then settles.</summary>
    public static PcmClip TileOut()
    {
        var first = Knock([(1500, 1.0), (2300, 0.6)], 0.09, seed: 11);
        var bounce = Knock([(1700, 1.0)], 0.05, seed: 13);
        var offset = Synth.Frames(0.045);
        var samples = new short[offset + bounce.Length];
        first.CopyTo(samples, 0);
        for (var i = 0; i < bounce.Length; i++)
        {
            samples[offset + i] = (short)Math.Clamp(samples[offset + i] + (bounce[i] * 0.35), short.MinValue, short.MaxValue);
        }
        return new PcmClip("tileout", samples);
    }

    private static short[] Knock((double Frequency, double Loudness)[] rings, double seconds, int seed)
    {
        var random = new Random(seed);
        var mix = new float[Synth.Frames(seconds)];
        for (var i = 0; i < mix.Length; i++)
        {
            var t = (double)i / PcmClip.SampleRate;
            var noise = ((random.NextDouble() * 2) - 1) * Math.Exp(-t * 400);
            var ring = rings.Sum(r => r.Loudness * Math.Sin(2 * Math.PI * r.Frequency * t)) * Math.Exp(-t * 70);
            mix[i] = (float)((noise * 0.6) + ring);
        }
        return Synth.ToSamples(mix, 0.8f);
    }
}
