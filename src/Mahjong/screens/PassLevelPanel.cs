using System.Numerics;
using Mahjong.Engine;

namespace Mahjong.Screens;

/// <summary>The level-passed panel: its button seats the next level's opponents and deals their first hand.</summary>
public sealed class PassLevelPanel : Component
{
    private static readonly Vector2 Parked = new(-337f, -366f);

    protected override void Awake()
    {
        // Bound once: however often the panel opens, one press passes one level.
        ScreenKit.Bind(transform, "Button", Click_Handler);
        layout();
    }

    public void layout() => ScreenKit.Place(transform, Parked);

    public void show()
    {
        ScreenKit.PlaceInCentre(transform);
        ScreenKit.ShowMask(this);
    }

    public void Click_Handler()
    {
        ScreenKit.PlayUiSound(this, "button");
        layout();
        ScreenKit.HideMask(this);
        ScreenKit.Table(this)?.PassLevel();
    }
}
