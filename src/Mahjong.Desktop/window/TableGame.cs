using Mahjong.Engine;
using Mahjong.Game;
using Mahjong.Profile;

namespace Mahjong.Desktop.Window;

/// <summary>
/// The game in the window: the whole table scene on the home screen, where the desktop host
/// reports the sign-in at once and the start button appears. With --autoplay the built-in player
/// takes the human's seat and presses the start button itself.
/// </summary>
public static class TableGame
{
    public static IWindowGame Open(WindowServices services)
    {
        ArgumentNullException.ThrowIfNull(services);
        var options = services.Options;
        PointerOverride? hand = null;
        var game = SceneGame.Open(services, backend => options.Autoplay ? hand = new PointerOverride(backend) : backend);
        var store = ProfileStore.Open(options.ProfileDir, services.Report);
        var rng = options.Seed is { } seed ? new Rng(seed) : null;
        GameTable.Build(game.Scene, new DesktopHost(), store, rng);
        if (hand is not null)
        {
            var player = new GameObject(game.Scene, "AutoPlayer").AddComponent<AutoPlayer>();
            player.hand = hand;
        }
        return game;
    }
}
