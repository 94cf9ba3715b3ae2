using System.Numerics;
using Mahjong.Engine;

namespace Mahjong.Table;

/// <summary>
/// The tile mask: a cover over the whole table while the human may not discard. It is found
/// before the hand tiles at any point, so no tile can be tapped through it.
/// </summary>
public sealed class CardMask : Component
{
    /// <summary>Where the mask waits, beyond the left edge of the screen.</summary>
    public const float ParkedX = -18f;

    protected override void Awake() => hideMask();

    /// <summary>The mask lies over the table: the hand may not be tapped.</summary>
    public bool isShown => transform.localPosition.X != ParkedX;

    public void showMask() => MoveTo(ObjUtils.getWorldwScreenWidth(scene) / 2f);

    public void hideMask() => MoveTo(ParkedX);

    private void MoveTo(float x) =>
        transform.localPosition = new Vector3(x, ObjUtils.getWorldwScreenHeight / 2f, transform.localPosition.Z);
}
