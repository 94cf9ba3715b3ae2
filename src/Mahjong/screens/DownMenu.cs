using System.Numerics;
using Mahjong.Engine;
using Mahjong.Events;

namespace Mahjong.Screens;

/// <summary>
/// The drop-down menu: it slides down from above the screen when the menu button is pressed and
/// offers the statistics, the fan reference, the settings and the exit confirmation. A tap on
/// the interface mask puts it back above the screen at once.
/// </summary>
public sealed class DownMenu : Component
{
    /// <summary>Above the top of the canvas, out of view.</summary>
    public const float ParkedY = 853f;

    /// <summary>Where the slide ends: the menu's middle, under the menu button.</summary>
    public const float OpenY = 452f;

    /// <summary>Canvas units a second.</summary>
    public const float Speed = 1000f;

    private readonly MaskListening maskListening;

    public DownMenu() => maskListening = new MaskListening(Mask_Click_Handler);

    /// <summary>The menu is sliding down.</summary>
    public bool move { get; private set; }

    public Vector3 moveTargetPoint { get; private set; }

    public bool isListeningToMask => maskListening.listening;

    protected override void Awake()
    {
        ObjectEventDispatcher.dispatcher(scene).addEventListener(EventTypeName.DownBtn_Click, DownBtn_Click_Handler);
        ScreenKit.Bind(transform, "UserInfoBtn", () => Open<UserInfoPanel>("UserInfoPanel", p => p.show()));
        ScreenKit.Bind(transform, "FanBtn", () => Open<FanPanel>("FanPanel", p => p.show()));
        ScreenKit.Bind(transform, "SetBtn", () => Open<SetPanel>("SetPanel", p => p.show()));
        ScreenKit.Bind(transform, "ExitBtn", () => Open<ExitPanel>("ExitPanel", p => p.show()));
        layout();
        moveTargetPoint = transform.localPosition with { Y = OpenY };
    }

    protected override void OnDestroy()
    {
        ObjectEventDispatcher.dispatcher(scene).removeEventListener(EventTypeName.DownBtn_Click, DownBtn_Click_Handler);
        maskListening.Stop(scene);
    }

    /// <summary>Parks the menu above the screen at once.</summary>
    public void layout()
    {
        move = false;
        ScreenKit.Place(transform, transform.localPosition.X, ParkedY);
    }

    public void DownBtn_Click_Handler(UEvent evt)
    {
        move = true;
        ScreenKit.ShowMaskAndPause(this);
        maskListening.Start(scene);
    }

    public void Mask_Click_Handler(UEvent evt)
    {
        layout();
        ScreenKit.HideMask(this);
        maskListening.Stop(scene);
    }

    protected override void Update()
    {
        if (!move)
        {
            return;
        }
        var at = transform.localPosition;
        var left = moveTargetPoint - at;
        var step = Speed * Time.deltaTime;
        if (left.Length() <= step || left.Length() < 0.01f)
        {
            transform.localPosition = moveTargetPoint;
            move = false;
            return;
        }
        transform.localPosition = at + Vector3.Normalize(left) * step;
    }

    /// <summary>
    /// An entry: the menu goes up and the panel opens over the mask, which stays up. The panel
    /// takes the mask over: were the menu still listening after a panel closed by its own button,
    /// a later tap on the mask under another screen would hide the mask behind that screen.
    /// </summary>
    private void Open<T>(string panel, Action<T> show) where T : Component
    {
        ScreenKit.PlayUiSound(this, "button");
        layout();
        maskListening.Stop(scene);
        if (Find(panel)?.GetComponent<T>() is { } found)
        {
            show(found);
        }
    }
}
