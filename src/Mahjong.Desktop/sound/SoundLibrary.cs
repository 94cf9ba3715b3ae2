using Raylib_cs;

namespace Mahjong.Desktop.Sound;

/// <summary>
/// The game's sounds by clip name: the spoken clips from the sound folder (name + ".ogg"), the music
/// and the two interface sounds made in code. A clip is decoded when first asked for. A missing or
/// unreadable file is reported once and then plays as silence, so a broken install is noticed but
/// never stops a game. The sounds made in code can be made ahead, in the background: the music
/// alone takes more than half a second to make, too long for the frame that first plays it.
/// </summary>
public sealed class SoundLibrary(string folder, Action<string> report)
{
    private readonly Dictionary<string, PcmClip?> clips = [];
    private readonly Dictionary<string, Lazy<PcmClip>> madeInCode = new()
    {
        ["tablemusic"] = new(TableMusic.Make),
        ["receive"] = new(TileClick.Receive),
        ["tileout"] = new(TileClick.TileOut),
    };

    /// <summary>Every clip there is: the files of the sound folder and the sounds made in code.</summary>
    public IEnumerable<string> Names =>
        (Directory.Exists(folder) ? Directory.EnumerateFiles(folder, "*.ogg").Select(Path.GetFileNameWithoutExtension).OfType<string>() : [])
            .Concat(madeInCode.Keys)
            .Distinct()
            .Order(StringComparer.Ordinal);

    /// <summary>Starts making the sounds made in code on another core; asked for before they are done, they are waited for.</summary>
    public Task MakeAhead() => Task.Run(() =>
    {
        foreach (var clip in madeInCode.Values)
        {
            _ = clip.Value;
        }
    });

    /// <summary>The clip, or null (silence) when it has no file or the file cannot be read.</summary>
    public PcmClip? Get(string name)
    {
        if (madeInCode.TryGetValue(name, out var made))
        {
            return made.Value;
        }
        if (!clips.TryGetValue(name, out var clip))
        {
            clip = Make(name);
            clips.Add(name, clip);
        }
        return clip;
    }

    private PcmClip? Make(string name)
    {
        // Clip names come from the game's own tables; anything like a path is no clip.
        if (name.Length == 0 || name.Contains('/') || name.Contains('\\') || name.Contains("..", StringComparison.Ordinal))
        {
            report($"mahjong: no sound named \"{name}\"; it plays as silence");
            return null;
        }
        var path = Path.Combine(folder, name + ".ogg");
        if (!File.Exists(path))
        {
            report($"mahjong: sound file {path} is missing; it plays as silence");
            return null;
        }
        var samples = Decode(path);
        if (samples == null)
        {
            report($"mahjong: sound file {path} cannot be read; it plays as silence");
        }
        return samples == null ? null : new PcmClip(name, samples);
    }

    private static unsafe short[]? Decode(string path)
    {
        var wave = Raylib.LoadWave(path);
        try
        {
            if (wave.Data == null || wave.SampleCount == 0)
            {
                return null;
            }
            Raylib.WaveFormat(ref wave, PcmClip.SampleRate, 16, 1);
            // raylib counts frames here (the field kept its old name); one sample a frame in mono.
            return new ReadOnlySpan<short>(wave.Data, (int)wave.SampleCount).ToArray();
        }
        finally
        {
            Raylib.UnloadWave(wave);
        }
    }
}
