namespace Mahjong.Table;

/// <summary>
/// Sorting orders of the table world. A tile's pictures take layers 0 to 5 above its base: body,
/// face, shade, highlight, and the body and face of a tile lying on top of its neighbours. Tiles
/// that overlap the row in front of them take a base from their height, so the nearer (lower)
/// tile is drawn over the one behind it; everything that must cover tiles lies far above.
/// </summary>
public static class SortingOrders
{
    public const int Body = 0;
    public const int Face = 1;
    public const int Shade = 2;
    public const int Highlight = 3;
    public const int OnTopBody = 4;
    public const int OnTopFace = 5;

    /// <summary>Layers a tile uses; bases of height-sorted tiles are multiples of this.</summary>
    public const int TileLayers = 8;

    public const int Felt = -100;
    public const int Pointer = 1500;
    public const int Effect = 1600;

    /// <summary>The action bar's plates; the tiles on a button sit this much above the table's tiles.</summary>
    public const int Bar = 3000;
    public const int TingBar = 3000;
    public const int UIMask = 5000;

    /// <summary>
    /// The base of a height-sorted tile at table height y: lower tiles come later. Steps of 0.05
    /// keep the closest rows apart (the tablet's side columns step by 0.2, its pools by 0.456).
    /// </summary>
    public static int HeightBase(float y) => (int)MathF.Round((6.4f - y) * 20f) * TileLayers;
}
