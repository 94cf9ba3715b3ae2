using System.Numerics;
using Mahjong.Game;

namespace Mahjong.Screens;

/// <summary>
/// The exit confirmation: confirming tears the table down and brings the home screen back;
/// cancelling, or a tap on the interface mask, only closes it.
/// </summary>
public sealed class ExitPanel : MaskedPanel
{
    public static readonly Vector2 ParkedPlace = new(-879f, 0f);

    public override Vector2 Parked => ParkedPlace;

    protected override void Awake()
    {
        // Bound once, not at every showing: one press acts once, however often the panel opened.
        ScreenKit.Bind(transform, "Button1", Confirm_Click);
        ScreenKit.Bind(transform, "Button2", Cancel_Click);
        base.Awake();
    }

    public void show() => Open();

    public void Confirm_Click()
    {
        ScreenKit.PlayUiSound(this, "button");
        Close();
        DB.Of(scene)?.destory();
        Find(Home.ObjectName)?.GetComponent<Home>()?.place();
    }

    public void Cancel_Click()
    {
        ScreenKit.PlayUiSound(this, "button");
        Close();
    }
}
