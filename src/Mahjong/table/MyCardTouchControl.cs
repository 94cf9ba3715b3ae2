using Mahjong.Engine;
using Mahjong.Events;
using Mahjong.Game;

namespace Mahjong.Table;

/// <summary>
/// The touch of one tile of the human's hand: the first tap on an enabled, uncovered tile
/// discards it 0.2 s later ("MaJiang_MyThrowCard"). The tap puts the tile mask over the table
/// at once, so no other tile, nor this one again, can be tapped in between.
/// </summary>
public sealed class MyCardTouchControl : Component
{
    public const float ThrowDelay = 0.2f;

    /// <summary>False while the tile is shaded and may not be tapped.</summary>
    public bool TouchBool = true;

    /// <summary>Taps counted on this tile; only the first one discards.</summary>
    public int nu;

    private GameObject shadow => transform.GetChild(2).gameObject;

    private GameObject highlight => transform.GetChild(3).gameObject;

    // At creation rather than before the first frame: the seat may shade a tile in the frame it
    // was made, and a later reset of the shade would show it selectable.
    protected override void Awake()
    {
        shadow.SetActive(false);
        highlight.SetActive(false);
    }

    protected override void Update()
    {
        if (!TouchBool || !ObjUtils.mouseDown(gameObject))
        {
            return;
        }
        if (nu == 0)
        {
            highlight.SetActive(true);
            TableContext.Of(this).cardMask?.showMask();
            Invoke(Throw, ThrowDelay);
        }
        nu++;
    }

    /// <summary>The tile may not be tapped: shaded.</summary>
    public void SetShadow()
    {
        TouchBool = false;
        shadow.SetActive(true);
    }

    public void DelShadow()
    {
        TouchBool = true;
        shadow.SetActive(false);
    }

    private void Throw()
    {
        var card = GetComponent<ControlCard>()?.cardInfo;
        ObjectEventDispatcher.dispatcher(scene).dispatchEvent(new UEvent(EventTypeName.MaJiang_MyThrowCard, card), this);
    }
}
