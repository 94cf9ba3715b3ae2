using System.Numerics;
using Mahjong.Engine;
using Mahjong.Events;
using Mahjong.Scenes;
using Mahjong.Table;

namespace Mahjong.Game;

/// <summary>
/// The home screen as far as play needs it: a backdrop over the table with the start button,
/// which appears once the host reports the sign-in ("ShowStartBtn") and starts a game. Leaving
/// the table brings the screen back with its button.
/// </summary>
public sealed class StartScreen : Component
{
    public const string ObjectName = "Home";

    private GameObject? startBtn;

    /// <summary>The start button, or null before the screen is built.</summary>
    public GameObject? startButton => startBtn;

    /// <summary>The screen is over the table.</summary>
    public bool isShown { get; private set; }

    /// <summary>Builds the screen on the canvas, shown, its button hidden until the sign-in.</summary>
    public static StartScreen Build(GameSceneParts parts)
    {
        ArgumentNullException.ThrowIfNull(parts);
        var c = parts.canvasWidth;
        var home = SceneKit.Child(parts.canvasZero, ObjectName);
        // The backdrop covers the whole canvas and takes the pointer, so nothing behind it is touched.
        var back = SceneKit.Image(home.transform, "Back", "home/back", new Vector2(c, 640f), takesHits: true);
        back.GetComponent<Image>()!.size = new Vector2(c, 640f);
        SceneKit.Label(home.transform, "Title", "国标麻将", 64f, 600f, 0f, 150f);
        var button = SceneKit.Button(home.transform, "StartBtn", "btn/start", new Vector2(240f, 80f), 0f, -120f);
        button.SetActive(false);
        var screen = home.AddComponent<StartScreen>();
        screen.startBtn = button;
        button.GetComponent<Button>()!.onClick += screen.StartClick;
        return screen;
    }

    protected override void Awake()
    {
        ObjectEventDispatcher.dispatcher.addEventListener(EventTypeName.ShowStartBtn, showStartBtn);
        show();
    }

    /// <summary>Over the table again; the button stays as it was (shown once the player has signed in).</summary>
    public void show()
    {
        isShown = true;
        transform.localPosition = new Vector3(ObjUtils.getCanvastScreenWidth / 2f, 320f, 0f);
    }

    private void hide()
    {
        isShown = false;
        transform.localPosition = new Vector3(-2f * ObjUtils.getCanvastScreenWidth, 320f, 0f);
    }

    private void showStartBtn(UEvent evt) => startBtn?.SetActive(true);

    private void StartClick()
    {
        hide();
        DB.Instance?.play();
    }
}
