using System.Globalization;
using System.Numerics;
using Mahjong.Engine;
using Mahjong.Events;
using Mahjong.Game;
using Mahjong.Profile;
using Mahjong.Scoring;

namespace Mahjong.Screens;

/// <summary>
/// The settings: the voice of the player's own seat, the levels of the music, the sound
/// effects and the card speed, and the rules the table plays by (from the next hand on, since
/// the table reads them as a hand is dealt). Every change goes into the profile at once; the profile is
/// stored whenever the panel closes. While it is open, the host's volume report moves the
/// effects slider.
/// </summary>
public sealed class SetPanel : MaskedPanel
{
    public static readonly Vector2 ParkedPlace = new(-363f, 500f);

    /// <summary>
    /// The card speed's range. The pause before a discard reaches the table is 1.2 s less the
    /// speed and a computer's answer to a discard 1.5 s less it, so the fastest setting still
    /// leaves a tenth of a second to see each discard, and the slowest is a calm pace.
    /// </summary>
    public const float MinCardSpeed = 0.2f;

    public const float MaxCardSpeed = 1.1f;

    /// <summary>The host reports its volume on this scale.</summary>
    public const float HostVolumeScale = 150f;

    /// <summary>The toggles of the two rule sets.</summary>
    public const string HouseRulesToggle = "RulesToggle0", OfficialRulesToggle = "RulesToggle1";

    /// <summary>The toggles of the table aids: 听牌提示 (the waits and the ready marks) and 出牌建议 (the hint button).</summary>
    public const string TingTipToggle = "TingTipToggle";

    public const string HintTipToggle = "HintTipToggle";

    /// <summary>A volume as the panel shows it beside its track: "70%".</summary>
    public static string Percent(float volume) => string.Create(CultureInfo.InvariantCulture, $"{MathF.Round(volume * 100f):0}%");

    public override Vector2 Parked => ParkedPlace;

    /// <summary>The panel is open.</summary>
    public bool setPanelShow { get; private set; }

    protected override void Awake()
    {
        Slider("BGmusicSlider")?.onValueChanged += BGmusicSliderChanged;
        Slider("SoundEffectSlider")?.onValueChanged += SoundEffectSliderChanged;
        Slider("CardSpeedSlider")?.onValueChanged += CardSpeedSliderChanged;
        Toggle("Toggle0")?.onValueChanged += toggle0Changed;
        Toggle("Toggle1")?.onValueChanged += toggle1Changed;
        Toggle(HouseRulesToggle)?.onValueChanged += on => ChooseRules(on, RuleSet.House);
        Toggle(OfficialRulesToggle)?.onValueChanged += on => ChooseRules(on, RuleSet.Official);
        Toggle(TingTipToggle)?.onValueChanged += on => ScreenKit.Profile(this)?.tingTip = on ? SaveData.AidOn : 0;
        Toggle(HintTipToggle)?.onValueChanged += on => ScreenKit.Profile(this)?.hintTip = on ? SaveData.AidOn : 0;
    }

    protected override void Start()
    {
        // The profile exists from here on. Setting a slider writes its value back, so a stored
        // level outside the slider's range comes back within it.
        if (ScreenKit.Profile(this) is { } p)
        {
            Slider("BGmusicSlider")?.value = p.bgMusicNum;
            Slider("SoundEffectSlider")?.value = p.soundEffectNum;
            Slider("CardSpeedSlider")?.value = p.cardSpeedNum;
        }
        Shut();
        ObjectEventDispatcher.dispatcher(scene).addEventListener(EventTypeName.VOLUME, volume);
    }

    protected override void OnDestroy()
    {
        ObjectEventDispatcher.dispatcher(scene).removeEventListener(EventTypeName.VOLUME, volume);
        base.OnDestroy();
    }

    public void show()
    {
        setPanelShow = true;
        if (ScreenKit.Profile(this) is { } p)
        {
            Toggle(p.mySex != 0 ? "Toggle1" : "Toggle0")?.isOn = true;
            Toggle(p.Rules == RuleSet.Official ? OfficialRulesToggle : HouseRulesToggle)?.isOn = true;
            Toggle(TingTipToggle)?.isOn = p.tingTip != 0;
            Toggle(HintTipToggle)?.isOn = p.hintTip != 0;
        }
        Open();
    }

    public void toggle0Changed(bool on)
    {
        if (on && ScreenKit.Profile(this) is { } p)
        {
            p.mySex = 0;
        }
    }

    public void toggle1Changed(bool on)
    {
        if (on && ScreenKit.Profile(this) is { } p)
        {
            p.mySex = 1;
        }
    }

    private void ChooseRules(bool on, RuleSet rules)
    {
        if (on && ScreenKit.Profile(this) is { } p)
        {
            p.Rules = rules;
        }
    }

    public void BGmusicSliderChanged(float value)
    {
        if (ScreenKit.Profile(this) is { } p)
        {
            p.bgMusicNum = value;
            TableContext.Of(this).sound?.brus();
        }
    }

    public void SoundEffectSliderChanged(float value)
    {
        if (ScreenKit.Profile(this) is { } p)
        {
            p.soundEffectNum = value;
            TableContext.Of(this).sound?.brus();
        }
    }

    /// <summary>The seats read the speed the next time they wait before answering a discard.</summary>
    public void CardSpeedSliderChanged(float value) => ScreenKit.Profile(this)?.cardSpeedNum = value;

    /// <summary>The host's volume, 0 to 150, sets the effects level while the panel is open.</summary>
    public void volume(UEvent evt)
    {
        ArgumentNullException.ThrowIfNull(evt);
        if (!setPanelShow || evt.eventParams is not int n || ScreenKit.Profile(this) is not { } p)
        {
            return;
        }
        p.soundEffectNum = n / HostVolumeScale;
        TableContext.Of(this).sound?.brus();
        Debuger.Log("volume", p.soundEffectNum);
        Slider("SoundEffectSlider")?.value = p.soundEffectNum;
    }

    /// <summary>A tap on the mask: stored, parked, the mask down.</summary>
    protected override void Close()
    {
        Shut();
        base.Close();
    }

    /// <summary>Closed at setup and at every close, changed or not: the profile is stored.</summary>
    private void Shut()
    {
        setPanelShow = false;
        ScreenKit.Profile(this)?.save();
        layout();
    }

    private Slider? Slider(string name) => transform.Find(name)?.gameObject.GetComponent<Slider>();

    private Toggle? Toggle(string name) => transform.Find(name)?.gameObject.GetComponent<Toggle>();
}
