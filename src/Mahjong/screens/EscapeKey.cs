using Mahjong.Engine;
using Mahjong.Events;
using Mahjong.Game;

namespace Mahjong.Screens;

/// <summary>
/// The Escape key of the desktop: during play it opens the menu as its button does, and while
/// the interface mask is up it taps the mask, which closes the menu or the panel it opened. On
/// the home screen it closes an open page and otherwise does nothing.
/// </summary>
public static class EscapeKey
{
    public static void Press(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        foreach (var name in (ReadOnlySpan<string>)["YszcPanel", "YhxyPanel"])
        {
            if (scene.Find(name)?.GetComponent<PagePanel>() is { isShown: true } page)
            {
                page.Close_Click();
                return;
            }
        }
        if (scene.Find(Home.ObjectName)?.GetComponent<Home>() is { isShown: true })
        {
            return;
        }
        if (TableContext.Of(scene).uiMask is { } mask && mask.transform.localPosition.Y > 0f)
        {
            ObjectEventDispatcher.dispatcher(scene).dispatchEvent(new UEvent(EventTypeName.Mask_Click, ""), mask);
            return;
        }
        TableContext.Of(scene).downBtn?.ClickHandler();
    }
}
