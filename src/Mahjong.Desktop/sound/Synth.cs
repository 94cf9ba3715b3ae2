namespace Mahjong.Desktop.Sound;

/// <summary>Small sound-making helpers for the sounds the game makes in code instead of shipping.</summary>
internal static class Synth
{
    public static int Frames(double seconds) => (int)Math.Round(seconds * PcmClip.SampleRate);

    /// <summary>
    /// A plucked string (a zither's note): a few harmonics that fade, the higher ones faster, with a
    /// short attack so that the note starts without a click.
    /// </summary>
    public static void Pluck(float[] mix, int start, double frequency, double seconds, float loudness, bool wrap)
    {
        var frames = Frames(seconds);
        double[] harmonics = [1.0, 0.45, 0.22, 0.1];
        for (var i = 0; i < frames; i++)
        {
            var t = (double)i / PcmClip.SampleRate;
            var attack = Math.Min(1.0, t / 0.008);
            double v = 0;
            for (var h = 0; h < harmonics.Length; h++)
            {
                v += harmonics[h] * Math.Exp(-t * (2.2 + (h * 1.8))) * Math.Sin(2 * Math.PI * frequency * (h + 1) * t);
            }
            var at = start + i;
            if (wrap)
            {
                at %= mix.Length;
            }
            else if (at >= mix.Length)
            {
                break;
            }
            mix[at] += (float)(v * attack * loudness);
        }
    }

    /// <summary>Scales the mix to the given peak and makes 16-bit samples of it.</summary>
    public static short[] ToSamples(float[] mix, float peak)
    {
        var max = mix.Length == 0 ? 0f : mix.Max(MathF.Abs);
        var gain = max > 0 ? peak / max : 0f;
        var samples = new short[mix.Length];
        for (var i = 0; i < mix.Length; i++)
        {
            samples[i] = (short)Math.Clamp(MathF.Round(mix[i] * gain * short.MaxValue), short.MinValue, short.MaxValue);
        }
        return samples;
    }
}
