using System.Numerics;
using Mahjong.Engine;
using Mahjong.Events;
using Mahjong.Game;

namespace Mahjong.Table;

/// <summary>
/// The interface mask behind an open panel: a tap on it, outside the panel, tells the panel to
/// close ("mask_Click"). A tap on the panel itself is over an interface element and never reaches it.
/// </summary>
public sealed class UIMask : Component
{
    protected override void Awake() => hideMask();

    protected override void Update()
    {
        if (ObjUtils.mouseDown(gameObject))
        {
            ObjectEventDispatcher.dispatcher(scene).dispatchEvent(new UEvent(EventTypeName.Mask_Click, ""), this);
        }
    }

    public void showMask() => MoveTo(ObjUtils.getWorldwScreenHeight / 2f);

    /// <summary>Parks the mask below the screen; with it goes the last panel, so a hand held under a menu goes on.</summary>
    public void hideMask()
    {
        MoveTo(-ObjUtils.getWorldwScreenHeight / 2f);
        TableContext.Of(this).db?.ResumeTable();
    }

    private void MoveTo(float y) =>
        transform.localPosition = new Vector3(ObjUtils.getWorldwScreenWidth(scene) / 2f, y, transform.localPosition.Z);
}
