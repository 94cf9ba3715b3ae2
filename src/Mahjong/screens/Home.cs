using System.Numerics;
using Mahjong.Engine;
using Mahjong.Events;
using Mahjong.Game;
using Mahjong.Table;

namespace Mahjong.Screens;

/// <summary>
/// The home screen over the table: the background across the canvas, the age rating, the links
/// to the user agreement and the privacy page, and the start button, which appears once the host
/// reports the sign-in ("ShowStartBtn") and starts a game.
/// </summary>
public sealed class Home : Component
{
    public const string ObjectName = "Home";

    /// <summary>The width the background picture was drawn for; it is stretched to the canvas.</summary>
    public const float BackWidth = 1136f;

    /// <summary>The home screen is at the canvas centre, over the table.</summary>
    public bool isShown => transform.localPosition.Y > 0f;

    /// <summary>The start button, shown once the player has signed in.</summary>
    public GameObject? startButton => transform.Find("Button")?.gameObject;

    protected override void Awake()
    {
        var c = ObjUtils.getCanvastScreenWidth(scene);
        var back = transform.Find("Back");
        back?.localScale = new Vector3(c / BackWidth, 1f, 1f);
        // Along the bottom edge, 50, 150 and 250 units from the left.
        Corner("ageimg", 50f, c);
        Corner("yhxybtn", 150f, c);
        Corner("yszcbtn", 250f, c);
        ScreenKit.Bind(transform, "Button", Start_Click);
        ScreenKit.Bind(transform, "yhxybtn", Yhxy_Click);
        ScreenKit.Bind(transform, "yszcbtn", Yszc_Click);
        ObjectEventDispatcher.dispatcher(scene).addEventListener(EventTypeName.ShowStartBtn, ShowStartBtn_Handler);
    }

    protected override void OnDestroy() =>
        ObjectEventDispatcher.dispatcher(scene).removeEventListener(EventTypeName.ShowStartBtn, ShowStartBtn_Handler);

    /// <summary>Back over the table, as the player left it; the start button stays shown.</summary>
    public void place() => ScreenKit.PlaceInCentre(transform);

    public void ShowStartBtn_Handler(UEvent evt) => startButton?.SetActive(true);

    public void Start_Click()
    {
        ScreenKit.PlayUiSound(this, "button");
        ScreenKit.Place(transform, ObjUtils.getCanvastScreenWidth(scene) / 2f, -ObjUtils.getCanvastScreenHeight);
        DB.Of(scene)?.play();
    }

    public void Yhxy_Click() => ObjectEventDispatcher.dispatcher(scene).dispatchEvent(new UEvent(EventTypeName.yhxyClick), "");

    public void Yszc_Click() => ObjectEventDispatcher.dispatcher(scene).dispatchEvent(new UEvent(EventTypeName.yszcClick), "");

    private void Corner(string child, float fromLeft, float canvasWidth)
    {
        if (transform.Find(child) is { } t)
        {
            ScreenKit.Place(t, fromLeft - canvasWidth / 2f, 50f - ScreenKit.CentreY);
        }
    }
}
