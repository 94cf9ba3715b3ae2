namespace Mahjong.Events;

/// <summary>The bus: every handler of a name runs at once, in order, before the dispatch returns.</summary>
public sealed class UEventDispatcher
{
    public readonly Dictionary<string, UEventListener> eventListenerDict = [];

    public void addEventListener(string eventType, EventListenerDelegate callback)
    {
        if (!eventListenerDict.TryGetValue(eventType, out var listener))
        {
            listener = new UEventListener();
            eventListenerDict[eventType] = listener;
        }
        listener.Add(callback);
    }

    /// <summary>Entries stay in the map even when their last handler is gone.</summary>
    public void removeEventListener(string eventType, EventListenerDelegate callback)
    {
        if (eventListenerDict.TryGetValue(eventType, out var listener))
        {
            listener.Remove(callback);
        }
    }

    public bool hasListener(string eventType) => eventListenerDict.ContainsKey(eventType);

    /// <summary>A name nobody registered is dropped without touching the event.</summary>
    public void dispatchEvent(UEvent evt, object? target)
    {
        if (!eventListenerDict.TryGetValue(evt.eventType, out var listener))
        {
            return;
        }
        evt.target = target;
        listener.Excute(evt);
    }
}
