using System.Numerics;
using Mahjong.Engine;

namespace Mahjong.Screens;

/// <summary>
/// The settlement screen after a win: its marker "Image" turns toward the winner's seat, and its
/// button opens the win screen. It covers the table with the interface mask while it is open.
/// </summary>
public sealed class JieSuanBar : Component
{
    private static readonly Vector2 Parked = new(-1300f, 0f);

    protected override void Awake()
    {
        ScreenKit.Bind(transform, "Button", OnClick1);
        layout();
    }

    /// <summary>Parks the screen off the left of the screen.</summary>
    public void layout() => ScreenKit.Place(transform, Parked);

    /// <summary>Opens with the marker toward the winner: below for the human, then right, above, left.</summary>
    public void show(int huid)
    {
        ScreenKit.PlaceInCentre(transform);
        ScreenKit.ShowMask(this);
        Vector2? toward = huid switch
        {
            0 => new Vector2(0f, -120f),
            1 => new Vector2(200f, 0f),
            2 => new Vector2(0f, 120f),
            3 => new Vector2(-200f, 0f),
            _ => null,
        };
        var marker = transform.Find("Image");
        if (marker is not null && toward is { } at)
        {
            ScreenKit.Place(marker, at);
        }
    }

    public void OnClick1()
    {
        layout();
        ScreenKit.HideMask(this);
        ScreenKit.Table(this)?.showHuLeBar();
    }
}
