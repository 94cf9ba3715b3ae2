using System.Numerics;
using Mahjong.Efficiency;
using Mahjong.Engine;
using Mahjong.Game;
using Mahjong.Scenes;
using Mahjong.Tiles;

namespace Mahjong.Table;

/// <summary>
/// The player's aids at the table, for the human's seat alone. With 听牌提示 on: on his turn, the
/// tile under the pointer gets a panel above the hand (打 X → 听 the waits with their
/// counts and fans, or N向听 and the useful draws with their counts), every tile whose discard
/// leaves the hand ready carries a small 听 above it, and while his hand stands ready a strip of
/// its waits stays in the narrow band between the hand and its discard row (on a free turn of his
/// the marks and the panel take its place). With 出牌建议 on, a 提示 button above the hand lights the
/// discard the efficiency table ranks first. The action bar never shows while the hand
/// is free to discard, so neither covers it. Nothing is computed for an aid that is off, and with
/// both off nothing of them is shown.
/// </summary>
public sealed class TableAids : Component
{
    /// <summary>The hover panel's look: canvas tiles at half their size, rows of 34 units.</summary>
    public static readonly PanelLook PanelStyle = new(0.5f, 18f, 34f, 6f);

    /// <summary>
    /// The strip's look: small enough for the free band between the hand and its discard row
    /// (26 units in the 16:9 layout), so that it covers no discard.
    /// </summary>
    public static readonly PanelLook StripStyle = new(0.36f, 15f, 25f, 1f);

    public const float FontSize = 18f;

    /// <summary>The panel's bottom edge lies this far above the hand's top, clear of a raised tile and its mark.</summary>
    public const float Gap = 34f;

    /// <summary>The panel's bottom edge stands this far above the ready bar while the bar is up.</summary>
    public const float BarGap = 6f;

    /// <summary>
    /// The aids' left edge, in canvas units in both layouts: right of the level and coins plate in
    /// the bottom left corner. The 提示 button stands there, the hover panel right of it, and the
    /// waits strip in the panel's place while the panel is not shown.
    /// </summary>
    public const float Left = 175f;

    public const float HintWidth = 84f;

    public const float PanelLeft = Left + HintWidth + 10f;


    private readonly TileEfficiency efficiency = new();

    private IReadOnlyList<DiscardChoice>? choices;
    private int choicesKey;
    private HandDraws? standing;
    private int standingKey;
    private int panelKey = -1;
    private int stripKey;
    private ControlCard? hinted;

    /// <summary>The panel shown for the tile under the pointer, with its plate and rows.</summary>
    public GameObject panel { get; internal set; } = null!;

    /// <summary>The waits of a ready hand.</summary>
    public GameObject strip { get; internal set; } = null!;

    /// <summary>The 听 marks over the tiles whose discard leaves the hand ready.</summary>
    public GameObject marks { get; internal set; } = null!;

    public GameObject hintButton { get; internal set; } = null!;

    /// <summary>What the panel says, row by row, tiles in the compact notation (5m, 7z): for tests.</summary>
    public string panelText { get; private set; } = "";

    public string stripText { get; private set; } = "";

    /// <summary>The hand tile the hint lights, while it is lit.</summary>
    public CardInfo? hintedTile => hinted?.cardInfo;

    private TableContext table => TableContext.Of(this);

    // The builder hands the pieces over after the component is made.
    protected override void Start()
    {
        hintButton.GetComponent<Button>()!.onClick += Hint;
        HideAll();
    }

