using System.Numerics;
using Mahjong.Engine;
using Mahjong.Screens;

namespace Mahjong.Scenes;

/// <summary>
/// The menus and the home screen on the canvas: the menu button "DownBtn", the drop-down menu
/// "DownMenu" with its four entries, the statistics "UserInfoPanel", the settings "SetPanel" and
/// the exit confirmation "ExitPanel"; apart from them the home screen "Home", over everything,
/// and its two pages "YhxyPanel" and "YszcPanel" over it. Each starts where its component parks it.
/// </summary>
internal static class MenuObjects
{
    private static readonly Vector2 DialogSize = new(560f, 380f);
    private static readonly Vector2 PageSize = new(760f, 540f);
    private const float PageTextWidth = 660f;
    private static readonly Vector2 EntrySize = new(170f, 56f);
    private static readonly Vector2 TrackSize = new(280f, 22f);
    private const float TrackX = 60f;
    private static readonly Vector2 BoxSize = new(36f, 36f);

    /// <summary>The settings hold two rows more than the other dialogs, below the sliders: the rules, then the table aids.</summary>
    private static readonly Vector2 SetPanelSize = new(560f, 500f);

    private const float RulesRow = -190f;
    private const float AidsRow = -255f;
    private static readonly Color Track = Color.FromBytes(20, 50, 36);

    public static void Build(GameSceneParts parts)
    {
        BuildDownBtn(parts);
        BuildDownMenu(parts);
        BuildUserInfoPanel(parts);
        BuildSetPanel(parts);
        BuildExitPanel(parts);
    }

    /// <summary>The home screen, then its two pages over it.</summary>
    public static void BuildHome(GameSceneParts parts)
    {
        BuildHomeScreen(parts);
        BuildPage<YhxyPanel>(parts, "YhxyPanel", new Vector2(-3000f, 0f), MenuPages.AgreementTitle, MenuPages.Agreement);
        BuildPage<YszcPanel>(parts, "YszcPanel", new Vector2(-4500f, 0f), MenuPages.PrivacyTitle, MenuPages.Privacy);
    }

    private static void BuildDownBtn(GameSceneParts parts)
    {
        var down = SceneKit.Child(parts.canvasZero, "DownBtn", parts.canvasWidth - 46f, 594f);
        SceneKit.Button(down.transform, "Button", "btn/menu", new Vector2(64f, 64f), 0f, 0f);
        parts.context.downBtn = down.AddComponent<DownBtn>();
    }

    private static void BuildDownMenu(GameSceneParts parts)
    {
        var menu = SceneKit.Child(parts.canvasZero, "DownMenu", parts.canvasWidth - 200f, DownMenu.ParkedY);
        Back(menu.transform, "panel/dialog", new Vector2(210f, 290f));
        (string Name, string Text)[] entries = [("UserInfoBtn", "战绩统计"), ("FanBtn", "番种说明"), ("SetBtn", "游戏设置"), ("ExitBtn", "退出牌局")];
        for (var i = 0; i < entries.Length; i++)
        {
            var entry = SceneKit.Button(menu.transform, entries[i].Name, "btn/plain", EntrySize, 0f, 105f - i * 70f);
            entry.GetComponent<Image>()!.size = EntrySize;
            SceneKit.Label(entry.transform, "Label", entries[i].Text, 24f, EntrySize.X);
        }
        menu.AddComponent<DownMenu>();
    }

    private static void BuildUserInfoPanel(GameSceneParts parts)
    {
        var panel = SceneKit.Child(parts.canvasZero, "UserInfoPanel", UserInfoPanel.ParkedPlace.X, UserInfoPanel.ParkedPlace.Y);
        Back(panel.transform, "panel/dialog", DialogSize);
        Title(panel.transform, "战绩统计");
        (string Head, float X, float Width)[] columns = [("玩家", -170f, 160f), ("胜", -20f, 90f), ("负", 80f, 90f), ("金币", 190f, 130f)];
        for (var i = 0; i < columns.Length; i++)
        {
            SceneKit.Label(panel.transform, "Head" + (i + 1), columns[i].Head, 22f, columns[i].Width, columns[i].X, 100f).color = SceneKit.Gold;
            var column = SceneKit.Label(panel.transform, "Text" + (i + 1), "", 22f, columns[i].Width, columns[i].X, 0f);
            column.size = new Vector2(columns[i].Width, 150f);
        }
        var level = SceneKit.Label(panel.transform, "Text", "", 20f, 500f, 0f, -120f);
        level.color = SceneKit.Gold;
        panel.AddComponent<UserInfoPanel>();
    }

