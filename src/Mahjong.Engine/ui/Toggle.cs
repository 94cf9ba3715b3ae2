using System.Numerics;

namespace Mahjong.Engine;

/// <summary>
/// An on/off switch. Setting <see cref="isOn"/> to a new value runs the change handlers; in a
/// group, switching one on first switches the others off (their handlers run first).
/// </summary>
public sealed class Toggle : Selectable
{
    private bool on;
    private ToggleGroup? toggleGroup;
    private Graphic? checkmark;

    public event Action<bool>? onValueChanged;

    /// <summary>Shown while the toggle is on (its check mark), if set.</summary>
    public Graphic? graphic
    {
        get => checkmark;
        set
        {
            checkmark = value;
            if (value is not null)
            {
                value.enabled = on;
            }
        }
    }

    public bool isOn
    {
        get => on;
        set => Set(value);
    }

    public ToggleGroup? group
    {
        get => toggleGroup;
        set
        {
            if (toggleGroup == value)
            {
                return;
            }
            toggleGroup?.Unregister(this);
            toggleGroup = value;
            toggleGroup?.Register(this);
            if (on)
            {
                toggleGroup?.TurnOthersOff(this);
            }
        }
    }

    private void Set(bool value)
    {
        if (on == value)
        {
            return;
        }
        on = value;
        if (checkmark is not null)
        {
            checkmark.enabled = value;
        }
        if (value)
        {
            toggleGroup?.TurnOthersOff(this);
        }
        onValueChanged?.Invoke(value);
    }

    private protected override void PointerUp(Vector2 point, bool over)
    {
        if (!over)
        {
            return;
        }
        if (on && toggleGroup is { allowSwitchOff: false })
        {
            return;
        }
        isOn = !on;
    }

    internal override void OnAttached() => toggleGroup?.Register(this);

    internal override void OnDetached() => toggleGroup?.Unregister(this);
}
