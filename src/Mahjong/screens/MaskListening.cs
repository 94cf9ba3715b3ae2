using Mahjong.Engine;
using Mahjong.Events;

namespace Mahjong.Screens;

/// <summary>
/// A screen's listening to "mask_Click" while it is open. It registers its handler only when it
/// is not already listening, so a screen shown twice still closes once per tap.
/// </summary>
internal sealed class MaskListening(EventListenerDelegate handler)
{
    public bool listening { get; private set; }

    public void Start(Scene scene)
    {
        if (listening)
        {
            return;
        }
        ObjectEventDispatcher.dispatcher(scene).addEventListener(EventTypeName.Mask_Click, handler);
        listening = true;
    }

    public void Stop(Scene scene)
    {
        if (!listening)
        {
            return;
        }
        ObjectEventDispatcher.dispatcher(scene).removeEventListener(EventTypeName.Mask_Click, handler);
        listening = false;
    }
}
