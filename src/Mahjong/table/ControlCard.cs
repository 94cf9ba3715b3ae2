using System.Numerics;
using Mahjong.Engine;
using Mahjong.Tiles;

namespace Mahjong.Table;

/// <summary>
/// The component of every tile object on the table: the tile it shows, the hand slot it holds, the
/// six motions that carry it into place, and (in ControlCard.Human.cs and ControlCard.Seats.cs) the
/// placements of both layouts. Positions are local to the table frame, from the screen's
/// bottom-left corner.
/// </summary>
public sealed partial class ControlCard : Component
{
    private const float SlideRate = 15f;
    private const float TravelRate = 20f;
    private const float Speed = 10f;
    private const float Arrived = 0.01f;

    public CardInfo? cardInfo;

    public int NumberOne;

    public int ShouldNumberOne;

    public Vector3 moveTargetPoint;
    public bool move
    {
        get;
        set => field = Woken(value);
    }

    public Vector3 upMoveTargetPoint;
    public bool upMove
    {
        get;
        set => field = Woken(value);
    }

    public Vector3 levelMoveTargetPoint;
    public bool levelMove
    {
        get;
        set => field = Woken(value);
    }

    public Vector3 underMoveMoveTargetPoint;
    public bool underMove
    {
        get;
        set => field = Woken(value);
    }

    public Vector3 catchMoveTargetPoint;
    public bool catchMove
    {
        get;
        set => field = Woken(value);
    }

    public Vector3 dealMoveTargetPoint;
    public bool dealMove
    {
        get;
        set => field = Woken(value);
    }

    /// <summary>
    /// Set on the tiles that overlap the row in front of them (pools, the side seats' columns):
    /// every frame their pictures are sorted by height, the lower tile over the higher one.
    /// </summary>
    public bool sortByHeight
    {
        get;
        set => field = Woken(value);
    }

    private Renderer[] pictures = [];
    private int[] layers = [];
    private int sortedBase = int.MinValue;

    private static float W(Scene scene) => ObjUtils.getWorldwScreenWidth(scene);

    private static float H => ObjUtils.getWorldwScreenHeight;

    private static float e(Scene scene) => ObjUtils.edgeDistance(scene);

    protected override void Start()
    {
        if (sortByHeight)
        {
            CollectPictures();
            SortByHeight();
        }
    }

    protected override void Update()
    {
        var dt = Time.deltaTime;
        if (move)
        {
            Interpolate(moveTargetPoint, dt * SlideRate);
            move = !Land(moveTargetPoint);
        }
        if (upMove)
        {
            StepToward(upMoveTargetPoint, dt * Speed);
            if (Land(upMoveTargetPoint))
            {
                upMove = false;
                levelMove = true;
            }
        }
        if (levelMove)
        {
            Interpolate(levelMoveTargetPoint, dt * TravelRate);
            if (Land(levelMoveTargetPoint))
            {
                levelMove = false;
                underMove = true;
            }
        }
        if (underMove)
        {
            StepToward(underMoveMoveTargetPoint, dt * Speed);
            underMove = !Land(underMoveMoveTargetPoint);
        }
        if (catchMove)
        {
            StepToward(catchMoveTargetPoint, dt * Speed);
            catchMove = !Land(catchMoveTargetPoint);
        }
        if (dealMove)
        {
            StepToward(dealMoveTargetPoint, dt * Speed);
            dealMove = !Land(dealMoveTargetPoint);
        }
        if (sortByHeight)
        {
            SortByHeight();
        }
        // At rest nothing happens until the tile is set moving or moved, which changes its height.
        if (!(move || upMove || levelMove || underMove || catchMove || dealMove))
        {
            PauseUpdatesUntilMoved();
        }
    }

    /// <summary>A motion or the height sort switched on wakes the tile's updates.</summary>
    private bool Woken(bool on)
    {
        if (on)
        {
            ResumeUpdates();
        }
        return on;
    }

    /// <summary>Moves x and y by the fraction f (clamped to 0–1) of the way to the target; z becomes 0.</summary>
    private void Interpolate(Vector3 target, float f)
    {
        f = Math.Clamp(f, 0f, 1f);
        var p = transform.localPosition;
        transform.localPosition = new Vector3(p.X + (target.X - p.X) * f, p.Y + (target.Y - p.Y) * f, 0f);
    }

    /// <summary>Moves straight toward the target by at most <paramref name="distance"/>.</summary>
    private void StepToward(Vector3 target, float distance)
    {
        var p = transform.localPosition;
        var gap = target - p;
        var length = gap.Length();
        transform.localPosition = length <= distance || length == 0f ? target : p + gap * (distance / length);
    }

    /// <summary>Puts the tile exactly on the target when it is within 0.01 of it in x and y.</summary>
    private bool Land(Vector3 target)
    {
        var p = transform.localPosition;
        if (Vector2.Distance(new Vector2(p.X, p.Y), new Vector2(target.X, target.Y)) >= Arrived)
        {
            return false;
        }
        transform.localPosition = target;
        return true;
    }

    private void SetPlace(float x, float y, float scale = 1f) => SetPlace(x, y, new Vector3(scale, scale, 1f));

    private void SetPlace(float x, float y, Vector3 scale)
    {
        transform.localPosition = new Vector3(x, y, 0f);
        transform.localScale = scale;
    }

    private void CollectPictures()
    {
        // Every tile that starts does this: counted first, so the pictures go straight into their array.
        pictures = new Renderer[Collect(transform, null, 0)];
        Collect(transform, pictures, 0);
        layers = new int[pictures.Length];
        for (var i = 0; i < pictures.Length; i++)
        {
            layers[i] = pictures[i].sortingOrder;
        }
    }

    /// <summary>Puts the renderers of the branch in tree order into <paramref name="found"/> from <paramref name="at"/> on (or only counts them); the place after the last.</summary>
    private static int Collect(Transform t, Renderer[]? found, int at)
    {
        var obj = t.gameObject;
        for (var i = 0; i < obj.componentCount; i++)
        {
            if (obj.GetComponentAt(i) is Renderer renderer)
            {
                if (found is not null)
                {
                    found[at] = renderer;
                }
                at++;
            }
        }
        for (var i = 0; i < t.childCount; i++)
        {
            at = Collect(t.GetChild(i), found, at);
        }
        return at;
    }

    private void SortByHeight()
    {
        var depth = SortingOrders.HeightBase(transform.position.Y + H / 2f);
        if (depth == sortedBase)
        {
            return;
        }
        sortedBase = depth;
        for (var i = 0; i < pictures.Length; i++)
        {
            pictures[i].sortingOrder = depth + layers[i];
        }
    }

    protected override void OnCopied()
    {
        pictures = [];
        layers = [];
        sortedBase = int.MinValue;
    }
}
