using Mahjong.Engine;
using Mahjong.Events;

namespace Mahjong.Screens;

/// <summary>The menu button of the table: it tells the drop-down menu to open.</summary>
public sealed class DownBtn : Component
{
    protected override void Awake() => ScreenKit.Bind(transform, "Button", ClickHandler);

    public void ClickHandler()
    {
        Debuger.Log("Button Clicked. ClickHandler.");
        ObjectEventDispatcher.dispatcher(scene).dispatchEvent(new UEvent(EventTypeName.DownBtn_Click, ""), this);
    }
}
