using System.Numerics;
using Mahjong.Engine;
using Mahjong.Game;
using Mahjong.Table;
using Mahjong.Tiles;

namespace Mahjong.Calculator;

/// <summary>
/// The developer's fan calculator panel "FanTest": tile buttons, the entry-mode toggles, the
/// win-record toggles (which change nothing: the hand is always scored as a plain win), the
/// built-in test hands, and two rows that show what was entered. "test" writes the fan line to
/// the debug log. The panel hides itself at start; only the developer key shows it, and then it
/// also shows the fan line on the panel.
/// </summary>
public sealed class FanTestPanel : Component, IFanTestPieces
{
    private Assets assets => TableContext.Of(this).assets;

    /// <summary>Where a tile visual stands from the one before it in a row.</summary>
    public const float PieceStep = 45f;

    /// <summary>The tile buttons under "Bpai" with the kind each enters; "B1t" … "B9t" are dots, "B1b" … "B9b" bamboo.</summary>
    public static readonly IReadOnlyList<(string Name, int Typ, int Num)> TileButtons =
    [
        .. Enumerable.Range(1, 9).Select(n => ("B" + n + "w", 1, n)),
        .. Enumerable.Range(1, 9).Select(n => ("B" + n + "t", 2, n)),
        .. Enumerable.Range(1, 9).Select(n => ("B" + n + "b", 3, n)),
        ("Bd", 4, 1), ("Bn", 4, 2), ("Bx", 4, 3), ("Bb", 4, 4), ("Bz", 4, 5), ("Bf", 4, 6), ("Bbb", 4, 7),
    ];

    /// <summary>The entry-mode toggles under "tggroup0" with the mode each sets.</summary>
    public static readonly IReadOnlyList<(string Name, string Mode)> ModeToggles =
    [
        ("tgli", FanTest.DOWN), ("tgpeng", FanTest.PENG), ("tgminggang", FanTest.MINGGANG), ("tgangang", FanTest.ANGANG), ("tgchi", FanTest.CHI),
    ];

    /// <summary>The win-record toggles under "tggroup1": win, self-drawn, last tile, kong replacement, last wall tile, last discard, robbing a kong.</summary>
    public static readonly IReadOnlyList<string> WinToggles = ["tghu", "tgzimo", "tgjuezhang", "tggskh", "tgmshc", "tghdly", "tgqgh"];

    public GameObject? objdown;
    public GameObject? objout;
    public List<GameObject> downPieceList = [];
    public List<GameObject> outPieceList = [];

    /// <summary>The composed hand, its pool and its mode.</summary>
    public FanTest calculator { get; private set; } = null!;

    /// <summary>Whether "test" also writes the fan line on the panel; the developer key turns it on.</summary>
    public bool showsFanLine { get; set; }

    protected override void Awake() => calculator = new FanTest(this);

    protected override void Start()
    {
        gameObject.SetActive(false);
        transform.localPosition = new Vector3(ObjUtils.getCanvastScreenWidth(scene) * 0.5f + 3000f, ObjUtils.getCanvastScreenHeight * 0.5f, 0f);
        objdown = transform.Find("ObjDown")?.gameObject;
        objout = transform.Find("ObjOut")?.gameObject;
        Bind(transform, "clear", calculator.clear);
        Bind(transform, "test", test);
        var tiles = transform.Find("Bpai");
        foreach (var (name, typ, num) in TileButtons)
        {
            Bind(tiles, name, () => calculator.click(typ, num));
        }
        var modes = transform.Find("tggroup0");
        foreach (var (name, mode) in ModeToggles)
        {
            BindToggle(modes, name, on =>
            {
                if (on)
                {
                    calculator.spType = mode;
                }
            });
        }
        var record = transform.Find("tggroup1");
        foreach (var name in WinToggles)
        {
            // The evaluation always gets a win record with every flag false.
            BindToggle(record, name, static _ => { });
        }
        var hands = transform.Find("BPaiXing");
        foreach (var script in FanTestScripts.All)
        {
            Bind(hands, script.Button, () => calculator.press(script.Button));
        }
        calculator.spType = FanTest.DOWN;
        calculator.clear();
    }

    /// <summary>Scores the composed hand; the fan line goes to the debug log, and to the panel when the developer opened it.</summary>
    public void test()
    {
        // With no standing tile nothing was scored, and the line shown stays as it was.
        if (calculator.test() is { } fans && showsFanLine)
        {
            SetFanLine(fans.FanToString());
        }
    }

    /// <summary>Shows the panel in the canvas centre with the fan line on it, or hides it again.</summary>
    public void ToggleForDeveloper()
    {
        var shown = !gameObject.activeSelf;
        showsFanLine = shown;
        gameObject.SetActive(shown);
        var x = ObjUtils.getCanvastScreenWidth(scene) * 0.5f + (shown ? 0f : 3000f);
        transform.localPosition = new Vector3(x, ObjUtils.getCanvastScreenHeight * 0.5f, 0f);
    }

    public void ShowDownPiece(CardInfo card, int n) => downPieceList.Add(Put(assets.GetCanvasCardTemplate(card, false), objdown, n));

    public void ShowOutPiece(CardInfo card, int n, bool show) =>
        outPieceList.Add(Put(show ? assets.GetCanvasCardTemplate(card, false) : assets.GetCanvasCardBackTemplate(), objout, n));

    public void ClearPieces()
    {
        foreach (var piece in downPieceList.Concat(outPieceList))
        {
            Destroy(piece);
        }
        downPieceList = [];
        outPieceList = [];
        SetFanLine("");
    }

    private static GameObject Put(GameObject piece, GameObject? row, int n)
    {
        piece.transform.SetParent(row?.transform);
        piece.transform.localPosition = new Vector3(n * PieceStep, 0f, 0f);
        piece.transform.localScale = Vector3.One;
        return piece;
    }

    private void SetFanLine(string text)
    {
        var label = transform.Find("FanLine")?.gameObject.GetComponent<Text>();
        if (label is not null)
        {
            label.text = text;
        }
    }

    private static void Bind(Transform? parent, string name, Action handler)
    {
        var button = parent?.Find(name)?.gameObject.GetComponent<Button>();
        if (button is not null)
        {
            button.onClick += handler;
        }
    }

    private static void BindToggle(Transform? parent, string name, Action<bool> handler)
    {
        var toggle = parent?.Find(name)?.gameObject.GetComponent<Toggle>();
        if (toggle is not null)
        {
            toggle.onValueChanged += handler;
        }
    }
}
