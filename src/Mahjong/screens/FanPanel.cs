using System.Numerics;
using Mahjong.Engine;
using Mahjong.Events;
using Mahjong.Scoring;

namespace Mahjong.Screens;

/// <summary>
/// The fan reference: eight tabs, one per value group, each showing its page of fans in the
/// scroll view. Opened from the menu and closed by a tap on the interface mask; the page shown
/// stays for the next opening.
/// </summary>
public sealed class FanPanel : Component
{
    /// <summary>The value groups of the tabs, in tab order; 108 is the page of every fan below 12.</summary>
    public static readonly int[] Groups = [88, 64, 48, 32, 24, 16, 12, 108];

    private static readonly Vector2 Parked = new(-1200f, 454f);

    private readonly MaskListening maskListening;

    public FanPanel() => maskListening = new MaskListening(Mask_Click_Handler);

    /// <summary>The value group whose page is shown.</summary>
    public int nowint { get; private set; } = 88;

    public bool isListeningToMask => maskListening.listening;

    /// <summary>The resource key of a value group's page by the house rules.</summary>
    public static string PageKey(int group) => "fan/" + group;

    /// <summary>The resource key of a value group's page by the rules.</summary>
    public static string PageKey(int group, RuleSet rules) => rules == RuleSet.House ? PageKey(group) : "fan/official/" + group;

    /// <summary>The pages follow the rules chosen in the settings.</summary>
    private RuleSet rules => ScreenKit.Profile(this)?.Rules ?? RuleSet.House;

    protected override void Start()
    {
        ScreenKit.Place(transform, Parked);
        Bind("Fan88", Changed88);
        Bind("Fan64", Changed64);
        Bind("Fan48", Changed48);
        Bind("Fan32", Changed32);
        Bind("Fan24", Changed24);
        Bind("Fan16", Changed16);
        Bind("Fan12", Changed12);
        Bind("Fan108", Changed108);
        // The first page keeps the size the scene gave its picture.
        var picture = Content();
        if (picture is not null)
        {
            picture.sprite = scene.resources.LoadSprite(PageKey(nowint, rules));
        }
    }

    public void show()
    {
        // The rules may have changed in the settings since the page was last shown.
        if (Content() is { } picture && picture.sprite is { } shown && shown.key != PageKey(nowint, rules))
        {
            Show(nowint, picture);
        }
        ScreenKit.ShowMask(this);
        maskListening.Start(scene);
        ScreenKit.PlaceInCentre(transform);
    }

    public void Changed88(bool on) => Changed(88, on);

    public void Changed64(bool on) => Changed(64, on);

    public void Changed48(bool on) => Changed(48, on);

    public void Changed32(bool on) => Changed(32, on);

    public void Changed24(bool on) => Changed(24, on);

    public void Changed16(bool on) => Changed(16, on);

    public void Changed12(bool on) => Changed(12, on);

    public void Changed108(bool on) => Changed(108, on);

    private void Changed(int group, bool on)
    {
        Debuger.Log("------Changed" + group + "------", on);
        if (!on || nowint == group)
        {
            return;
        }
        nowint = group;
        if (Content() is { } picture)
        {
            Show(group, picture);
        }
    }

    private void Show(int group, Image picture)
    {
        picture.sprite = scene.resources.LoadSprite(PageKey(group, rules));
        picture.SetNativeSize();
        // A new page opens at its top.
        View()?.verticalNormalizedPosition = 1f;
    }

    public void Mask_Click_Handler(UEvent evt)
    {
        ScreenKit.Place(transform, Parked);
        ScreenKit.HideMask(this);
        maskListening.Stop(scene);
    }

    private void Bind(string name, Action<bool> handler)
    {
        var toggle = transform.Find(name)?.gameObject.GetComponent<Toggle>();
        if (toggle is not null)
        {
            toggle.onValueChanged += handler;
        }
    }

    private Image? Content() => View()?.content?.gameObject.GetComponent<Image>();

    private ScrollView? View() => transform.Find("FanScrollView")?.gameObject.GetComponent<ScrollView>();
}
