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
        var table = TableContext.Of(scene);
        // The page on top closes first.
        for (var i = table.pages.Count - 1; i >= 0; i--)
        {
            if (table.pages[i] is { isShown: true } page)
            {
                page.Close_Click();
                return;
            }
        }
        if (table.home is { isShown: true })
        {
            return;
        }
        if (table.uiMask is { } mask && mask.transform.localPosition.Y > 0f)
        {
            ObjectEventDispatcher.dispatcher(scene).dispatchEvent(new UEvent(EventTypeName.Mask_Click, ""), mask);
            return;
        }
        table.downBtn?.ClickHandler();
    }
}
