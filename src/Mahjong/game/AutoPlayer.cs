using System.Numerics;
using Mahjong.Engine;
using Mahjong.Rules;
using Mahjong.Table;
using Mahjong.Tiles;

namespace Mahjong.Game;

/// <summary>
/// The built-in player of the human seat. It plays only through the pointer, as a person would:
/// it presses the start button, the buttons of the action bar, the tiles of the hand and the
/// buttons of the end-of-hand screens, each at the place where the object lies and only when the
/// object is the first thing the pointer would hit there. It decides like a computer seat: it
/// wins whenever it can, claims and declares a concealed kong when the computer strategy would,
/// discards the strategy's tile and declares ready when that discard leaves the hand ready.
/// </summary>
public sealed class AutoPlayer : Component
{
    private const double RoutineTolerance = 1e-6;

    private readonly List<Collider2D> hits = [];
    private readonly StrategyAnswers thought = new();

    private GameObject? seen;
    private Vector2 seenAt;
    private double actAt;
    private bool holding;

    /// <summary>Where the presses go: the window's pointer or the headless backend's.</summary>
    public IPointerHand? hand { get; set; }

    /// <summary>How long it looks at a choice before it takes it, in game seconds.</summary>
    public float thinkSeconds { get; set; } = 0.3f;

    /// <summary>Presses made so far.</summary>
    public int presses { get; private set; }

    private TableContext table => TableContext.Of(this);

    /// <summary>
    /// The player looks at the table at least this often. A run that skips to the next delayed
    /// call would otherwise pass over a moment at which the game waits for the player, since
    /// nothing is due while it waits.
    /// </summary>
    public const float LookSeconds = 0.5f;

    protected override void Start() => StartCoroutine(Look());

    private static System.Collections.IEnumerator Look()
    {
        while (true)
        {
            yield return new WaitForSeconds(LookSeconds);
        }
    }

    protected override void Update()
    {
        if (hand is null)
        {
            return;
        }
        if (holding)
        {
            hand.Release();
            holding = false;
            KeepFramesShort(0f);
            return;
        }
        var target = ChooseTarget();
        if (target is null)
        {
            seen = null;
            return;
        }
        var (obj, pixel) = target.Value;
        if (seen != obj || Vector2.Distance(seenAt, pixel) > 0.5f)
        {
            // A new choice, or one still moving: look at it a moment.
            seen = obj;
            seenAt = pixel;
            actAt = Time.timeAsDouble + thinkSeconds;
            KeepFramesShort(thinkSeconds);
            return;
        }
        if (Time.timeAsDouble + RoutineTolerance < actAt)
        {
            return;
        }
        hand.Press(pixel);
        holding = true;
        presses++;
        seen = null;
        KeepFramesShort(0f);
    }

    /// <summary>A run that skips to the next delayed call must still come back for the press and its release.</summary>
    private void KeepFramesShort(float seconds) => Invoke(static () => { }, seconds);

    /// <summary>What to press now, and where on the screen; null when it is not the player's move.</summary>
    private (GameObject obj, Vector2 pixel)? ChooseTarget()
    {
        if (table.home is { isShown: true, startButton: { activeSelf: true } start })
        {
            return OnCanvas(start);
        }
        // The end-of-hand screens and the button that closes each; the drawn-game screen closes on the mask.
        if ((Shown(table.jieSuanBar, "Button") ?? Shown(table.huLeBar, "btn") ?? Shown(table.passLevelPanel, "Button")) is { } shown)
        {
            return shown;
        }
        if (table.luJuBar is { } luJu && OnScreen(luJu.transform, canvas: true) && table.uiMask is { } mask)
        {
            return OnTable(mask.gameObject);
        }
        if (table.db is not { } db || table.state.playDataList.Count != 4 || table.myPlayer is not { } me)
        {
            return null;
        }
        if (table.gameBar?.newObj is { } bar)
        {
            return ChooseButton(bar, db) is { } button ? OnTable(button) : null;
        }
        return ChooseTile(db, me) is { } tile ? OnTable(tile) : null;
    }

