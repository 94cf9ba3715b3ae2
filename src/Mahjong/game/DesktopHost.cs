using Mahjong.Events;

namespace Mahjong.Game;

/// <summary>
/// The host on the desktop, where nobody signs in and nothing is advertised: the sign-in counts
/// as done as soon as the game runs, and the calls are only written to the debug log.
/// </summary>
public sealed class DesktopHost(Action? keepScreenOn = null) : IGameHost
{
    public void Connect(Action<string> relay)
    {
        ArgumentNullException.ThrowIfNull(relay);
        relay(DB.SignedInMessage);
    }

    public void Call(string method) => Debuger.Log("host call", method);

    public void KeepScreenOn() => keepScreenOn?.Invoke();
}
