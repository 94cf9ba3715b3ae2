using System.Numerics;
using Mahjong.Engine;
using Mahjong.Events;

namespace Mahjong.Screens;

/// <summary>
/// A panel opened over the interface mask at the canvas centre and closed by a tap on the mask,
/// back to its parked place off the screen. However often it is shown, it listens to the mask once.
/// </summary>
public abstract class MaskedPanel : Component
{
    private readonly MaskListening maskListening;

    protected MaskedPanel() => maskListening = new MaskListening(Mask_Click_Handler);

    /// <summary>Where the panel waits off the screen.</summary>
    public abstract Vector2 Parked { get; }

    public bool isListeningToMask => maskListening.listening;

    protected override void Awake() => layout();

    protected override void OnDestroy() => maskListening.Stop(scene);

    public void layout() => ScreenKit.Place(transform, Parked);

    /// <summary>The mask comes up, the panel listens to it and moves to the canvas centre.</summary>
    protected void Open()
    {
        ScreenKit.ShowMask(this);
        maskListening.Start(scene);
        ScreenKit.PlaceInCentre(transform);
    }

    /// <summary>The panel parks, the mask goes down and the panel stops listening to it.</summary>
    protected virtual void Close()
    {
        layout();
        ScreenKit.HideMask(this);
        maskListening.Stop(scene);
    }

    public void Mask_Click_Handler(UEvent evt) => Close();
}