    private static void BuildSetPanel(GameSceneParts parts)
    {
        var panel = SceneKit.Child(parts.canvasZero, "SetPanel", SetPanel.ParkedPlace.X, SetPanel.ParkedPlace.Y);
        // The extra rows go below: the panel's top edge stays where the other dialogs have theirs.
        Back(panel.transform, "panel/dialog", SetPanelSize, (DialogSize.Y - SetPanelSize.Y) / 2f);
        Title(panel.transform, "游戏设置");
        RowLabel(panel.transform, "语音", 90f);
        var voices = panel.AddComponent<ToggleGroup>();
        Voice(panel.transform, "Toggle0", "男声", -40f, voices, on: true);
        Voice(panel.transform, "Toggle1", "女声", 110f, voices, on: false);
        Percent(panel.transform, Level(panel.transform, "BGmusicSlider", "音乐", 20f, 0f, 1f), 20f);
        Percent(panel.transform, Level(panel.transform, "SoundEffectSlider", "音效", -50f, 0f, 1f), -50f);
        Level(panel.transform, "CardSpeedSlider", "出牌速度", -120f, SetPanel.MinCardSpeed, SetPanel.MaxCardSpeed);
        // A higher card speed is a shorter pause: slow at the left end, fast at the right.
        SceneKit.Label(panel.transform, "CardSpeedSlow", "慢", 18f, 30f, TrackX - TrackSize.X / 2f, -152f);
        SceneKit.Label(panel.transform, "CardSpeedFast", "快", 18f, 30f, TrackX + TrackSize.X / 2f, -152f);
        RowLabel(panel.transform, "规则", RulesRow);
        var rules = panel.AddComponent<ToggleGroup>();
        Choice(panel.transform, SetPanel.HouseRulesToggle, "本地规则", -60f, RulesRow, 100f, rules, on: true);
        Choice(panel.transform, SetPanel.OfficialRulesToggle, "国标竞赛规则", 80f, RulesRow, 150f, rules, on: false);
        Switch(panel.transform, SetPanel.TingTipToggle, "听牌提示", -190f, AidsRow);
        Switch(panel.transform, SetPanel.HintTipToggle, "出牌建议", 60f, AidsRow);
        panel.AddComponent<SetPanel>();
    }

    private static void BuildExitPanel(GameSceneParts parts)
    {
        var panel = SceneKit.Child(parts.canvasZero, "ExitPanel", ExitPanel.ParkedPlace.X, ExitPanel.ParkedPlace.Y);
        Back(panel.transform, "panel/dialog", DialogSize);
        Title(panel.transform, "退出牌局");
        SceneKit.Label(panel.transform, "Tip", "确定要离开牌桌，回到主页吗？", 26f, 480f, 0f, 30f);
        SceneKit.Button(panel.transform, "Button1", "btn/ok", new Vector2(200f, 70f), -115f, -110f);
        SceneKit.Button(panel.transform, "Button2", "btn/cancel", new Vector2(200f, 70f), 115f, -110f);
        panel.AddComponent<ExitPanel>();
    }

    private static void BuildHomeScreen(GameSceneParts parts)
    {
        var home = SceneKit.Child(parts.canvasZero, Home.ObjectName, parts.canvasWidth / 2f, 320f);
        // The background takes the pointer, so nothing of the table behind it is touched.
        SceneKit.Image(home.transform, "Back", "home/back", new Vector2(Home.BackWidth, 640f), takesHits: true)
            .GetComponent<Image>()!.size = new Vector2(Home.BackWidth, 640f);
        SceneKit.Button(home.transform, "Button", "btn/start", new Vector2(300f, 96f), 0f, -150f).SetActive(false);
        SceneKit.Image(home.transform, "ageimg", "home/age", new Vector2(64f, 78f)).GetComponent<Image>()!.size = new Vector2(64f, 78f);
        Link(home.transform, "yhxybtn", MenuPages.AgreementTitle);
        Link(home.transform, "yszcbtn", MenuPages.PrivacyTitle);
        parts.context.home = home.AddComponent<Home>();
    }

