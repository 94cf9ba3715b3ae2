using System.Globalization;
using System.Numerics;
using Mahjong.Engine;
using Mahjong.Events;
using Mahjong.Game;
using Mahjong.Profile;
using Mahjong.Table;

namespace Mahjong.Screens;

/// <summary>
/// The four players around the table on "Heads": each head's text line, dealer mark and ready
/// mark, the opponents' pictures, and the pop-up with an opponent's name, sex, coins, wins and
/// losses that a tap on the head opens and a tap on the interface mask closes. It stays invisible
/// until the first hand starts.
/// </summary>
public sealed class HeadBar : Component
{
    private const string PictureFolder = "head/";
    /// <summary>The opponents' pictures are drawn at half size, so a head fits beside its seat's fullest row of tiles.</summary>
    public const float PictureScale = 0.5f;

    /// <summary>The glow on the head of the seat whose turn it is.</summary>
    public const string TurnMark = "Turn";

    /// <summary>The human's ready mark, stacked above the dealer's mark at the head's left.</summary>
    public const float HumanTingX = -40f;

    /// <summary>How far beyond the canvas's right edge the opponent pop-up waits.</summary>
    public const float PopUpParkedBeyond = 400f;
    public const float HumanTingY = 42f;

    /// <summary>The side margin of a 16:9 window, in world units.</summary>
    private static readonly float WideMargin = (ObjUtils.getWorldwScreenHeight * 16f / 9f - ObjUtils.TabletWidthLimit) / 3f;

    private readonly MaskListening maskListening;

    public GameObject? HeadPiece0;
    public GameObject? HeadPiece1;
    public GameObject? HeadPiece2;
    public GameObject? HeadPiece3;
    public GameObject? UserPanel;

    /// <summary>Where the pop-up rests, off the screen.</summary>
    public Vector2 userPanelTaght;

    public Vector2 userTaght1;
    public Vector2 userTaght2;
    public Vector2 userTaght3;

    /// <summary>The tablet layout, as the table chose it for the run.</summary>
    public bool ipadMode => TableContext.Of(this).ipadMode;

    public HeadBar() => maskListening = new MaskListening(Mask_Click_Handler);

    /// <summary>Whether the open pop-up waits for a tap on the interface mask.</summary>
    public bool isListeningToMask => maskListening.listening;

    /// <summary>Set up at creation, so that a hand started before the first frame is not undone.</summary>
    protected override void Awake()
    {
        HeadPiece0 = transform.Find("Head0")?.gameObject;
        HeadPiece1 = transform.Find("Head1")?.gameObject;
        HeadPiece2 = transform.Find("Head2")?.gameObject;
        HeadPiece3 = transform.Find("Head3")?.gameObject;
        UserPanel = transform.Find("UserPanel")?.gameObject;
        HideMarks();
        ScreenKit.Bind(Head(1), "Button", OnClick1);
        ScreenKit.Bind(Head(2), "Button", OnClick2);
        ScreenKit.Bind(Head(3), "Button", OnClick3);
        // Parked beyond the right edge of any window, however wide: a fixed place shows on wide ones.
        userPanelTaght = new Vector2(ObjUtils.getCanvastScreenWidth(scene) + PopUpParkedBeyond, 233f);
        if (UserPanel is not null)
        {
            ScreenKit.Place(UserPanel.transform, userPanelTaght);
        }
        SetOpacity(0f);
    }

    /// <summary>The heads' places and pictures wait for the first frame: by then the layout is set and the table has its profile.</summary>
    protected override void Start()
    {
        PlaceHeads();
        LoadPictures();
    }

    /// <summary>The start of a hand: the human's level and coins, the opponents' coins, the dealer's mark.</summary>
    public void init()
    {
        SetOpacity(1f);
        if (ScreenKit.Profile(this) is { } profile)
        {
            ScreenKit.SetText(Head(0).Find("Text"), "第" + Number(profile.levelId + 1) + "关  " + Number(profile.myCoin));
            ShowOpponentCoins(profile);
        }
        HideMarks();
        if (ScreenKit.Table(this) is { } table && table.makersPlayDataId is >= 0 and <= 3)
        {
            ScreenKit.SetShown(Head(table.makersPlayDataId).Find("zhuang"), true);
        }
        PlaceMark(Head(0).Find("Ting"), 450f, -300f);
    }

    /// <summary>
    /// Lights the ready mark of a seat; the human's mark first moves beside the head, above the
    /// dealer's mark, where it covers no pool tile in either layout.
    /// </summary>
    public void SetTing(int id)
    {
        if (id is < 0 or > 3)
        {
            return;
        }
        if (id == 0)
        {
            PlaceMark(Head(0).Find("Ting"), HumanTingX, HumanTingY);
        }
        ScreenKit.SetShown(Head(id).Find("Ting"), true);
    }

    public void restart() => HideMarks();

    /// <summary>Rings the head of the seat whose turn it is, and only that one; any other number rings none.</summary>
    public void ShowTurn(int id)
    {
        for (var seat = 0; seat <= 3; seat++)
        {
            ScreenKit.SetShown(Head(seat).Find(TurnMark), seat == id);
        }
    }

    /// <summary>The opponents' coins after a settlement; the human's line keeps what the hand began with.</summary>
    public void UpdateScore()
    {
        if (ScreenKit.Profile(this) is { } profile)
        {
            ShowOpponentCoins(profile);
        }
    }

    /// <summary>The next level's opponents sit down: their pictures and coins, every mark off.</summary>
    public void PassLevel()
    {
        LoadPictures();
        UpdateScore();
        HideMarks();
    }

    public void OnClick1() => OpenPopUp(1, Head(1).localPosition.X - 180f, 433f);

