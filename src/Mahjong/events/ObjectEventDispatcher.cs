namespace Mahjong.Events;

/// <summary>
/// The one bus of the game. A scene that is built anew starts from an empty bus, so a test that
/// builds a fresh game never meets the handlers of the last one.
/// </summary>
public static class ObjectEventDispatcher
{
    public static UEventDispatcher dispatcher { get; private set; } = new();

    /// <summary>Drops every handler; called when a scene is built.</summary>
    public static void Reset() => dispatcher = new UEventDispatcher();
}