    private static void BuildPage<T>(GameSceneParts parts, string name, Vector2 parked, string title, string text) where T : PagePanel, new()
    {
        var page = SceneKit.Child(parts.canvasZero, name, parked.X, parked.Y);
        Back(page.transform, "panel/dialog", PageSize);
        SceneKit.Label(page.transform, "Title", title, 32f, 400f, 0f, 220f).color = SceneKit.Gold;
        // The text runs across the panel's inside, a line an article, at a size read at a glance.
        var body = SceneKit.Label(page.transform, "Text", text, 26f, PageTextWidth, 0f, 10f, TextAlignment.Left);
        body.size = new Vector2(PageTextWidth, 360f);
        SceneKit.Button(page.transform, "qdBtn", "btn/ok", new Vector2(200f, 70f), 0f, -210f);
        parts.context.AddPage(page.AddComponent<T>());
    }

    /// <summary>A panel's background at the given size (its centre that far above the panel's); it takes the pointer, so a tap on the panel never reaches the mask.</summary>
    private static void Back(Transform panel, string key, Vector2 size, float y = 0f) =>
        SceneKit.Image(panel, "Back", key, size, 0f, y, takesHits: true).GetComponent<Image>()!.size = size;

    private static void Title(Transform panel, string text) =>
        SceneKit.Label(panel, "Title", text, 30f, 400f, 0f, 145f).color = SceneKit.Gold;

    private static void RowLabel(Transform panel, string text, float y) =>
        SceneKit.Label(panel, "Label" + text, text, 24f, 120f, -190f, y, TextAlignment.Left);

    /// <summary>A voice choice: a box with its check mark and the voice's name beside it.</summary>
    private static void Voice(Transform panel, string name, string text, float x, ToggleGroup group, bool on) =>
        Choice(panel, name, text, x, 90f, 80f, group, on);

    /// <summary>An aid switched on or off, on until the profile says otherwise.</summary>
    private static void Switch(Transform panel, string name, string text, float x, float y) => Choice(panel, name, text, x, y, 110f, null, on: true);

    /// <summary>One of a row's choices: a box with its check mark and, beside it, its name in a label that wide; in a group, one of its exclusive choices.</summary>
    private static void Choice(Transform panel, string name, string text, float x, float y, float width, ToggleGroup? group, bool on)
    {
        var box = SceneKit.Image(panel, name, "panel/slice", BoxSize, x, y, takesHits: true);
        box.GetComponent<Image>()!.size = BoxSize;
        var check = Dot(box.transform, "Checkmark", 26f);
        SceneKit.Label(box.transform, "Label", text, 24f, width, 20f + width / 2f, 0f);
        var toggle = box.AddComponent<Toggle>();
        toggle.graphic = check;
        toggle.isOn = on;
        toggle.group = group;
    }

    /// <summary>A level: its name, the track the pointer drags along, and the knob that shows the value.</summary>
    private static Slider Level(Transform panel, string name, string text, float y, float min, float max)
    {
        RowLabel(panel, text, y);
        var track = SceneKit.Image(panel, name, "panel/slice", TrackSize, TrackX, y, takesHits: true);
        var image = track.GetComponent<Image>()!;
        image.size = TrackSize;
        image.color = Track;
        var knob = Dot(track.transform, "Handle", 40f);
        var slider = track.AddComponent<Slider>();
        slider.minValue = min;
        slider.maxValue = max;
        slider.handle = knob.transform;
        return slider;
    }

    /// <summary>A volume's level in per cent beside its track, following the knob.</summary>
    private static void Percent(Transform panel, Slider slider, float y)
    {
        var text = SceneKit.Label(panel, slider.gameObject.name + "Value", "", 22f, 60f, TrackX + TrackSize.X / 2f + 45f, y);
        slider.onValueChanged += value => text.text = SetPanel.Percent(value);
        text.text = SetPanel.Percent(slider.value);
    }

    /// <summary>A gold dot: the check mark of a voice choice, the knob of a level.</summary>
    private static Text Dot(Transform parent, string name, float size)
    {
        var dot = SceneKit.Label(parent, name, "●", size, size);
        dot.color = SceneKit.Gold;
        dot.raycastTarget = false;
        return dot;
    }

    /// <summary>A link of the home screen: its text over a clear area that takes the pointer.</summary>
    private static void Link(Transform home, string name, string text)
    {
        var link = SceneKit.Button(home, name, "", new Vector2(96f, 36f), 0f, 0f);
        link.GetComponent<Image>()!.color = Color.clear;
        SceneKit.Label(link.transform, "Label", text, 20f, 96f).color = SceneKit.Gold;
    }
}