    protected override void Update()
    {
        var profile = table.profile;
        PlayData? seat = table.state.myPlayData;
        var human = table.myPlayer;
        var ting = profile is { tingTip: not 0 };
        var hint = profile is { hintTip: not 0 };
        if (seat is null || human is null || !(ting || hint))
        {
            HideAll();
            return;
        }
        var size = seat.handCardInfoList.Count + 3 * seat.downGroupList.Count;
        var myTurn = size == 14 && !seat.IsTing && table.cardMask is { isShown: false } && human.handObjects.Count == seat.handCardInfoList.Count;
        if (myTurn)
        {
            var key = TableKey(seat);
            if (choices is null || key != choicesKey)
            {
                choices = efficiency.Discards(Hand(seat), Unseen(seat), Situation(seat));
                choicesKey = key;
                panelKey = -1;
                Unhint();
            }
        }
        else
        {
            choices = null;
            Unhint();
        }
        ShowMarks(ting && myTurn ? human : null);
        var hovered = ting && myTurn ? human.handObjects.Find(c => c.GetComponent<MyCardTouchControl>() is { hovered: true }) : null;
        ShowPanel(hovered?.cardInfo);
        // The strip stays through the turns of a declared hand; on a free turn the marks and the
        // panel say more, in the strip's band.
        // Between hands the seat keeps its last hand's tiles while the table is cleared: no strip then.
        ShowStrip(ting && size is 13 or 14 && human.handObjects.Count > 0 ? seat : null, size == 13, !myTurn);
        hintButton.SetActive(hint && myTurn && table.tingBar is not { IsShow: true });
        if (hinted is not null && (!hint || hinted.cardInfo is null || !human.handObjects.Contains(hinted)))
        {
            Unhint();
        }
    }

    /// <summary>Lights the hand tile the efficiency table ranks first.</summary>
    public void Hint()
    {
        if (choices is not { Count: > 0 } || table.myPlayer is not { } human)
        {
            return;
        }
        Unhint();
        var best = choices[0].Discard;
        // The drawn tile is lit when it is of the kind: it is the one a player lets go first.
        hinted = human.handObjects.LastOrDefault(c => c.cardInfo?.Kind == best);
        hinted?.transform.GetChild(3).gameObject.SetActive(true);
    }

    private void Unhint()
    {
        if (hinted is not null && hinted.GetComponent<MyCardTouchControl>() is { nu: 0 })
        {
            hinted.transform.GetChild(3).gameObject.SetActive(false);
        }
        hinted = null;
    }

    private void HideAll()
    {
        Unhint();
        choices = null;
        panel.SetActive(false);
        strip.SetActive(false);
        marks.SetActive(false);
        hintButton.SetActive(false);
        panelKey = -1;
        stripKey = 0;
    }

    private void ShowMarks(MyPlayer? human)
    {
        marks.SetActive(human is not null);
        if (human is null || choices is null)
        {
            return;
        }
        var n = 0;
        foreach (var card in human.handObjects)
        {
            if (card.cardInfo is not { } tile || Choice(tile.Kind) is not { After.Waits: not null })
            {
                continue;
            }
            var mark = n < marks.transform.childCount ? marks.transform.GetChild(n).gameObject : NewMark();
            mark.SetActive(true);
            var top = TileTop(card);
            mark.transform.localPosition = new Vector3(top.X, top.Y + Gap / 2f + 4f, 0f);
            n++;
        }
        for (var i = n; i < marks.transform.childCount; i++)
        {
            marks.transform.GetChild(i).gameObject.SetActive(false);
        }
    }

    private GameObject NewMark()
    {
        var label = SceneKit.Label(marks.transform, "Mark", "听", FontSize * 0.8f, FontSize);
        label.color = SceneKit.Gold;
        label.raycastTarget = false;
        return label.gameObject;
    }

    /// <summary>The middle of a hand tile's top edge, in the aids' own canvas units.</summary>
    private Vector2 TileTop(ControlCard card) => Above(card.transform, card.GetComponent<Collider2D>()!.size.Y);

    /// <summary>
    /// The bottom and top of the ready bar's cancel button, which stands as high as its hint, in
    /// the aids' canvas units; null while the bar is away.
    /// </summary>
    private (float bottom, float top)? ReadyBar() =>
        table.tingBar is { IsShow: true } bar && bar.transform.Find("CancelBtn") is { } cancel && cancel.gameObject.GetComponent<Collider2D>() is { } hit
            ? (Above(cancel, -hit.size.Y / 2f).Y, Above(cancel, hit.size.Y / 2f).Y)
            : null;

