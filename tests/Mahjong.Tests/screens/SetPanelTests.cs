/*
 * Walks the settings panel through its life: levels loaded from a stored profile, changed by
 * sliders, toggles or the host's volume message, and written back when a tap on the mask closes
 * the panel. A change reaches the profile in memory and the sound channels at once, but the file
 * only at the close, so tests of storage close the panel before they reopen the store. A later run
 * is imitated by a second MenuScene seeded with the values read or expected.
 */
using Mahjong.Engine;
using Mahjong.Events;
using Mahjong.Profile;
using Mahjong.Scoring;
using Mahjong.Screens;
using Mahjong.Sound;
using static Mahjong.Tests.Screens.Places;

namespace Mahjong.Tests.Screens;

/// <summary>The settings panel: the voice toggles, the three levels, the host's volume while open, the profile stored at each close.</summary>
public sealed class SetPanelTests : IDisposable
{
    /// <summary>
    /// The four values differ from one another, so a control wired to the wrong setting shows up;
    /// sex 1 makes the second voice the stored one.
    /// </summary>
    private readonly MenuScene game = new(stored: Stored(0.3f, 0.6f, 0.7f, sex: 1));

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Writes a profile as an earlier run would have left it, with its mark under bendiInt. The
    /// keys are the names of the SaveData members, so renaming a member changes the key it is
    /// stored under. The aids and the rules are left out on purpose: tests below rely on their
    /// defaults.
    /// </summary>
    private static Action<SettingsStore> Stored(float music, float effects, float speed, int sex) => store =>
    {
        store.SetInt(nameof(SaveData.bendiInt), SaveData.ProfileMark);
        store.SetFloat(nameof(SaveData.bgMusicNum), music);
        store.SetFloat(nameof(SaveData.soundEffectNum), effects);
        store.SetFloat(nameof(SaveData.cardSpeedNum), speed);
        store.SetInt(nameof(SaveData.mySex), sex);
    };

    private SetPanel panel => game.Screen<SetPanel>("SetPanel");

    private Slider Slider(string name) => game.Child("SetPanel", name).gameObject.GetComponent<Slider>()!;

    private Toggle Toggle(string name) => game.Child("SetPanel", name).gameObject.GetComponent<Toggle>()!;

    private SoundManager sound => SoundManager.Of(game.scene)!;

    /// <summary>
    /// The order matters: the home screen lies over the table until the game is started, and only
    /// then can the menu be reached.
    /// </summary>
    private void Open()
    {
        game.StartPlaying();
        game.OpenFromMenu("SetBtn");
    }

    [Fact]
    public void The_sliders_start_at_the_stored_levels_and_the_panel_waits_off_the_screen()
    {
        Assert.Equal(0.3f, Slider("BGmusicSlider").value, 4);
        Assert.Equal(0.6f, Slider("SoundEffectSlider").value, 4);
        Assert.Equal(0.7f, Slider("CardSpeedSlider").value, 4);
        Assert.Equal(0.3f, sound.bgAudioSource.volume, 4);
        // One effects level feeds two channels, the cards' and the interface's; the music has its
        // own.
        Assert.Equal(0.6f, sound.cardAudioSource.volume, 4);
        Assert.Equal(0.6f, sound.uiAudioSource.volume, 4);
        AssertAt(-363f, 500f, panel.transform);
        Assert.False(panel.setPanelShow);
    }

    [Fact]
    public void The_volumes_show_their_levels_in_per_cent_as_the_knobs_move_and_the_card_speed_has_its_slow_and_fast_ends()
    {
        string Shown(string name) => game.Child("SetPanel", name).gameObject.GetComponent<Text>()!.text;
        Open();
        Assert.Equal("30%", Shown("BGmusicSliderValue"));
        Assert.Equal("60%", Shown("SoundEffectSliderValue"));

        // No frame is run between setting a value and reading the label, so the text has to follow
        // the change itself.
        Slider("BGmusicSlider").value = 0.8f;
        Slider("SoundEffectSlider").value = 0f;
        Assert.Equal("80%", Shown("BGmusicSliderValue"));
        Assert.Equal("0%", Shown("SoundEffectSliderValue"));
        Assert.Equal(("慢", "快"), (Shown("CardSpeedSlow"), Shown("CardSpeedFast")));
    }

    /// <summary>
    /// The range is 0.2 to 1.1: 5 falls to the upper end, -2 rises to the lower. NaN compares false
    /// with any number and would slip through plain comparisons, so it has a case of its own and
    /// ends at 0.2.
    /// </summary>
    [Theory]
    [InlineData(5f, 1.1f)]
    [InlineData(-2f, 0.2f)]
    [InlineData(float.NaN, 0.2f)]
    public void A_stored_card_speed_out_of_range_comes_back_within_it(float stored, float within)
    {
        using var other = new MenuScene(stored: Stored(0.5f, 0.5f, stored, sex: 0));

        Assert.Equal(within, other.profile.cardSpeedNum, 4);
        // Every delay of the table stays positive.
        Assert.True(1.2f - other.profile.cardSpeedNum > 0f);
    }

