using System.Numerics;
using Mahjong.Engine;
using Mahjong.Events;
using Mahjong.Game;

namespace Mahjong.Screens;

/// <summary>
/// The exit confirmation: confirming tears the table down and brings the home screen back;
/// cancelling, or a tap on the interface mask, only closes it.
/// </summary>
public sealed class ExitPanel : Component
{
    public static readonly Vector2 Parked = new(-879f, 0f);

    private readonly MaskListening maskListening;

    public ExitPanel() => maskListening = new MaskListening(Mask_Click_Handler);

    public bool isListeningToMask => maskListening.listening;

    protected override void Awake()
    {
        // Bound once, not at every showing: one press acts once, however often the panel opened.
        ScreenKit.Bind(transform, "Button1", Confirm_Click);
        ScreenKit.Bind(transform, "Button2", Cancel_Click);
        layout();
    }

    protected override void OnDestroy() => maskListening.Stop();

    public void layout() => ScreenKit.Place(transform, Parked);

    public void show()
    {
        ScreenKit.ShowMask(this);
        maskListening.Start();
        ScreenKit.PlaceInCentre(transform);
    }

    public void Confirm_Click()
    {
        ScreenKit.PlayUiSound("button");
        Close();
        DB.Instance?.destory();
        Find(Home.ObjectName)?.GetComponent<Home>()?.place();
    }

    public void Cancel_Click()
    {
        ScreenKit.PlayUiSound("button");
        Close();
    }

    public void Mask_Click_Handler(UEvent evt) => Close();

    private void Close()
    {
        layout();
        ScreenKit.HideMask(this);
        maskListening.Stop();
    }
}