    /// <summary>An option of the action bar, as a computer seat would choose.</summary>
    private GameObject? ChooseButton(GameObject bar, DB db)
    {
        var seat = db.state.myPlayData;
        var buttons = bar.transform.children
            .Select(t => t.gameObject)
            .Where(b => b.GetComponent<GameBarItem>()?.groupInfo is not null)
            .ToList();
        GameObject? Of(string typ) => buttons.Find(b => Option(b).typ == typ);
        if (Of(GroupInfo.HU) is { } win)
        {
            return win;
        }
        var hand = seat.handCardInfoList;
        if (buttons.Count > 0 && Option(buttons[0]).IsPolling)
        {
            // The melds it would take are the strategy's, among those the bar offers.
            var (kong, pung, chow) = thought.Claims(seat.otherThrowCard!, hand);
            var answer = ClaimAnswer.For(db, seat.id, win: false, Of(GroupInfo.GANG) is null ? null : kong, Of(GroupInfo.KE) is null ? null : pung, chow);
            return answer.meld is { } meld ? MeldButton(buttons, meld) ?? Of(GroupInfo.GUO) : Of(GroupInfo.GUO);
        }
        if (AfterDraw.For(seat) is { action: AfterDrawAction.Kong, kong: { } own }
            && buttons.Find(b => Option(b) is { typ: GroupInfo.GANG } o && o.cardInfoList[0].Kind == own.cardInfoList[0].Kind) is { } declare)
        {
            return declare;
        }
        if (Of(GroupInfo.TING) is { } ready && LeavesReady(hand, thought.Discard(hand)))
        {
            return ready;
        }
        return Of(GroupInfo.GUO);
    }

    private static GroupInfo Option(GameObject button) => button.GetComponent<GameBarItem>()!.groupInfo!;

    /// <summary>The usable button of that meld: a kong or pung by its kind, a chow by its very tiles.</summary>
    private static GameObject? MeldButton(List<GameObject> buttons, GroupInfo meld)
    {
        if (meld.typ != GroupInfo.SHUN)
        {
            return buttons.Find(b => Option(b) is { CanBeUsed: true } o && o.typ == meld.typ);
        }
        var ids = meld.cardInfoList.Select(c => c.id).Order().ToList();
        return buttons.Find(b => Option(b) is { typ: GroupInfo.SHUN, CanBeUsed: true } o
            && o.cardInfoList.Select(c => c.id).Order().SequenceEqual(ids));
    }

    private static bool LeavesReady(List<CardInfo> hand, int? discard) =>
        discard is not null && (TingHandle.Ting(hand) ?? []).Exists(g => g.cardInfoList[0].id == discard);

    /// <summary>
    /// The hand tile to let go, when the hand is free for a discard by touch: the strategy's tile,
    /// or while the ready bar shows the first tile that may be tapped if the strategy's may not.
    /// </summary>
    private GameObject? ChooseTile(DB db, MyPlayer me)
    {
        var seat = db.state.myPlayData;
        var cardMask = table.cardMask;
        if (seat.IsTing || cardMask is null || OnScreen(cardMask.transform, canvas: false) || seat.handCardInfoList.Count % 3 != 2)
        {
            return null;
        }
        var choice = thought.Discard(seat.handCardInfoList);
        ControlCard? first = null;
        foreach (var card in me.handObjects)
        {
            if (card.GetComponent<MyCardTouchControl>() is not { TouchBool: true, nu: 0 })
            {
                continue;
            }
            if (card.cardInfo?.id == choice)
            {
                return card.gameObject;
            }
            first ??= card;
        }
        return first?.gameObject;
    }

    /// <summary>The button of an end-of-hand screen, when it stands on the screen to be pressed.</summary>
    private (GameObject, Vector2)? Shown(Component? screen, string button) =>
        screen?.transform.Find(button)?.gameObject is { } b ? OnCanvas(b) : null;

    /// <summary>A table object's place on the screen, when the pointer there would hit it first.</summary>
    private (GameObject, Vector2)? OnTable(GameObject target)
    {
        var collider = target.GetComponent<Collider2D>();
        if (collider is null)
        {
            return null;
        }
        var world = Vector2.Transform(collider.offset, target.transform.WorldMatrix());
        var pixel = scene.worldCamera.WorldToScreenPoint(world);
        if (!InsideScreen(pixel) || Input.InterfaceElementAt(pixel) is not null)
        {
            return null;
        }
        return Physics2D.OverlapPointAll(world, hits) > 0 && hits[0] == collider ? (target, pixel) : null;
    }

    /// <summary>An interface button's place on the screen, when it is the topmost element there.</summary>
    private (GameObject, Vector2)? OnCanvas(GameObject target)
    {
        if (!target.activeInHierarchy)
        {
            return null;
        }
        var p = target.transform.position;
        var pixel = scene.canvasCamera.WorldToScreenPoint(new Vector2(p.X, p.Y));
        if (!InsideScreen(pixel) || Input.InterfaceElementAt(pixel) is not { } top || !top.transform.IsChildOf(target.transform))
        {
            return null;
        }
        return (target, pixel);
    }

    private bool OnScreen(Transform t, bool canvas)
    {
        var p = t.position;
        var camera = canvas ? scene.canvasCamera : scene.worldCamera;
        return InsideScreen(camera.WorldToScreenPoint(new Vector2(p.X, p.Y)));
    }

    private bool InsideScreen(Vector2 pixel) =>
        pixel.X >= 0 && pixel.Y >= 0 && pixel.X < scene.screenWidth && pixel.Y < scene.screenHeight;
}