    /// <summary>A point that far above an object's place, in the aids' own canvas units.</summary>
    private Vector2 Above(Transform place, float up)
    {
        var top = Vector2.Transform(new Vector2(0f, up), place.WorldMatrix());
        var canvas = scene.canvasCamera.ScreenToWorldPoint(scene.worldCamera.WorldToScreenPoint(top));
        Matrix3x2.Invert(transform.WorldMatrix(), out var toLocal);
        return Vector2.Transform(canvas, toLocal);
    }

    private DiscardChoice? Choice(int kind)
    {
        foreach (var choice in choices!)
        {
            if (choice.Discard == kind)
            {
                return choice;
            }
        }
        return null;
    }

    private void ShowPanel(CardInfo? tile)
    {
        panel.SetActive(tile is not null && choices is not null);
        // The panel is made again for another tile, and when the ready bar comes or goes.
        var bar = ReadyBar();
        var key = tile is null ? -1 : tile.Kind * 2 + (bar is null ? 0 : 1);
        if (tile is null || choices is null || key == panelKey || Choice(tile.Kind) is not { } choice)
        {
            return;
        }
        panelKey = key;
        var rows = new PanelRows(this, panel, PanelStyle);
        rows.Text("打");
        rows.Tile(tile.Kind);
        var after = choice.After;
        if (after.Waits is { } waits)
        {
            rows.Text("→ 听  （点和/自摸番）");
            rows.Break();
            Waits(rows, waits);
        }
        else
        {
            rows.Text($"→ {after.Distance}向听  进张 {after.UsefulUnseen}张");
            rows.Break();
            // The counts alone: a hand far from ready has a score of useful kinds to list.
            foreach (var useful in after.Useful)
            {
                rows.Tile(useful.Kind);
                rows.Text($"{useful.Unseen}");
            }
        }
        panelText = rows.Finish(table.myPlayer!, PanelLeft, Gap, bar);
    }

    private static void Waits(PanelRows rows, IReadOnlyList<Wait> waits)
    {
        foreach (var wait in waits)
        {
            rows.Tile(wait.Kind);
            rows.Text($"{wait.Unseen}张 {wait.FanOnDiscard}/{wait.FanSelfDrawn}番");
        }
    }

    private void ShowStrip(PlayData? seat, bool measure, bool visible)
    {
        if (seat is not null && measure)
        {
            var key = TableKey(seat);
            if (standing is null || key != standingKey)
            {
                standing = efficiency.Draws(Hand(seat), Unseen(seat), Situation(seat));
                standingKey = key;
                stripKey = 0;
            }
        }
        var shown = seat is not null && visible && standing?.Waits is not null;
        strip.SetActive(shown);
        if (!shown || stripKey == standingKey)
        {
            return;
        }
        stripKey = standingKey;
        var rows = new PanelRows(this, strip, StripStyle);
        rows.Text("听");
        Waits(rows, standing!.Waits!);
        stripText = rows.Finish(table.myPlayer!, PanelLeft, 1f);
    }

    private static SeatHand Hand(PlayData seat) => new(seat.handCardInfoList, seat.downGroupList);

    private UnseenTiles Unseen(PlayData seat)
    {
        var seats = table.state.playDataList;
        return UnseenTiles.From(new TableView(seat.handCardInfoList, [.. seats.Select(s => s.throwCardInfoList)], [.. seats.SelectMany(s => s.downGroupList)]));
    }

    private WinSituation Situation(PlayData seat)
    {
        var state = table.state;
        return new WinSituation(Math.Max(state.quanFeng, 0), Math.Max(seat.menFeng, 0), state.faPaiCardInfoList.Count <= 1, state.rules);
    }

    /// <summary>What the tables depend on: the hand, the melds and every pool.</summary>
    private int TableKey(PlayData seat)
    {
        var hash = new HashCode();
        foreach (var card in seat.handCardInfoList)
        {
            hash.Add(card.id);
        }
        foreach (var s in table.state.playDataList)
        {
            hash.Add(s.throwCardInfoList.Count);
            hash.Add(s.downGroupList.Count);
        }
        return hash.ToHashCode();
    }

