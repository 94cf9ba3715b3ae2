using System.Numerics;

namespace Mahjong.Engine;

/// <summary>Clicked when the pointer is pressed and released over it.</summary>
public sealed class Button : Selectable
{
    /// <summary>The click handlers; a copy of the button keeps the template's handlers.</summary>
    public event Action? onClick;

    /// <summary>Runs the click handlers as a click would.</summary>
    public void Click() => onClick?.Invoke();

    private protected override void PointerUp(Vector2 point, bool over)
    {
        if (over)
        {
            Click();
        }
    }
}
