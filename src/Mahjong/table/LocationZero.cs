using System.Numerics;
using Mahjong.Engine;

namespace Mahjong.Table;

/// <summary>
/// The table frame: puts its object's world position at the screen's bottom-left corner, so its
/// children are placed in world units from that corner.
/// </summary>
public sealed class LocationZero : Component
{
    protected override void Awake() =>
        transform.position = new Vector3(-ObjUtils.getWorldwScreenWidth(scene) / 2f, -ObjUtils.getWorldwScreenHeight / 2f, 0f);
}
