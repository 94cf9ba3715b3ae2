using System.Numerics;
using Mahjong.Engine;
using Mahjong.Game;

namespace Mahjong.Table;

/// <summary>
/// The pointer over the last discard and the one-second action effects at a seat. The pools and
/// the discard flights lie under the same object, so its local positions are the table frame's.
/// </summary>
public sealed class MoveEffect : Component
{
    /// <summary>Where a pointer waits while no discard is on show, off the screen.</summary>
    public static readonly Vector3 Parked = new(-10f, -10f, 0f);

    public const float EffectSeconds = 1f;

    /// <summary>The layout the pointer is offset for, as the table chose it.</summary>
    public bool ipadMode => TableContext.Of(this).ipadMode;

    public GameObject? Pointer;

    private Assets assets => TableContext.Of(this).assets;

    protected override void Awake() => transform.localPosition = Vector3.Zero;

    /// <summary>A new parked pointer for the hand; an old one goes, so there is never more than one.</summary>
    public void init()
    {
        Restart();
        Pointer = assets.GetpointerTemplate();
        Pointer.transform.SetParent(transform);
        Pointer.transform.localPosition = Parked;
    }

    public void Restart()
    {
        if (Pointer is not null)
        {
            Destroy(Pointer);
            Pointer = null;
        }
    }

    /// <summary>
    /// Marks the pool tile of seat <paramref name="idd"/> that has just landed at (x, y), from the
    /// side where the seat's next discard goes, so the pointer covers no tile laid before: above
    /// it for the human and the right seat, whose rows and columns grow upward; below it, pointing
    /// up, for the left seat, whose columns grow downward; beside it, pointing at it, for the
    /// opposite seat, whose rows grow to the left.
    /// </summary>
    public void addCard(float x, float y, int idd)
    {
        if (Pointer is null)
        {
            return;
        }
        var t = Pointer.transform;
        var side = ipadMode ? 0.03f : 0.08f;
        var faceMiddle = ipadMode ? 0.25f : 0.31f;
        (t.localPosition, t.localRotation) = idd switch
        {
            2 => (new Vector3(x - side, y + faceMiddle, 0f), MathF.PI / 2f),
            3 => (new Vector3(x, y + 0.15f, 0f), MathF.PI),
            _ => (ipadMode ? new Vector3(x, y + 0.28f, 0f) : new Vector3(x + 0.05f, y + 0.35f, 0f), 0f),
        };
    }

    /// <summary>The last discard was claimed: the pointer waits off the screen.</summary>
    public void someoneYaoPai()
    {
        if (Pointer is not null)
        {
            Pointer.transform.localPosition = Parked;
        }
    }

    /// <summary>Shows an action at a seat for a second: typ 1 chow, 2 pung, 3 kong, 4 ready, 5 win.</summary>
    public void setChiPengGangTingHuAction(int idd, int typ)
    {
        var template = typ switch
        {
            1 => assets.chiActionTemplate,
            2 => assets.pengActionTemplate,
            3 => assets.gangActionTemplate,
            4 => assets.tingActionTemplate,
            5 => assets.huActionTemplate,
            _ => null,
        };
        if (template is null)
        {
            return;
        }
        var effect = Instantiate(template, transform);
        if (SeatPlace(idd) is { } place)
        {
            effect.transform.localPosition = new Vector3(place, 0f);
        }
        Invoke(() => Destroy(effect), EffectSeconds);
    }

    /// <summary>Beside each seat's hand, toward the table centre; another id has no place.</summary>
    private Vector2? SeatPlace(int idd)
    {
        var w = ObjUtils.getWorldwScreenWidth(scene);
        var h = ObjUtils.getWorldwScreenHeight;
        var e = ObjUtils.edgeDistance(scene);
        return idd switch
        {
            0 => new Vector2(w / 2f, 1.3f),
            1 => new Vector2(w - 1.5f - e, h / 2f),
            2 => new Vector2(w / 2f, 5.7f),
            3 => new Vector2(e + 2f, h / 2f),
            _ => null,
        };
    }
}
