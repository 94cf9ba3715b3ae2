using System.Numerics;
using Mahjong.Engine;
using Mahjong.Events;
using Mahjong.Tiles;

namespace Mahjong.Table;

/// <summary>
/// The ready bar, shown while the human picks the discard of a ready declaration; its child
/// "CancelBtn" calls the declaration off ("MaJiang_TingCancelBtn").
/// </summary>
public sealed class TingBar : Component
{
    public bool IsShow;

    private GameObject? cancelBtn;

    /// <summary>The frame the bar was shown in: the press that showed it is not a press on it.</summary>
    private int shownFrame = -1;

    protected override void Awake()
    {
        cancelBtn = transform.Find("CancelBtn")?.gameObject;
        hideTingBar();
    }

    // The table's reset must not leave the bar up: a bar still showing would take the next game's
    // first discard for a ready discard.
    protected override void Start() =>
        ObjectEventDispatcher.dispatcher(scene).addEventListener(EventTypeName.MaJiang_Restart0, MaJiang_Restart0);

    protected override void Update()
    {
        if (cancelBtn is not null && Time.frameCount != shownFrame && ObjUtils.mouseDown(cancelBtn))
        {
            ObjectEventDispatcher.dispatcher(scene).dispatchEvent(new UEvent(EventTypeName.MaJiang_TingCancelBtn, ""), this);
            hideTingBar();
        }
    }

    /// <summary>Shows the bar; the ready options themselves are shown by the shading of the hand, not here.</summary>
    public void showTingBar(List<GroupInfo>? groups)
    {
        IsShow = true;
        shownFrame = Time.frameCount;
        MoveTo(0f);
    }

    /// <summary>Parks the bar beyond the right edge of the screen.</summary>
    public void hideTingBar()
    {
        IsShow = false;
        MoveTo(ObjUtils.getWorldwScreenWidth(scene) + 5f);
    }

    private void MaJiang_Restart0(UEvent evt) => hideTingBar();

    private void MoveTo(float x) => transform.localPosition = new Vector3(x, 0f, transform.localPosition.Z);
}
