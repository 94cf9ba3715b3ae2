namespace Mahjong.Game;

/// <summary>
/// The application the game runs in: it signs the player in and serves the advertisements. It
/// talks to the game through text messages and the game calls three of its methods by name; the
/// game never waits for it.
/// </summary>
public interface IGameHost
{
    /// <summary>
    /// The game is running: from now on the host may pass its messages ("登陆成功", "VOLUME" and a
    /// number) to <paramref name="relay"/>, always on the game's thread.
    /// </summary>
    void Connect(Action<string> relay);

    /// <summary>Calls the host's method of that name: "initMyMimo", "loadMyad" or "showMyad".</summary>
    void Call(string method);

    /// <summary>Keeps the display from dimming while the game runs.</summary>
    void KeepScreenOn();
}
