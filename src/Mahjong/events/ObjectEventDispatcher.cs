namespace Mahjong.Events;

/// <summary>
/// The one bus of the game. A scene that is built anew starts from an empty bus, so a test that
/// builds a fresh game never meets the handlers of the last one. The game runs on one thread; the
/// bus belongs to that thread, so scenes built side by side on other threads (tests) keep their
/// handlers apart instead of sharing one map that is not safe across threads.
/// </summary>
public static class ObjectEventDispatcher
{
    [ThreadStatic]
    private static UEventDispatcher? current;

    public static UEventDispatcher dispatcher => current ??= new UEventDispatcher();

    /// <summary>Drops every handler; called when a scene is built.</summary>
    public static void Reset() => current = new UEventDispatcher();
}
