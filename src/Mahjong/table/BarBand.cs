using Mahjong.Engine;

namespace Mahjong.Table;

/// <summary>
/// The free band above the human's hand where the action bar and the ready bar stand: below the
/// human's pool, between the side pools' first rows (and, on a tablet, right of the human's head),
/// so neither bar covers a tile a player must read.
/// </summary>
public readonly record struct BarBand(float left, float right, float centreY)
{
    /// <summary>How far a bar picture's centre stands above its object's place, at full size.</summary>
    public const float PictureRise = 0.25f;

    public float width => right - left;

    public static BarBand Of(Scene scene, bool ipadMode)
    {
        var w = ObjUtils.getWorldwScreenWidth(scene);
        var e = ObjUtils.edgeDistance(scene);
        return ipadMode
            ? new BarBand(e + 1.75f, w - e - 2.85f, 0.96f + (0.44f + ControlCard.MyPoolLiftIpadMode) / 2f)
            : new BarBand(e + 2.85f, w - e - 3.35f, 1.15f + (0.25f + ControlCard.MyPoolLift) / 2f);
    }
}
