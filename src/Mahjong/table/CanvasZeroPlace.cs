using System.Numerics;
using Mahjong.Engine;

namespace Mahjong.Table;

/// <summary>The canvas frame: its children are placed in canvas units from the canvas's bottom-left corner.</summary>
public sealed class CanvasZeroPlace : Component
{
    protected override void Awake() =>
        transform.localPosition = new Vector3(-ObjUtils.getCanvastScreenWidth(scene) / 2f, -ObjUtils.getCanvastScreenHeight / 2f, 0f);
}
