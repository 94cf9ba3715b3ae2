namespace Mahjong.Desktop.Art;

/// <summary>How a tile body is seen, which decides how it is drawn.</summary>
public enum TileLook
{
    /// <summary>Standing, face toward the player: ivory front, the green back showing over the top.</summary>
    Standing,

    /// <summary>Standing with its green back toward the player, the ivory showing over the top.</summary>
    StandingBack,

    /// <summary>Lying face up, seen from the front: the face, then the ivory and green edge below it.</summary>
    Lying,

    /// <summary>Lying face down: the green back on top, then the green and ivory edge below it.</summary>
    LyingBack,

    /// <summary>Lying face up on its long side (a side seat's winning display).</summary>
    LyingSideways,

    /// <summary>A side seat's concealed tile standing in its column, face toward the left.</summary>
    EdgeFacingLeft,

    /// <summary>A side seat's concealed tile standing in its column, face toward the right.</summary>
    EdgeFacingRight,

    /// <summary>A translucent dark cover over a tile's front (an unplayable tile).</summary>
    Shade,

    /// <summary>A glowing outline around a tile's front (the tapped tile).</summary>
    Glow,
}

/// <summary>
/// One picture of a tile body: its key, size in picture units, how it is seen, and where the face
/// picture (<see cref="FaceLayout.Width"/> × <see cref="FaceLayout.Height"/>) goes on it, scaled to
/// <see cref="FaceWidth"/> × <see cref="FaceHeight"/> and turned by <see cref="FaceTurn"/> degrees.
/// Bodies without a face (backs, edges) have a face size of 0.
/// </summary>
public sealed record TileView(
    string Key,
    float Width,
    float Height,
    TileLook Look,
    float FaceX = 0,
    float FaceY = 0,
    float FaceWidth = 0,
    float FaceHeight = 0,
    float FaceTurn = 0)
{
    public bool HasFace => FaceWidth > 0;

    /// <summary>The scale that fits the face picture to its place.</summary>
    public float FaceScale => FaceTurn == 0 ? FaceWidth / FaceLayout.Width : FaceHeight / FaceLayout.Width;

    /// <summary>The centre of the face's place, from the body's top-left corner.</summary>
    public (float X, float Y) FaceCentre => (FaceX + FaceWidth / 2, FaceY + FaceHeight / 2);
}

/// <summary>
/// The tile bodies of every view the table and the screens show. The sizes fit the steps at which
/// the layouts set tiles side by side: a hand slot is 0.69 wide, a pool place 0.48 × 0.57, a
/// computer meld tile 0.4, an opposite hand slot 0.42, a side hand slot 0.25 high, an action-button
/// tile 0.48 and a screen tile 50 canvas units.
/// </summary>
public static class TileViews
{
    /// <summary>A face-up tile of the human's hand.</summary>
    public static readonly TileView Hand = new("tile/hand", 68, 94, TileLook.Standing, 4, 11, 60, 80);

    /// <summary>A face-down tile of the human's hand during the deal.</summary>
    public static readonly TileView HandBack = new("tile/handBack", 68, 94, TileLook.StandingBack);

    /// <summary>A face-up tile of the human's melds.</summary>
    public static readonly TileView Meld = new("tile/meld", 58, 80, TileLook.Lying, 5, 3, 48, 64);

    /// <summary>A face-down tile of the human's concealed kong.</summary>
    public static readonly TileView MeldBack = new("tile/meldBack", 58, 80, TileLook.LyingBack);

    /// <summary>A discarded tile in a pool.</summary>
    public static readonly TileView Pool = new("tile/pool", 46, 62, TileLook.Lying, 3, 2, 40, 53.3f);

    /// <summary>A face-up tile lying flat: computer melds, the opposite seat's winning display, ready tiles.</summary>
    public static readonly TileView Flat = new("tile/flat", 38, 52, TileLook.Lying, 2.5f, 2, 33, 44);

    /// <summary>A face-up tile of a side seat's winning display, lying across.</summary>
    public static readonly TileView FlatSideways = new("tile/flatSideways", 50, 40, TileLook.LyingSideways, 2.5f, 2, 45, 33.75f, 90);

    /// <summary>A concealed tile of the left seat's hand.</summary>
    public static readonly TileView SideLeft = new("tile/sideLeft", 40, 46, TileLook.EdgeFacingLeft);

    /// <summary>A concealed tile of the right seat's hand.</summary>
    public static readonly TileView SideRight = new("tile/sideRight", 40, 46, TileLook.EdgeFacingRight);

    /// <summary>A concealed tile of the opposite seat's hand: its back.</summary>
    public static readonly TileView Up = new("tile/up", 40, 56, TileLook.StandingBack);

    /// <summary>A face-up tile on an action button.</summary>
    public static readonly TileView Button = new("tile/button", 46, 64, TileLook.Standing, 3, 8, 40, 53.3f);

    /// <summary>A face-down tile on a kong button.</summary>
    public static readonly TileView ButtonBack = new("tile/buttonBack", 46, 64, TileLook.StandingBack);

    /// <summary>A face-up tile on an interface screen; its face is the face picture at 0.7.</summary>
    public static readonly TileView Canvas = new("tile/canvas", 48, 66, TileLook.Standing, 3, 7, 42, 56);

    /// <summary>A face-down tile on an interface screen.</summary>
    public static readonly TileView CanvasBack = new("tile/canvasBack", 48, 66, TileLook.StandingBack);

    /// <summary>The cover of a hand tile that cannot be played now.</summary>
    public static readonly TileView HandShade = new("tile/handShade", 68, 94, TileLook.Shade);

    /// <summary>The highlight of the tapped hand tile.</summary>
    public static readonly TileView HandGlow = new("tile/handGlow", 68, 94, TileLook.Glow);

    /// <summary>The shading of an action-button tile (the claimed tile of a chow).</summary>
    public static readonly TileView ButtonShade = new("tile/buttonShade", 46, 64, TileLook.Shade);

    public static IReadOnlyList<TileView> All { get; } =
    [
        Hand, HandBack, Meld, MeldBack, Pool, Flat, FlatSideways, SideLeft, SideRight, Up,
        Button, ButtonBack, Canvas, CanvasBack, HandShade, HandGlow, ButtonShade,
    ];
}
