using System.Globalization;
using Mahjong.Engine;
using Mahjong.Events;
using Mahjong.Profile;
using Mahjong.Table;
using Mahjong.Tiles;

namespace Mahjong.Game;

/// <summary>
/// The table controller: one per scene, on the same object as the profile (<see cref="SaveData"/>),
/// which it takes at creation together with the table layout. It is also where the host's
/// messages arrive and where the game calls the host.
/// </summary>
public sealed partial class DB(IGameHost host) : Component
{
    /// <summary>The host's message that the player has signed in.</summary>
    public const string SignedInMessage = "登陆成功";

    /// <summary>The only host methods the game may call by name.</summary>
    private static readonly string[] HostMethods = ["initMyMimo", "loadMyad", "showMyad"];

    // Like the table's metrics, one per thread that builds a scene: headless games built side by
    // side (tests, simulations) each keep their own.
    [ThreadStatic]
    private static DB? instance;

    /// <summary>This scene's table controller (null before one is created).</summary>
    public static DB? Instance => instance;

    public SaveData saveData = null!;

    /// <summary>The tablet layout (the screen is at most 10.66 table units wide); chosen once at
    /// creation, for the whole run.</summary>
    public bool ipadMode;

    /// <summary>The wall: tiles not yet dealt or drawn.</summary>
    public List<CardInfo> faPaiCardInfoList = [];

    /// <summary>
    /// Makes the table controller's object: the profile first, which loads (or starts) itself at
    /// once, then the controller, which takes it and chooses the layout.
    /// </summary>
    public static DB Create(Scene scene, SettingsStore store, IGameHost host)
    {
        var table = new GameObject(scene, "DB");
        table.AddComponent(new SaveData(store));
        var db = new DB(host);
        table.AddComponent(db);
        return db;
    }

    /// <summary>A message from the host: the sign-in shows the start button, "VOLUME" and a number
    /// passes the number to the settings panel; anything else is only logged.</summary>
    public void relayFun(string kk)
    {
        ArgumentNullException.ThrowIfNull(kk);
        Debuger.Log(kk);
        if (kk == SignedInMessage)
        {
            ObjectEventDispatcher.dispatcher.dispatchEvent(new UEvent(EventTypeName.ShowStartBtn), "");
            diaoyongAndroid("initMyMimo");
        }
        if (kk.Contains(EventTypeName.VOLUME, StringComparison.Ordinal))
        {
            // A number that is not a whole decimal, or does not fit, changes nothing.
            var rest = kk.Replace(EventTypeName.VOLUME, "", StringComparison.Ordinal);
            if (int.TryParse(rest, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n))
            {
                ObjectEventDispatcher.dispatcher.dispatchEvent(new UEvent(EventTypeName.VOLUME, n), "");
            }
        }
    }

    /// <summary>Calls the host method named <paramref name="ss"/>, if it is one of the three the
    /// game knows; any other name is only logged.</summary>
    public void diaoyongAndroid(string ss)
    {
        Debuger.Log(ss);
        if (HostMethods.Contains(ss))
        {
            host.Call(ss);
        }
    }

    protected override void Awake()
    {
        // A table controller of another scene is an old game's: this scene's first one takes over.
        if (instance is { isDestroyed: false } other && other != this && other.scene == scene)
        {
            Destroy(gameObject);
            return;
        }
        instance = this;
        // The metrics read this controller's scene, whoever built it; the choice also sets the
        // side margin the seats are placed with.
        ObjUtils.scene = scene;
        ipadMode = ObjUtils.ChooseLayout();
        saveData = GetComponent<SaveData>()!;
    }

    protected override void Start()
    {
        faPaiCardInfoList = [];
        host.KeepScreenOn();
        // One frame later every screen has registered its handlers, the start button's included.
        Invoke(() => host.Connect(relayFun), 0f);
    }

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }
}
