using System.Numerics;

namespace Mahjong.Engine;

/// <summary>
/// A value between <see cref="minValue"/> and <see cref="maxValue"/>, dragged across the width of
/// its object's interface element. Setting <see cref="value"/> always runs the change handlers,
/// also with the value it already has.
/// </summary>
public sealed class Slider : Selectable
{
    private float current;
    private Transform? handleTransform;

    public event Action<float>? onValueChanged;

    public float minValue { get; set; }

    public float maxValue { get; set; } = 1f;

    /// <summary>Moved across the slider to show the value, if set.</summary>
    public Transform? handle
    {
        get => handleTransform;
        set
        {
            handleTransform = value;
            SetValueWithoutNotify(current);
        }
    }

    public float value
    {
        get => current;
        set
        {
            SetValueWithoutNotify(value);
            onValueChanged?.Invoke(current);
        }
    }

    /// <summary>Where the value lies between the ends, 0–1.</summary>
    public float normalizedValue => maxValue > minValue ? (current - minValue) / (maxValue - minValue) : 0f;

    public void SetValueWithoutNotify(float newValue)
    {
        current = float.IsNaN(newValue) ? minValue : Math.Clamp(newValue, minValue, Math.Max(minValue, maxValue));
        if (handleTransform is not null)
        {
            var p = handleTransform.localPosition;
            handleTransform.localPosition = p with { X = (normalizedValue - 0.5f) * Width() };
        }
    }

    private protected override void PointerDown(Vector2 point) => Follow(point);

    private protected override void PointerDrag(Vector2 point) => Follow(point);

    private void Follow(Vector2 point)
    {
        var width = Width();
        if (width <= 0f)
        {
            return;
        }
        var fraction = Math.Clamp(ToLocal(point).X / width + 0.5f, 0f, 1f);
        var next = minValue + fraction * (maxValue - minValue);
        if (next != current)
        {
            value = next;
        }
    }

    private float Width() => GetComponent<Graphic>()?.size.X ?? 0f;
}
