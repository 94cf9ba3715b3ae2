namespace Mahjong.Events;

/// <summary>One event on the bus: a name, an optional payload, and the target set at dispatch.</summary>
public sealed class UEvent(string eventType, object? eventParams = null)
{
    public string eventType = eventType;

    public object? eventParams = eventParams;

    public object? target;
}