    [Fact]
    public void Opening_with_the_second_voice_switches_its_toggle_on_and_the_first_one_sets_the_voice_back()
    {
        Open();

        Assert.True(panel.setPanelShow);
        AssertAt(game.canvasWidth / 2f, 320f, panel.transform);
        Assert.True(Toggle("Toggle1").isOn);
        Assert.False(Toggle("Toggle0").isOn);
        Assert.Equal(1, game.profile.mySex);

        // The two voices exclude each other: switching the first on has to switch the second off
        // without a tap on it.
        game.runner.Click(Toggle("Toggle0").gameObject);

        Assert.Equal(0, game.profile.mySex);
        Assert.False(Toggle("Toggle1").isOn);
    }

    /// <summary>A profile from before the aids has neither key: both open on; each toggle stores its own key.</summary>
    [Theory]
    [InlineData(SetPanel.TingTipToggle, "tingTip", "hintTip")]
    [InlineData(SetPanel.HintTipToggle, "hintTip", "tingTip")]
    public void The_aids_toggles_start_on_and_each_switches_its_own_key_off_in_the_stored_profile(string toggle, string key, string other)
    {
        Open();
        Assert.True(Toggle(SetPanel.TingTipToggle).isOn);
        Assert.True(Toggle(SetPanel.HintTipToggle).isOn);

        game.runner.Click(Toggle(toggle).gameObject);
        game.TapMask();

        var disk = game.store.Reopen();
        // The default of -1 tells a missing key from a stored 0, so the 1 proves that the
        // untouched aid was written as well.
        Assert.Equal((0, 1), (disk.GetInt(key, -1), disk.GetInt(other, -1)));
        // The second run starts with this one key at 0, which must switch off its own toggle and
        // leave the other at its default.
        using var again = new MenuScene(stored: store =>
        {
            Stored(0.3f, 0.6f, 0.7f, sex: 1)(store);
            store.SetInt(key, 0);
        });
        again.StartPlaying();
        again.OpenFromMenu("SetBtn");
        Assert.False(again.Child("SetPanel", toggle).gameObject.GetComponent<Toggle>()!.isOn);
        Assert.True(again.Child("SetPanel", other == "tingTip" ? SetPanel.TingTipToggle : SetPanel.HintTipToggle).gameObject.GetComponent<Toggle>()!.isOn);
    }

    [Fact]
    public void The_music_and_effects_sliders_set_their_channels_and_the_card_speed_none()
    {
        Open();

        Slider("BGmusicSlider").value = 0.8f;
        Slider("SoundEffectSlider").value = 0.25f;
        // The card speed only goes into the profile; the volumes checked below must still be those
        // set by the first two sliders.
        Slider("CardSpeedSlider").value = 1.05f;

        Assert.Equal(0.8f, sound.bgAudioSource.volume, 4);
        Assert.Equal(0.25f, sound.cardAudioSource.volume, 4);
        Assert.Equal(0.25f, sound.uiAudioSource.volume, 4);
        Assert.Equal((0.8f, 0.25f, 1.05f), (game.profile.bgMusicNum, game.profile.soundEffectNum, game.profile.cardSpeedNum));
    }

    [Fact]
    public void Dragging_a_slider_to_its_right_end_sets_its_largest_value()
    {
        Open();
        var track = Slider("CardSpeedSlider");
        // Aims 139 canvas units right of the track's middle, at its right end, where the click
        // must give MaxCardSpeed.
        var right = track.transform.position with { X = track.transform.position.X + 139f };

        game.runner.ClickCanvas(new System.Numerics.Vector2(right.X, right.Y));

        Assert.Equal(SetPanel.MaxCardSpeed, game.profile.cardSpeedNum, 2);
    }

    [Fact]
    public void The_host_s_volume_75_while_open_sets_the_effects_to_a_half_and_moves_the_slider()
    {
        Open();

        // The host's number is divided by 150: 75 gives 0.5, and the 30 used further down gives
        // 0.2. Only the effects follow it; the music stays at 0.3.
        var log = DebugLogCollection.Capture(() => game.host.relay!("VOLUME75"));

        Assert.Equal(0.5f, game.profile.soundEffectNum);
        Assert.Equal(0.5f, Slider("SoundEffectSlider").value);
        Assert.Equal(0.5f, sound.cardAudioSource.volume);
        Assert.Equal(0.3f, sound.bgAudioSource.volume, 4);
        Assert.Contains("volume,0.5", log.Select(l => l.TrimEnd(',')));
    }

    /// <summary>
    /// The first message is well formed but comes while the panel is closed; the others come while
    /// it is open and carry no usable number. 99999999999 is beyond a 32-bit integer and must be
    /// dropped, not cut to the largest volume as 300 is.
    /// </summary>
    [Theory]
    [InlineData("VOLUME75", false)]
    [InlineData("VOLUMEabc", true)]
    [InlineData("VOLUME99999999999", true)]
    [InlineData("VOLUME", true)]
    public void The_host_s_volume_changes_nothing_while_closed_or_when_it_is_not_a_number(string message, bool open)
    {
        if (open)
        {
            Open();
        }

        game.host.relay!(message);

        Assert.Equal(0.6f, game.profile.soundEffectNum, 4);
        Assert.Equal(0.6f, Slider("SoundEffectSlider").value, 4);
        Assert.Equal(0.6f, sound.cardAudioSource.volume, 4);
    }