    public void OnClick2() => OpenPopUp(2, Head(2).localPosition.X - 200f, 534f);

    public void OnClick3() => OpenPopUp(3, Head(3).localPosition.X + 200f, 293f);

    /// <summary>A tap on the interface mask closes the pop-up.</summary>
    public void Mask_Click_Handler(UEvent evt)
    {
        ScreenKit.HideMask(this);
        maskListening.Stop(scene);
        if (UserPanel is not null)
        {
            ScreenKit.Place(UserPanel.transform, userPanelTaght);
        }
    }

    /// <summary>
    /// The resource key of an opponent's picture. Names come from the profile file, which a player
    /// can edit: a name that reaches outside the head pictures (a path separator or "..") has none.
    /// </summary>
    public static string? PictureKey(string? name)
    {
        if (string.IsNullOrEmpty(name) || name.Contains('/', StringComparison.Ordinal) || name.Contains('\\', StringComparison.Ordinal)
            || name.Contains("..", StringComparison.Ordinal))
        {
            return null;
        }
        return PictureFolder + name;
    }

    private void OpenPopUp(int seat, float x, float y)
    {
        ScreenKit.ShowMaskAndPause(this);
        maskListening.Start(scene);
        var place = new Vector2(x, y);
        switch (seat)
        {
            case 1:
                userTaght1 = place;
                break;
            case 2:
                userTaght2 = place;
                break;
            default:
                userTaght3 = place;
                break;
        }
        if (UserPanel is null)
        {
            return;
        }
        var panel = UserPanel.transform;
        ScreenKit.Place(panel, place);
        if (ScreenKit.Profile(this) is not { } profile)
        {
            return;
        }
        var opponent = Opponent.Of(profile, seat);
        SetActive(panel.Find("sex0"), opponent.sex == 0);
        SetActive(panel.Find("sex1"), opponent.sex != 0);
        ScreenKit.SetText(panel.Find("Text"), opponent.name + "\n" + Number(opponent.coin) + " 分\n胜 " + Number(opponent.winNum)
            + "次\n负 " + Number(opponent.failNum) + "次");
    }

    private void PlaceHeads()
    {
        var c = ObjUtils.getCanvastScreenWidth(scene);
        var e = ObjUtils.edgeDistance(scene);
        // Each head as near its old place as lets it clear its seat's tiles at their fullest: the
        // left head stands between the left seat's last meld and its standing tiles, on the wide
        // table with its line beside the picture; the right head above the right seat's melds.
        if (ipadMode)
        {
            ScreenKit.Place(Head(0), 100f * e + 40f + 35f, 130f);
            ScreenKit.Place(Head(2), (c - 480f) / 2f + 480f + 50f, 590f);
            ScreenKit.Place(Head(1), c - 100f * e - 15f - 70f + 35f, 450f);
            ScreenKit.Place(Head(3), 100f * e + 42f, 273f);
        }
        else
        {
            ScreenKit.Place(Head(0), 100f * e + 15f + 30f, 150f);
            // Wider than 16:9, the right seat moves out from the centre by half the extra margin;
            // the opposite head goes with it, so its line stays clear of that seat's top discard.
            var wider = MathF.Max(0f, e - WideMargin);
            ScreenKit.Place(Head(2), (c - 600f) / 2f + 600f + 25f + 35f + 15f + 23f + 50f * wider, 590f);
            ScreenKit.Place(Head(1), c - 100f * e - 15f - 70f + 35f, 486f);
            ScreenKit.Place(Head(3), 100f * e - 2f, 243f);
            ScreenKit.Place(Head(3).Find("Text")!, 48f, 0f);
        }
    }

    /// <summary>Each opponent's picture at its own size, scaled down; an unknown or unsafe name shows none.</summary>
    private void LoadPictures()
    {
        if (ScreenKit.Profile(this) is not { } profile)
        {
            return;
        }
        for (var seat = 1; seat <= 3; seat++)
        {
            var image = Head(seat).Find("photo")?.gameObject.GetComponent<Image>();
            if (image is null)
            {
                continue;
            }
            var key = PictureKey(Opponent.Of(profile, seat).name);
            image.sprite = key is null ? null : scene.resources.LoadSprite(key);
            image.SetNativeSize();
            image.transform.localScale = new Vector3(PictureScale, PictureScale, 1f);
        }
    }

    private void ShowOpponentCoins(SaveData profile)
    {
        for (var seat = 1; seat <= 3; seat++)
        {
            ScreenKit.SetText(Head(seat).Find("Text"), Number(Opponent.Of(profile, seat).coin));
        }
    }

    private void HideMarks()
    {
        for (var seat = 0; seat <= 3; seat++)
        {
            ScreenKit.SetShown(Head(seat).Find("zhuang"), false);
            ScreenKit.SetShown(Head(seat).Find("Ting"), false);
            ScreenKit.SetShown(Head(seat).Find(TurnMark), false);
        }
    }

    private void SetOpacity(float alpha)
    {
        var group = GetComponent<CanvasGroup>();
        if (group is not null)
        {
            group.alpha = alpha;
        }
    }

    private Transform Head(int seat) => (seat switch
    {
        0 => HeadPiece0,
        1 => HeadPiece1,
        2 => HeadPiece2,
        _ => HeadPiece3,
    } ?? throw new InvalidOperationException("The head bar has no head for seat " + seat + ".")).transform;

    private static void PlaceMark(Transform? mark, float x, float y)
    {
        if (mark is not null)
        {
            ScreenKit.Place(mark, x, y);
        }
    }

    private static void SetActive(Transform? picture, bool active) => picture?.gameObject.SetActive(active);

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
