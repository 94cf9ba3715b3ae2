namespace Mahjong.Desktop.Sound;

/// <summary>
/// The table's background music, made in code: a calm tune on the five-note scale (D E F♯ A B) played
/// as plucked notes over a slow bass, 56 beats of 0.7 s (39.2 s). Notes still sounding at the end
/// fade into the beginning, so the piece loops without a seam.
/// </summary>
public static class TableMusic
{
    public const double Beat = 0.7;

    // Scale steps upwards from D4: 0 D, 1 E, 2 F♯, 3 A, 4 B, 5 D5 …; each note "step:beats".
    private const string Melody =
        "3:2 4:1 3:1 2:2 1:1 2:1 3:3 0:1 1:2 2:1 1:1 0:4 "
        + "5:2 4:1 3:1 4:2 5:1 6:1 5:3 3:1 4:2 3:1 2:1 3:4 "
        + "2:2 3:1 4:1 3:2 2:1 1:1 0:2 1:1 2:1 3:4";

    // The bass: one note a bar (4 beats), in steps below D4 (−5 is D3).
    private static readonly int[] Bass = [-5, -3, -2, -5, -5, -4, -2, -5, -3, -2, -4, -5];

    private static readonly double[] StepRatios = [1.0, 9.0 / 8, 5.0 / 4, 3.0 / 2, 5.0 / 3];

    public static double Frequency(int step)
    {
        var octave = (int)Math.Floor(step / 5.0);
        var degree = step - (octave * 5);
        return 293.66 * StepRatios[degree] * Math.Pow(2, octave);
    }

    public static PcmClip Make()
    {
        var notes = Melody.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(n => n.Split(':'))
            .Select(p => (Step: int.Parse(p[0], System.Globalization.CultureInfo.InvariantCulture),
                Beats: int.Parse(p[1], System.Globalization.CultureInfo.InvariantCulture)))
            .ToList();
        var beats = notes.Sum(n => n.Beats);
        var mix = new float[Synth.Frames(beats * Beat)];
        var at = 0;
        foreach (var (step, length) in notes)
        {
            Synth.Pluck(mix, Synth.Frames(at * Beat), Frequency(step), 3.0, 0.5f, wrap: true);
            at += length;
        }
        for (var bar = 0; bar < beats / 4; bar++)
        {
            var start = Synth.Frames(bar * 4 * Beat);
            Synth.Pluck(mix, start, Frequency(Bass[bar % Bass.Length]), 4 * Beat * 1.5, 0.35f, wrap: true);
            Synth.Pluck(mix, start + Synth.Frames(2 * Beat), Frequency(Bass[bar % Bass.Length] + 3), 2 * Beat * 1.5, 0.18f, wrap: true);
        }
        return new PcmClip("tablemusic", Synth.ToSamples(mix, 0.6f));
    }
}
