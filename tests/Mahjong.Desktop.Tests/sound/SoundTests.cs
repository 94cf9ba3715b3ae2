/*
 * Follows a sound from its name to the output buffer: SoundLibrary turns a name into a PcmClip, or
 * into null plus a report, and AudioChannel copies the clip's samples out when Fill is called. The
 * spoken clips are checked against the .ogg files in the sound folder, the music and the two
 * clicks by the samples they hold. Loudness is judged throughout by Rms, on the scale of 16-bit
 * samples.
 */
using Mahjong.Desktop.Sound;

namespace Mahjong.Desktop.Tests.Sound;

public class SoundTests
{
    /// <summary>
    /// Each voice has 3 suits of 9 numbers, 7 faces and 5 calls, 39 names, so the two voices give
    /// 78.
    /// </summary>
    public static IEnumerable<string> SpokenClipNames()
    {
        foreach (var voice in new[] { "m", "w" })
        {
            foreach (var suit in new[] { "wan", "tong", "tiao" })
            {
                for (var n = 1; n <= 9; n++)
                {
                    yield return $"{voice}{n}{suit}";
                }
            }
            for (var n = 31; n <= 37; n++)
            {
                yield return $"{voice}{n}";
            }
            foreach (var call in new[] { "chi", "peng", "gang", "ting", "hu" })
            {
                yield return voice + call;
            }
        }
    }

    [Fact]
    public void Every_spoken_clip_ships_and_says_something()
    {
        var reports = new List<string>();
        var library = new SoundLibrary(GameAssets.SoundFolder, reports.Add);
        var names = SpokenClipNames().ToList();
        Assert.Equal(78, names.Count);
        foreach (var name in names)
        {
            var clip = library.Get(name);
            // A clip that fails to load comes back as null, and the reason is only in the reports,
            // so they go into the message.
            Assert.True(clip != null, name + ": " + string.Join("; ", reports));
            Assert.InRange(clip.Seconds, 0.3, 2.5);
            Assert.True(Rms(clip.Samples) > 500, name + " is nearly silent");
        }
        Assert.Empty(reports);
        // All 78 names have loaded by now, so an equal file count means the folder holds no stray
        // .ogg.
        Assert.Equal(78, Directory.GetFiles(GameAssets.SoundFolder, "*.ogg").Length);
    }

    [Fact]
    public void The_two_voices_and_different_faces_sound_different()
    {
        var library = new SoundLibrary(GameAssets.SoundFolder, _ => { });
        string[] names = ["m1wan", "w1wan", "m9wan", "m35"];
        var clips = names.Select(n => library.Get(n)!.Samples).ToList();
        for (var a = 0; a < clips.Count; a++)
        {
            for (var b = a + 1; b < clips.Count; b++)
            {
                // Compares the samples themselves, so a recording copied under a second name is
                // caught.
                Assert.False(clips[a].AsSpan().SequenceEqual(clips[b]), $"{names[a]} and {names[b]} are the same");
            }
        }
    }

    /// <summary>
    /// The report text tells the three failures apart: no file, a file that is not audio, and a
    /// name refused because it is a path.
    /// </summary>
    [Theory]
    [InlineData("nosuch", "missing")]
    [InlineData("broken", "cannot be read")]
    [InlineData("../sounds/m1wan", "no sound named")]
    public void A_missing_or_broken_clip_is_reported_once_and_plays_silence(string name, string report)
    {
        var dir = Directory.CreateTempSubdirectory("mahjong-sound-");
        try
        {
            File.WriteAllText(Path.Combine(dir.FullName, "broken.ogg"), "not a sound");
            var reports = new List<string>();
            var library = new SoundLibrary(dir.FullName, reports.Add);
            Assert.Null(library.Get(name));
            // The second request must fail as quietly as it can: Assert.Single below breaks if it
            // reports again.
            Assert.Null(library.Get(name));
            var line = Assert.Single(reports);
            Assert.Contains(report, line);
            var channel = new AudioChannel();
            // Play has to accept the null that a failed Get returns, leaving the channel idle.
            channel.Play(library.Get(name));
            Assert.False(channel.IsPlaying);
        }
        finally
        {
            dir.Delete(recursive: true);
        }
    }

