using Mahjong.Engine;
using Mahjong.Events;
using Mahjong.Table;

namespace Mahjong.Screens;

/// <summary>The drawn-game screen: a tap anywhere on the interface mask closes it and starts the next hand.</summary>
public sealed class LuJuBar : Component
{
    private readonly MaskListening maskListening;

    public LuJuBar() => maskListening = new MaskListening(Mask_Click_Handler);

    public bool isListeningToMask => maskListening.listening;

    protected override void Awake() => layout();

    /// <summary>Parks the screen above the screen and stops its listening, so that no later tap restarts a hand.</summary>
    public void layout()
    {
        ScreenKit.Place(transform, ObjUtils.getWorldwScreenWidth(scene) / 2f, 830f);
        maskListening.Stop(scene);
    }

    public void show()
    {
        ScreenKit.PlaceInCentre(transform);
        ScreenKit.ShowMask(this);
        maskListening.Start(scene);
    }

    public void Mask_Click_Handler(UEvent evt)
    {
        layout();
        ScreenKit.HideMask(this);
        ScreenKit.Table(this)?.restart();
    }
}
