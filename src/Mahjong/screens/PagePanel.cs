using System.Numerics;
using Mahjong.Engine;
using Mahjong.Events;

namespace Mahjong.Screens;

/// <summary>
/// A plain page opened from the home screen by its event and closed only by its own button
/// "qdBtn"; it uses no interface mask.
/// </summary>
public abstract class PagePanel : Component
{
    /// <summary>The event of the home screen's link that opens the page.</summary>
    protected abstract string OpenEvent { get; }

    /// <summary>Where the page waits off the screen.</summary>
    public abstract Vector2 Parked { get; }

    /// <summary>The page is at the canvas centre.</summary>
    public bool isShown => transform.localPosition.X > 0f;

    protected override void Awake()
    {
        ScreenKit.Bind(transform, "qdBtn", Close_Click);
        ObjectEventDispatcher.dispatcher(scene).addEventListener(OpenEvent, Open_Handler);
    }

    protected override void OnDestroy() => ObjectEventDispatcher.dispatcher(scene).removeEventListener(OpenEvent, Open_Handler);

    public void Open_Handler(UEvent evt) => ScreenKit.PlaceInCentre(transform);

    public void Close_Click() => ScreenKit.Place(transform, Parked);
}
