using Mahjong.Engine;
using Mahjong.Events;
using Mahjong.Game;

namespace Mahjong.Table;

/// <summary>
/// The touch of one tile of the human's hand. As with any desktop button, a press on an enabled,
/// uncovered tile acts when it is released over the same tile, and a release anywhere else takes
/// it back. The first such tap discards the tile 0.2 s later ("MaJiang_MyThrowCard") and puts the
/// tile mask over the table at once, so no other tile, nor this one again, can be tapped in
/// between. While the pointer rests on a tile that may be tapped, the tile stands a little raised.
/// </summary>
public sealed class MyCardTouchControl : Component
{
    public const float ThrowDelay = 0.2f;

    /// <summary>How far a tile under the pointer rises, a fraction of its height.</summary>
    public const float HoverLift = 0.12f;

    /// <summary>False while the tile is shaded and may not be tapped.</summary>
    public bool TouchBool = true;

    /// <summary>Taps counted on this tile; only the first one discards.</summary>
    public int nu;

    /// <summary>A press began on this tile and the button is still down.</summary>
    public bool pressed { get; private set; }

    /// <summary>The pointer rests on this tile and a tap on it would count.</summary>
    public bool hovered { get; private set; }

    private readonly float[] restY = new float[PictureCount];

    // Body, face, shade and highlight rise together; the hit box stays, so the raised tile does
    // not slip from under a pointer resting near its lower edge.
    private const int PictureCount = 4;

    private GameObject shadow => transform.GetChild(2).gameObject;

    private GameObject highlight => transform.GetChild(3).gameObject;

    // At creation rather than before the first frame: the seat may shade a tile in the frame it
    // was made, and a later reset of the shade would show it selectable.
    protected override void Awake()
    {
        shadow.SetActive(false);
        highlight.SetActive(false);
        for (var i = 0; i < PictureCount; i++)
        {
            restY[i] = transform.GetChild(i).localPosition.Y;
        }
    }

    protected override void Update()
    {
        // Under the tile mask nothing of the hand is reached: no hit test then, which is most frames.
        var over = TouchBool && TableContext.Of(this).cardMask is not { isShown: true } && ObjUtils.pointerOver(gameObject);
        Raise(over && nu == 0);
        var input = scene.input;
        if (over && input.GetMouseButtonDown(0))
        {
            pressed = true;
        }
        if (!pressed || !input.GetMouseButtonUp(0))
        {
            return;
        }
        pressed = false;
        if (!over)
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
        pressed = false;
        shadow.SetActive(true);
    }

    public void DelShadow()
    {
        TouchBool = true;
        shadow.SetActive(false);
    }

    private void Raise(bool up)
    {
        if (up == hovered)
        {
            return;
        }
        hovered = up;
        for (var i = 0; i < PictureCount; i++)
        {
            var child = transform.GetChild(i);
            var p = child.localPosition;
            child.localPosition = p with { Y = restY[i] + (up ? HoverLift : 0f) };
        }
    }

    private void Throw()
    {
        var card = GetComponent<ControlCard>()?.cardInfo;
        ObjectEventDispatcher.dispatcher(scene).dispatchEvent(new UEvent(EventTypeName.MaJiang_MyThrowCard, card), this);
    }
}