    [Fact]
    public void A_volume_above_the_host_s_scale_stops_at_the_slider_s_end()
    {
        Open();

        game.host.relay!("VOLUME300");

        // 300 / 150 would be 2, so the level is held at 1.
        Assert.Equal(1f, game.profile.soundEffectNum);
    }

    [Fact]
    public void The_settings_are_stored_when_the_mask_closes_the_panel_and_a_later_run_starts_with_them()
    {
        Open();
        Slider("BGmusicSlider").value = 0.9f;
        game.host.relay!("VOLUME30");
        Slider("CardSpeedSlider").value = 0.4f;
        game.runner.Click(Toggle("Toggle0").gameObject);
        // The new music level must not be on disk yet: moving a slider does not store it, closing
        // the panel does.
        Assert.NotEqual(0.9f, game.store.Reopen().GetFloat(nameof(SaveData.bgMusicNum)));

        game.TapMask();

        AssertAt(-363f, 500f, panel.transform);
        Assert.False(panel.setPanelShow);
        Assert.False(game.maskShown);
        // The panel stops listening to the mask when it closes; otherwise taps meant for another
        // panel would close it again.
        Assert.Equal(0, game.Listeners(EventTypeName.Mask_Click));
        var later = game.store.Reopen();
        Assert.Equal(0.9f, later.GetFloat(nameof(SaveData.bgMusicNum)));
        Assert.Equal(0.2f, later.GetFloat(nameof(SaveData.soundEffectNum)));
        Assert.Equal(0.4f, later.GetFloat(nameof(SaveData.cardSpeedNum)));
        Assert.Equal(0, later.GetInt(nameof(SaveData.mySex)));

        // The new scene has a store of its own, so the levels read from disk are copied into it
        // before it loads.
        using var next = new MenuScene(stored: store =>
        {
            foreach (var key in new[] { nameof(SaveData.bgMusicNum), nameof(SaveData.soundEffectNum), nameof(SaveData.cardSpeedNum) })
            {
                store.SetFloat(key, later.GetFloat(key));
            }
            store.SetInt(nameof(SaveData.bendiInt), SaveData.ProfileMark);
        });
        Assert.Equal(0.9f, next.Child("SetPanel", "BGmusicSlider").gameObject.GetComponent<Slider>()!.value);
        Assert.Equal(0.2f, next.Child("SetPanel", "SoundEffectSlider").gameObject.GetComponent<Slider>()!.value);
        Assert.Equal(0.4f, next.Child("SetPanel", "CardSpeedSlider").gameObject.GetComponent<Slider>()!.value);
    }

    [Fact]
    public void Shown_twice_the_panel_closes_with_one_tap()
    {
        Open();
        // Showing an open panel again must not register it a second time: a single removal at the
        // close would then leave a listener behind.
        panel.show();
        Assert.Equal(1, game.Listeners(EventTypeName.Mask_Click));

        game.TapMask();

        Assert.Equal(0, game.Listeners(EventTypeName.Mask_Click));
        Assert.False(panel.setPanelShow);
    }

    /// <summary>
    /// The stored profile has no rulesInt, and the panel then starts with the house rules; 1 stands
    /// for the competition rules. The two toggles exclude each other, both after the tap and when a
    /// later run loads the choice.
    /// </summary>
    [Fact]
    public void The_rules_start_as_the_house_rules_and_a_tap_on_the_competition_rules_is_stored_and_shown_by_a_later_run()
    {
        Open();
        Assert.True(Toggle(SetPanel.HouseRulesToggle).isOn);
        Assert.Equal(RuleSet.House, game.profile.Rules);

        game.runner.Click(Toggle(SetPanel.OfficialRulesToggle).gameObject);
        game.TapMask();

        Assert.False(Toggle(SetPanel.HouseRulesToggle).isOn);
        Assert.Equal(1, game.store.Reopen().GetInt(nameof(SaveData.rulesInt)));
        using var next = new MenuScene(stored: store =>
        {
            store.SetInt(nameof(SaveData.bendiInt), SaveData.ProfileMark);
            store.SetInt(nameof(SaveData.rulesInt), 1);
        });
        Assert.Equal(RuleSet.Official, next.profile.Rules);
        next.StartPlaying();
        next.OpenFromMenu("SetBtn");
        Assert.True(next.Child("SetPanel", SetPanel.OfficialRulesToggle).gameObject.GetComponent<Toggle>()!.isOn);
        Assert.False(next.Child("SetPanel", SetPanel.HouseRulesToggle).gameObject.GetComponent<Toggle>()!.isOn);
    }
}