    [Fact]
    public void The_table_music_is_a_long_calm_loop_on_the_five_note_scale()
    {
        var music = new SoundLibrary("", _ => { }).Get("tablemusic")!;
        Assert.True(music.Seconds >= 30, $"{music.Seconds} s");
        Assert.True(Rms(music.Samples) > 1000);
        // No jump where the end runs into the beginning again.
        var seam = Math.Abs(music.Samples[^1] - music.Samples[0]);
        // This is the largest step between neighbouring samples, not an average, so the seam may
        // be as steep as the steepest place inside the music.
        var typicalStep = music.Samples.Zip(music.Samples.Skip(1), (a, b) => Math.Abs(a - b)).Max();
        Assert.True(seam <= typicalStep, $"seam {seam}, largest step {typicalStep}");
        // Every note is D, E, F♯, A or B of some octave.
        double[] pentatonic = [0, 2, 4, 7, 9];
        for (var step = -5; step <= 7; step++)
        {
            var semitones = 12 * Math.Log2(TableMusic.Frequency(step) / TableMusic.Frequency(0));
            // In C# the remainder keeps the sign, so 3 semitones below the base gives -3; adding
            // 12 and taking the remainder again makes it 9, which is on the scale.
            var inOctave = ((semitones % 12) + 12) % 12;
            // The second comparison catches a note tuned slightly below the base, such as 11.9,
            // which is near 12 rather than 0.
            Assert.Contains(pentatonic, p => Math.Abs(p - inOctave) < 0.2 || Math.Abs(p + 12 - inOctave) < 0.2);
        }
        // Quiet and loud moments alternate: notes, not a steady tone.
        var windows = Enumerable.Range(0, (int)music.Seconds * 4)
            .Select(i => Rms(music.Samples.AsSpan(i * PcmClip.SampleRate / 4, PcmClip.SampleRate / 4).ToArray()))
            .ToList();
        // The windows are a quarter of a second each, taken from whole seconds only, so the last
        // slice cannot run past the end.
        Assert.True(windows.Max() > 1.5 * windows.Min());
    }

    [Theory]
    [InlineData("tablemusic")]
    [InlineData("receive")]
    [InlineData("tileout")]
    public async Task A_sound_made_ahead_is_made_once_and_sounds_as_one_made_when_first_played(string name)
    {
        var ahead = new SoundLibrary("", _ => { });
        // Deliberately not awaited yet, so that the next Get can overlap with the making.
        var making = ahead.MakeAhead();
        // Asked for while it may still be being made: the one clip, waited for.
        var early = ahead.Get(name)!;
        await making;
        Assert.Same(early, ahead.Get(name));
        // The comparison clip comes from a library that never called MakeAhead.
        Assert.Equal(new SoundLibrary("", _ => { }).Get(name)!.Samples, early.Samples);
    }

    [Fact]
    public void The_interface_sounds_are_short_distinct_clicks()
    {
        var library = new SoundLibrary("", _ => { });
        var receive = library.Get("receive")!;
        var tileout = library.Get("tileout")!;
        foreach (var click in new[] { receive, tileout })
        {
            Assert.InRange(click.Seconds, 0.02, 0.2);
            Assert.True(Rms(click.Samples) > 1000);
            // It dies away: the last tenth is far quieter than the first.
            var tenth = click.Samples.Length / 10;
            // Slices by tenths, so the decay is measured alike for clicks of different lengths.
            Assert.True(Rms(click.Samples[^tenth..]) < Rms(click.Samples[..tenth]) / 4);
        }
        Assert.NotEqual(receive.Samples.Length, tileout.Samples.Length);
    }

    [Fact]
    public void A_channel_plays_a_clip_once_or_in_a_loop_at_its_volume()
    {
        var clip = new PcmClip("ramp", [1000, 2000, 3000]);
        var channel = new AudioChannel { Volume = 0.5f };
        channel.Play(clip);
        var buffer = new short[5];
        channel.Fill(buffer);
        // Samples are halved by the volume, and the buffer beyond the clip's end is filled with
        // silence.
        Assert.Equal([500, 1000, 1500, 0, 0], buffer);
        Assert.False(channel.IsPlaying);

        channel.Loop = true;
        channel.Volume = 1f;
        channel.Play(clip);
        channel.Fill(buffer);
        // The loop wraps within one Fill: after 3000 the clip starts again in the same buffer.
        Assert.Equal([1000, 2000, 3000, 1000, 2000], buffer);
        Assert.True(channel.IsPlaying);
        channel.Play(new PcmClip("other", [7]));
        // Play replaces the running clip at once and from its start; a one-sample clip has to wrap
        // even for two samples.
        channel.Fill(buffer.AsSpan(0, 2));
        Assert.Equal([7, 7], buffer[..2]);
        channel.Stop();
        // The buffer still holds old samples here, so zeros prove that a stopped channel
        // overwrites it.
        channel.Fill(buffer);
        Assert.All(buffer, s => Assert.Equal(0, s));
        Assert.False(channel.IsPlaying);
    }

    /// <summary>
    /// Root mean square: a steady 1000 gives 1000. The empty case is handled first because Average
    /// throws on an empty sequence.
    /// </summary>
    private static double Rms(short[] samples) =>
        samples.Length == 0 ? 0 : Math.Sqrt(samples.Average(s => (double)s * s));
}
