using Mahjong.Engine;
using Mahjong.Game;
using Mahjong.Tiles;

namespace Mahjong.Sound;

/// <summary>
/// Every sound of the game on three channels: spoken tile names, spoken calls and the two
/// interface sounds, and the looping table music. Speech comes in two voices, chosen by the
/// speaking seat's voice value: 1 the w… clips, anything else the m… clips (the calls only
/// for 0 and 1). One per scene.
/// </summary>
public sealed class SoundManager : Component
{
    /// <summary>The calls a seat can speak; a self-drawn win is announced as "hu".</summary>
    private static readonly string[] Calls = ["chi", "peng", "gang", "ting", "hu"];

    /// <summary>The clip table, by clip name ("m1wan", "w5tong", "m36", "whu", "tablemusic", …).
    /// A clip the game's assets lack stays out of it and plays as nothing.</summary>
    private readonly Dictionary<string, AudioClip> clips = new(StringComparer.Ordinal);

    /// <summary>The sound manager of the scene's table (null before one is created).</summary>
    public static SoundManager? Of(Scene scene) => TableContext.Of(scene).sound;

    /// <summary>Tile names.</summary>
    public AudioSource cardAudioSource = null!;

    /// <summary>Calls and interface sounds; a new one cuts off the one playing.</summary>
    public AudioSource uiAudioSource = null!;

    public AudioSource bgAudioSource = null!;

    /// <summary>Every clip name the game plays: 34 faces and five calls in each voice, the music
    /// and the two interface sounds.</summary>
    public static IEnumerable<string> ClipNames =>
        new[] { "m", "w" }.SelectMany(voice =>
            Enumerable.Range(0, TileCode.KindCount).Select(kind => FaceClip(voice, TileCode.FromKind(kind)))
                .Concat(Calls.Select(call => voice + call)))
        .Concat(["tablemusic", "receive", "tileout"]);

    /// <summary>Speaks the tile's face on the tile channel in the given voice.</summary>
    public void PlayCardSound(CardInfo card, int sex)
    {
        ArgumentNullException.ThrowIfNull(card);
        Play(cardAudioSource, FaceClip(sex == 1 ? "w" : "m", card));
    }

    /// <summary>Speaks "chi", "peng", "gang", "ting" or "hu" in voice 0 or 1; anything else is silent.</summary>
    public void PlayActionSound(string act, int sex)
    {
        if ((sex == 0 || sex == 1) && Calls.Contains(act))
        {
            Play(uiAudioSource, (sex == 1 ? "w" : "m") + act);
        }
    }

    /// <summary>
    /// "catchCard" and "throwCard" knock on the interface channel. "button", "win" and "fail"
    /// are sent by the screens too but have no sound, like any other name.
    /// </summary>
    public void PlayUiSound(string ss)
    {
        switch (ss)
        {
            case "catchCard":
                Play(uiAudioSource, "receive");
                break;
            case "throwCard":
                Play(uiAudioSource, "tileout");
                break;
        }
    }

    /// <summary>Starts the table music looping, unless it already plays.</summary>
    public void playBgSound()
    {
        if (bgAudioSource.isPlaying)
        {
            return;
        }
        bgAudioSource.loop = true;
        Play(bgAudioSource, "tablemusic");
    }

    public void stopBgSound()
    {
        if (bgAudioSource.isPlaying)
        {
            bgAudioSource.Stop();
        }
    }

    /// <summary>Applies the profile's volumes: the music slider to the music, the effects slider
    /// to the other two channels. Before the table has its profile it leaves them as they are.</summary>
    public void brus()
    {
        if (TableContext.Of(scene).profile is not { } profile)
        {
            return;
        }
        bgAudioSource.volume = profile.bgMusicNum;
        cardAudioSource.volume = profile.soundEffectNum;
        uiAudioSource.volume = profile.soundEffectNum;
    }

    protected override void Awake()
    {
        var table = TableContext.Of(scene);
        if (table.sound is { isDestroyed: false } other && other != this)
        {
            Destroy(this);
            return;
        }
        table.sound = this;
        // The channels come first: a settings slider may ask for brus before this Start runs.
        cardAudioSource = gameObject.AddComponent<AudioSource>();
        uiAudioSource = gameObject.AddComponent<AudioSource>();
        bgAudioSource = gameObject.AddComponent<AudioSource>();
        foreach (var name in ClipNames)
        {
            if (scene.resources.LoadClip(name) is { } clip)
            {
                clips[name] = clip;
            }
        }
    }

    protected override void Start() => brus();

    protected override void OnDestroy()
    {
        var table = TableContext.Of(scene);
        if (table.sound == this)
        {
            table.sound = null;
        }
    }

    /// <summary>"m5tong", "w9wan", "m36": voice, face number, suit; honours are "3" and their number.</summary>
    private static string FaceClip(string voice, CardInfo card) => card.typ switch
    {
        1 => voice + card.num + "wan",
        2 => voice + card.num + "tong",
        3 => voice + card.num + "tiao",
        _ => voice + "3" + card.num,
    };

    private void Play(AudioSource channel, string clipName)
    {
        if (clips.TryGetValue(clipName, out var clip))
        {
            channel.clip = clip;
            channel.Play();
        }
    }
}
