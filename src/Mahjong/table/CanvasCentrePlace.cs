using System.Numerics;
using Mahjong.Engine;

namespace Mahjong.Table;

/// <summary>Puts its object at the canvas centre, as seen from a parent at the canvas's bottom-left corner.</summary>
public sealed class CanvasCentrePlace : Component
{
    protected override void Awake() =>
        transform.localPosition = new Vector3(ObjUtils.getCanvastScreenWidth(scene) / 2f, ObjUtils.getCanvastScreenHeight / 2f, 0f);
}
