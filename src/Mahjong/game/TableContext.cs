using Mahjong.Engine;
using Mahjong.Events;
using Mahjong.Profile;
using Mahjong.Screens;
using Mahjong.Sound;
using Mahjong.Table;

namespace Mahjong.Game;

/// <summary>
/// Everything one table is made of, one per scene: the layout, the bus, the templates, the state
/// of the game (the seats' records, the wall, the poll, the dealer and the winds), the sound
/// manager, the table controller that plays it and the screens and bars the game drives. The scene builder makes it and hands each part over
/// as it builds it; the game's classes reach it through their scene, so tables built side by side
/// (tests, simulations) never see one another's.
/// </summary>
public sealed class TableContext
{
    internal TableContext(Scene scene)
    {
        this.scene = scene;
        ipadMode = ObjUtils.ChooseLayout(ObjUtils.getWorldwScreenWidth(scene), out var margin);
        edgeDistance = margin;
    }

    public Scene scene { get; }

    /// <summary>The tablet layout (the screen is at most 10.66 table units wide), chosen once for the run.</summary>
    public bool ipadMode { get; }

    /// <summary>How far the side seats move inward on wide screens.</summary>
    public float edgeDistance { get; }

    /// <summary>The one bus of this table: a table built anew starts with no handlers.</summary>
    public UEventDispatcher bus { get; } = new();

    /// <summary>The pointer hit test's scratch list, kept so a tap costs no allocation.</summary>
    internal List<Collider2D> hits { get; } = [];

    /// <summary>The templates on "Root".</summary>
    public Assets assets { get; internal set; } = null!;

    /// <summary>The game at this table: seats, wall, poll, dealer and winds.</summary>
    public TableState state { get; } = new();

    /// <summary>The table controller; null in a scene of the table alone (the showcase, tests of the bars).</summary>
    public DB? db { get; internal set; }

    /// <summary>The sound manager; null where the scene plays no sound.</summary>
    public SoundManager? sound { get; internal set; }

    /// <summary>The player's profile, handed over by the table controller beside it; null where there is none.</summary>
    public SaveData? profile { get; internal set; }

    public HeadBar? heads { get; internal set; }

    public Dic? dic { get; internal set; }

    public MoveEffect? moveEffect { get; internal set; }

    public UIMask? uiMask { get; internal set; }

    public CardMask? cardMask { get; internal set; }

    public GameBar? gameBar { get; internal set; }

    public TingBar? tingBar { get; internal set; }

    public JieSuanBar? jieSuanBar { get; internal set; }

    public HuLeBar? huLeBar { get; internal set; }

    public LuJuBar? luJuBar { get; internal set; }

    public PassLevelPanel? passLevelPanel { get; internal set; }

    public DownBtn? downBtn { get; internal set; }

    /// <summary>The home screen; a scene of the table alone has none.</summary>
    public Home? home { get; internal set; }

    /// <summary>The pages the home screen opens, in the order built (a later one lies over an earlier).</summary>
    public IReadOnlyList<PagePanel> pages => pageList;

    /// <summary>The human seat's controller, once the seats are added.</summary>
    public MyPlayer? myPlayer { get; internal set; }

    private readonly List<PagePanel> pageList = [];

    internal void AddPage(PagePanel page) => pageList.Add(page);

    /// <summary>The line of the prevailing and seat winds.</summary>
    public Text? windText { get; internal set; }

    /// <summary>The line of the tiles left in the wall.</summary>
    public Text? remainText { get; internal set; }

    /// <summary>The table of that scene; a scene the game did not build has none, which is a fault of the caller.</summary>
    public static TableContext Of(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        return scene.game as TableContext ?? throw new InvalidOperationException("The scene was not built as a game table.");
    }

    public static TableContext Of(Component from)
    {
        ArgumentNullException.ThrowIfNull(from);
        return Of(from.scene);
    }

    /// <summary>The scene's table, made when the scene has none yet: the scene builder asks first,
    /// before any object, and a scene built in parts (tests) gets the same table from each part.</summary>
    public static TableContext For(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        if (scene.game is not TableContext table)
        {
            table = new TableContext(scene);
            scene.game = table;
        }
        return table;
    }

    /// <summary>
    /// The whole game needs every screen it drives: a builder that left one out is found here, at
    /// build time, rather than by a hand that silently shows less.
    /// </summary>
    internal void RequireScreens()
    {
        Require(assets, nameof(assets));
        Require(heads, nameof(heads));
        Require(dic, nameof(dic));
        Require(moveEffect, nameof(moveEffect));
        Require(uiMask, nameof(uiMask));
        Require(cardMask, nameof(cardMask));
        Require(gameBar, nameof(gameBar));
        Require(tingBar, nameof(tingBar));
        Require(jieSuanBar, nameof(jieSuanBar));
        Require(huLeBar, nameof(huLeBar));
        Require(luJuBar, nameof(luJuBar));
        Require(passLevelPanel, nameof(passLevelPanel));
        Require(downBtn, nameof(downBtn));
        Require(home, nameof(home));
        Require(myPlayer, nameof(myPlayer));
        Require(windText, nameof(windText));
        Require(remainText, nameof(remainText));
    }

    private static void Require(object? part, string name)
    {
        if (part is null)
        {
            throw new InvalidOperationException("The table was built without its " + name + ".");
        }
    }
}
