using System.Globalization;
using Mahjong.Engine;
using Mahjong.Events;
using Mahjong.Profile;

namespace Mahjong.Game;

/// <summary>
/// The table controller: one per scene, on the same object as the profile (<see cref="SaveData"/>),
/// which it hands to its table at creation. It plays the game kept in the table's state, and it is
/// also where the host's messages arrive and where the game calls the host.
/// </summary>
public sealed partial class DB(IGameHost host, TableContext table) : Component
{
    /// <summary>The host's message that the player has signed in.</summary>
    public const string SignedInMessage = "登陆成功";

    /// <summary>The only host methods the game may call by name.</summary>
    private static readonly string[] HostMethods = ["initMyMimo", "loadMyad", "showMyad"];

    /// <summary>The table controller of the scene's table (null before one is created).</summary>
    public static DB? Of(Scene scene) => TableContext.Of(scene).db;

    /// <summary>The table this controller plays.</summary>
    public TableContext table { get; } = table;

    /// <summary>The state of the game at this table, which the controller changes.</summary>
    public TableState state => table.state;

    /// <summary>The bus of this table.</summary>
    public UEventDispatcher bus => table.bus;

    /// <summary>The player's profile, which the table holds.</summary>
    public SaveData saveData => table.profile!;

    /// <summary>The tablet layout (the screen is at most 10.66 table units wide); the table chose it once, for the whole run.</summary>
    public bool ipadMode => table.ipadMode;

    /// <summary>
    /// Makes the table controller's object: the profile first, which loads (or starts) itself at
    /// once, then the controller of the scene's table, which hands the profile to the table.
    /// </summary>
    public static DB Create(Scene scene, SettingsStore store, IGameHost host)
    {
        var context = TableContext.For(scene);
        var table = new GameObject(scene, "DB");
        table.AddComponent(new SaveData(store));
        var db = new DB(host, context);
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
            bus.dispatchEvent(new UEvent(EventTypeName.ShowStartBtn), "");
            diaoyongAndroid("initMyMimo");
        }
        if (kk.Contains(EventTypeName.VOLUME, StringComparison.Ordinal))
        {
            // A number that is not a whole decimal, or does not fit, changes nothing.
            var rest = kk.Replace(EventTypeName.VOLUME, "", StringComparison.Ordinal);
            if (int.TryParse(rest, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n))
            {
                bus.dispatchEvent(new UEvent(EventTypeName.VOLUME, n), "");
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
        // The table has one controller: a second one made for it goes again at once.
        if (table.db is { isDestroyed: false } other && other != this)
        {
            Destroy(gameObject);
            return;
        }
        table.db = this;
        table.profile = GetComponent<SaveData>()!;
    }

    protected override void Start()
    {
        state.faPaiCardInfoList = [];
        host.KeepScreenOn();
        // One frame later every screen has registered its handlers, the start button's included.
        Invoke(() => host.Connect(relayFun), 0f);
    }

    protected override void OnDestroy()
    {
        if (table.db == this)
        {
            table.db = null;
            table.profile = null;
        }
    }
}