    /// <summary>
    /// Lays a panel out anew: text and small tiles left to right in rows, a new row where asked or
    /// where the row would pass the width allowed, over a plate sized to what it holds, standing
    /// above the hand.
    /// </summary>
    private sealed class PanelRows
    {
        private readonly TableAids aids;
        private readonly PanelLook look;
        private readonly GameObject owner;
        private readonly GameObject content;
        private readonly System.Text.StringBuilder said = new();
        private float x;
        private float widest;
        private int row;

        public PanelRows(TableAids aids, GameObject owner, PanelLook look)
        {
            this.aids = aids;
            this.look = look;
            x = look.Pad;
            this.owner = owner;
            foreach (var child in owner.transform.children.ToList())
            {
                if (child.name != "Plate")
                {
                    aids.Destroy(child.gameObject);
                }
            }
            content = SceneKit.Child(owner.transform, "Rows");
        }

        // Short of the right seat's hand and melds in both layouts.
        private float Limit => ObjUtils.getCanvastScreenWidth(aids.scene) * 0.8f - PanelLeft;

        public void Text(string text)
        {
            var width = Measure(text);
            Room(width);
            var label = SceneKit.Label(content.transform, "Text", text, look.FontSize, width, x + width / 2f, -look.RowHeight * (row + 0.5f), TextAlignment.Left);
            label.raycastTarget = false;
            x += width + 4f;
            said.Append(text).Append(' ');
        }

        public void Tile(int kind)
        {
            Room(look.TileWidth);
            var face = TileCode.FromKind(kind);
            var tile = aids.table.assets.GetCanvasCardTemplate(face, showtip: false);
            tile.transform.SetParent(content.transform);
            tile.transform.localPosition = new Vector3(x + look.TileWidth / 2f, -look.RowHeight * (row + 0.5f), 0f);
            tile.transform.localScale = new Vector3(look.TileScale, look.TileScale, 1f);
            x += look.TileWidth + 3f;
            said.Append(TileCode.NumOfKind(kind)).Append("mpsz"[TileCode.TypOfKind(kind) - 1]).Append(' ');
        }

        public void Break()
        {
            widest = Math.Max(widest, x);
            x = look.Pad;
            row++;
            said.Length = Math.Max(said.Length - 1, 0);
            said.Append('\n');
        }

        /// <summary>
        /// Sizes the plate, stands the panel that far above the hand and answers what it says;
        /// where it would lie on the ready bar (<paramref name="bar"/>, its bottom and top), it
        /// stands over the bar.
        /// </summary>
        public string Finish(MyPlayer human, float left, float gap, (float bottom, float top)? bar = null)
        {
            widest = Math.Max(widest, x);
            var height = look.RowHeight * (row + 1) + look.Pad;
            var plate = owner.transform.Find("Plate")!.gameObject.GetComponent<Image>()!;
            plate.size = new Vector2(widest + look.Pad, height);
            plate.transform.localPosition = new Vector3((widest + look.Pad) / 2f, height / 2f, 0f);
            content.transform.localPosition = new Vector3(0f, height - look.Pad / 2f, 0f);
            var top = human.handObjects.Count > 0 ? human.handObjects.Max(c => aids.TileTop(c).Y) : 0f;
            var y = top + gap;
            if (bar is { } b && y + height > b.bottom + 1f && y < b.top)
            {
                y = b.top + BarGap;
            }
            owner.transform.localPosition = new Vector3(left, y, 0f);
            return said.ToString().TrimEnd();
        }

        private void Room(float width)
        {
            if (x + width > Limit && x > look.Pad)
            {
                Break();
            }
        }

        // A Chinese character is about three quarters of the font size wide, a digit or a sign half.
        private float Measure(string text)
        {
            var width = 0f;
            foreach (var c in text)
            {
                width += c < 128 ? 0.5f : 0.8f;
            }
            return width * look.FontSize;
        }
    }
}
