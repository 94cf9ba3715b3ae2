namespace Mahjong.Events;

/// <summary>
/// The handlers of one event name, in registration order. Every change replaces the whole list,
/// so a dispatch under way keeps running over the list it started with.
/// </summary>
public sealed class UEventListener
{
    private EventListenerDelegate[] handlers = [];

    public IReadOnlyList<EventListenerDelegate> OnEvent => handlers;

    public void Add(EventListenerDelegate handler) => handlers = [.. handlers, handler];

    /// <summary>Takes out the last occurrence of an equal handler (same receiver, same method).</summary>
    public void Remove(EventListenerDelegate handler)
    {
        var index = Array.LastIndexOf(handlers, handler);
        if (index < 0)
        {
            return;
        }
        var rest = new EventListenerDelegate[handlers.Length - 1];
        Array.Copy(handlers, 0, rest, 0, index);
        Array.Copy(handlers, index + 1, rest, index, rest.Length - index);
        handlers = rest;
    }

    public void Excute(UEvent evt)
    {
        foreach (var handler in handlers)
        {
            handler(evt);
        }
    }
}
