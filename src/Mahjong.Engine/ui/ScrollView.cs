using System.Numerics;

namespace Mahjong.Engine;

/// <summary>
/// Shows its <see cref="content"/> through a viewport (its object's interface element) and lets
/// the pointer drag it up and down, or the wheel turn it. What lies outside the viewport is cut.
/// </summary>
public sealed class ScrollView : Selectable
{
    private Vector2 lastPoint;

    /// <summary>The moving part; its interface element gives its size.</summary>
    public Transform? content { get; set; }

    /// <summary>Canvas units moved per wheel step.</summary>
    public float scrollSensitivity { get; set; } = 40f;

    /// <summary>1 shows the top of the content, 0 its bottom.</summary>
    public float verticalNormalizedPosition
    {
        get
        {
            var (top, bottom) = Range();
            return bottom > top && content is not null ? 1f - (content.localPosition.Y - top) / (bottom - top) : 1f;
        }
        set
        {
            if (content is null)
            {
                return;
            }
            var (top, bottom) = Range();
            var y = top + (1f - Math.Clamp(float.IsNaN(value) ? 1f : value, 0f, 1f)) * (bottom - top);
            content.localPosition = content.localPosition with { Y = y };
        }
    }

    /// <summary>Moves the content by wheel steps (positive: toward its top).</summary>
    public void Scroll(float steps) => MoveBy(-steps * scrollSensitivity);

    private void MoveBy(float dy)
    {
        if (content is null)
        {
            return;
        }
        var (top, bottom) = Range();
        var y = Math.Clamp(content.localPosition.Y + dy, top, Math.Max(top, bottom));
        content.localPosition = content.localPosition with { Y = y };
    }

    /// <summary>The content's y with its top at the viewport's top, and with its bottom at the viewport's bottom.</summary>
    private (float top, float bottom) Range()
    {
        var viewport = ViewportSize().Y;
        var height = ContentHeight();
        var top = viewport * 0.5f - height * 0.5f;
        var bottom = height * 0.5f - viewport * 0.5f;
        return (top, Math.Max(top, bottom));
    }

    private float ContentHeight()
    {
        if (content is null)
        {
            return 0f;
        }
        var graphic = content.gameObject.GetComponent<Graphic>();
        return (graphic?.size.Y ?? 0f) * content.localScale.Y;
    }

    private Vector2 ViewportSize() => GetComponent<Graphic>()?.size ?? Vector2.Zero;

    private protected override void PointerDown(Vector2 point) => lastPoint = point;

    private protected override void PointerDrag(Vector2 point)
    {
        var local = ToLocal(point) - ToLocal(lastPoint);
        lastPoint = point;
        MoveBy(local.Y);
    }

    internal bool ViewportContains(Vector2 point)
    {
        var local = ToLocal(point);
        var size = ViewportSize();
        return MathF.Abs(local.X) <= size.X * 0.5f && MathF.Abs(local.Y) <= size.Y * 0.5f;
    }

    /// <summary>The viewport's screen rectangle (its bounds when turned), for cutting what is drawn below.</summary>
    internal ScreenRect ViewportPixels(Matrix3x2 matrix, Camera camera)
    {
        var half = ViewportSize() * 0.5f;
        var min = new Vector2(float.PositiveInfinity);
        var max = new Vector2(float.NegativeInfinity);
        for (var i = 0; i < 4; i++)
        {
            var corner = new Vector2((i & 1) == 0 ? -half.X : half.X, (i & 2) == 0 ? -half.Y : half.Y);
            var pixel = camera.WorldToScreenPoint(Vector2.Transform(corner, matrix));
            min = Vector2.Min(min, pixel);
            max = Vector2.Max(max, pixel);
        }
        return new ScreenRect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }
}
