/*
 * Checks which clip the sound manager plays for a tile, a call, an interface event or the music,
 * on which channel and at what volume. The constructor opens a table, adds the sound manager and
 * runs one step. The runner's backend then records what is played, and the tests read that record
 * through played, clearing it before the calls they want to count. Tests about creation or missing
 * clips build a second table of their own.
 */
using Mahjong.Engine;
using Mahjong.Sound;
using Mahjong.Tests.Game;
using Mahjong.Tiles;

namespace Mahjong.Tests.Sound;

public sealed class SoundManagerTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so the table and its recorded
    /// sounds are not carried from one case to the next.
    /// </summary>
    private readonly TestTable table = new();
    private readonly SoundManager sound;

    public SoundManagerTests()
    {
        table.Open(new RecordingHost());
        sound = table.AddSound();
        table.runner.Step();
    }

    public void Dispose() => table.Dispose();

    /// <summary>
    /// Tests call Clear on this list, so it has to be the backend's own list and not a copy.
    /// </summary>
    private List<PlayedSound> played => table.runner.backend.played;

    /// <summary>
    /// The name is the voice letter, the number and the suit: wan for typ 1, tong for 2, tiao for
    /// 3. Typ 4 has no suit word and adds 30 to the number, so (4, 6) in voice 0 gives m36. Voices
    /// 2 and -1 fall back to m.
    /// </summary>
    [Theory]
    [InlineData(2, 5, 1, "w5tong")]
    [InlineData(4, 6, 0, "m36")]
    [InlineData(1, 9, 0, "m9wan")]
    [InlineData(3, 1, 1, "w1tiao")]
    [InlineData(4, 1, 1, "w31")]
    [InlineData(4, 7, 2, "m37")]
    [InlineData(1, 1, -1, "m1wan")]
    public void A_tile_is_spoken_in_the_w_voice_for_1_and_the_m_voice_otherwise(int typ, int num, int sex, string clip)
    {
        played.Clear();
        sound.PlayCardSound(new CardInfo(0, typ, num), sex);

        Assert.Equal(clip, Assert.Single(played).clip);
    }

    /// <summary>
    /// A null clip means silence. Unlike tiles, calls have no fallback voice, so 2 and -1 play
    /// nothing, and the name is case-sensitive: "Hu" is not "hu".
    /// </summary>
    [Theory]
    [InlineData("hu", 0, "mhu")]
    [InlineData("ting", 1, "wting")]
    [InlineData("chi", 0, "mchi")]
    [InlineData("peng", 1, "wpeng")]
    [InlineData("gang", 0, "mgang")]
    [InlineData("zimo", 0, null)]
    [InlineData("hu", 2, null)]
    [InlineData("chi", -1, null)]
    [InlineData("Hu", 0, null)]
    public void Calls_are_spoken_only_for_voice_0_or_1_and_the_five_call_names(string act, int sex, string? clip)
    {
        played.Clear();
        sound.PlayActionSound(act, sex);

        Assert.Equal(clip is null ? [] : [clip], played.Select(p => p.clip));
    }

    [Theory]
    [InlineData("catchCard", "receive")]
    [InlineData("throwCard", "tileout")]
    [InlineData("win", null)]
    [InlineData("fail", null)]
    [InlineData("button", null)]
    [InlineData("tileclick", null)]
    public void Only_drawing_and_discarding_make_an_interface_sound(string name, string? clip)
    {
        played.Clear();
        sound.PlayUiSound(name);

        // Comparing the whole list also proves that no second clip was played beside the expected
        // one.
        Assert.Equal(clip is null ? [] : [clip], played.Select(p => p.clip));
    }

    [Fact]
    public void Tiles_calls_and_music_play_on_three_channels_and_a_call_cuts_off_a_knock()
    {
        played.Clear();
        sound.PlayUiSound("throwCard");
        sound.PlayCardSound(new CardInfo(0, 2, 2), 0);
        sound.PlayActionSound("peng", 0);
        sound.playBgSound();

        // The entries stand in the order of the four calls above. The knock and the call share the
        // interface channel, so that source ends up holding mpeng, while the tile on its own
        // channel goes on sounding.
        var (knock, tile, call, music) = (played[0].channel, played[1].channel, played[2].channel, played[3].channel);
        Assert.Equal(knock, call);
        Assert.Equal(3, new[] { tile, call, music }.Distinct().Count());
        Assert.Equal("mpeng", sound.uiAudioSource.clip!.key);
        Assert.True(sound.cardAudioSource.isPlaying);
    }

    [Fact]
    public void The_music_loops_is_not_restarted_while_it_plays_and_starts_over_after_a_stop()
    {
        played.Clear();
        sound.playBgSound();
        table.runner.RunFor(5);
        sound.playBgSound();
        // Five seconds and a second playBgSound later there is still a single entry, so the call
        // did nothing while the music was playing.
        Assert.Equal([("tablemusic", true)], played.Select(p => (p.clip, p.loop)));
        Assert.True(sound.bgAudioSource.isPlaying);

        sound.stopBgSound();
        Assert.False(sound.bgAudioSource.isPlaying);
        sound.playBgSound();
        Assert.Equal(2, played.Count);
    }

    [Fact]
    public void The_volumes_come_from_the_profile_and_a_new_profile_keeps_the_music_silent()
    {
        Assert.Equal((0f, 0.4f, 0.4f), (sound.bgAudioSource.volume, sound.cardAudioSource.volume, sound.uiAudioSource.volume));

        table.saveData.bgMusicNum = 0.8f;
        table.saveData.soundEffectNum = 0.25f;
        // brus carries the changed profile values to the sources: bgMusicNum to the music,
        // soundEffectNum to both the tile and the interface channel.
        sound.brus();
        played.Clear();
        sound.playBgSound();
        sound.PlayCardSound(new CardInfo(0, 1, 1), 0);

        Assert.Equal([0.8f, 0.25f], played.Select(p => p.volume));
        Assert.Equal(0.25f, sound.uiAudioSource.volume);
    }

    [Fact]
    public void The_channels_exist_at_creation_so_an_early_volume_change_works()
    {
        using var early = new TestTable();
        early.Open(new RecordingHost());
        var fresh = early.AddSound();
        early.saveData.soundEffectNum = 0.9f;

        // No step has run since AddSound, so the sources must already exist once the component is
        // added.
        fresh.brus();

        Assert.Equal(0.9f, fresh.cardAudioSource.volume);
    }

    [Fact]
    public void A_second_sound_manager_removes_itself()
    {
        var second = new GameObject(table.scene, "Other").AddComponent<SoundManager>();
        // The step comes before the checks so that the second component's removal has taken
        // effect; the first must remain the one that Of finds.
        table.runner.Step();

        Assert.Same(sound, SoundManager.Of(table.scene));
        Assert.True(second.isDestroyed);
        Assert.False(sound.isDestroyed);
    }

    [Fact]
    public void A_clip_the_assets_lack_plays_nothing_and_leaves_the_channel_alone()
    {
        using var bare = new TestTable();
        bare.Open(new RecordingHost());
        bare.scene.resources.Add(new AudioClip("m1wan", 1f));
        var quiet = new GameObject(bare.scene, "SoundManager").AddComponent<SoundManager>();

        quiet.PlayCardSound(new CardInfo(0, 1, 1), 0);
        // This asks for m2wan, which was not registered. It must neither be recorded nor stop
        // m1wan, hence the check that the tile channel is still playing.
        quiet.PlayCardSound(new CardInfo(0, 1, 2), 0);
        quiet.playBgSound();

        Assert.Equal(["m1wan"], bare.runner.backend.played.Select(p => p.clip));
        Assert.True(quiet.cardAudioSource.isPlaying);
    }

    [Fact]
    public void Every_spoken_clip_of_the_table_is_among_the_games_sound_files()
    {
        var names = SoundManager.ClipNames.ToList();
        // Two voices each speak 34 tiles and 5 calls, and the music and two table sounds are
        // added: 2 * 39 + 3 = 81 different names.
        Assert.Equal(2 * (34 + 5) + 3, names.Distinct().Count());

        var folder = Path.Combine(RepositoryRoot(), "assets", "sounds");
        var missing = names.Except(["tablemusic", "receive", "tileout"]).Where(name => !File.Exists(Path.Combine(folder, name + ".ogg")));
        Assert.Empty(missing);
    }

    /// <summary>
    /// Climbs from the test binaries to the first folder that holds Mahjong.slnx, and throws when
    /// it passes the root of the drive without finding one.
    /// </summary>
    private static string RepositoryRoot()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(dir.FullName, "Mahjong.slnx")))
        {
            dir = dir.Parent ?? throw new InvalidOperationException("no Mahjong.slnx above " + AppContext.BaseDirectory);
        }
        return dir.FullName;
    }
}
