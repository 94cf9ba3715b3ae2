namespace Mahjong.Table;

/// <summary>How a panel of the aids is laid out: its tiles' scale, its font, its rows and its margin, in canvas units.</summary>
public sealed record PanelLook(float TileScale, float FontSize, float RowHeight, float Pad)
{
    public float TileWidth => 48f * TileScale;
}
