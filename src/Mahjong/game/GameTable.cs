using Mahjong.Engine;
using Mahjong.Scenes;
using Mahjong.Sound;

namespace Mahjong.Game;

/// <summary>
/// The whole game in an empty scene, the same for the window and the headless runner: the table
/// with its bus, the scene's objects and templates, the sound manager, the table controller with
/// the profile, the four seat controllers and the home screen.
/// </summary>
public static class GameTable
{
    public static DB Build(Scene scene, IGameHost host, SettingsStore store, Rng? rng = null)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var parts = GameSceneFactory.Build(scene);
        new GameObject(scene, "SoundManager").AddComponent<SoundManager>();
        var db = DB.Create(scene, store, host);
        if (rng is not null)
        {
            db.state.rng = rng;
        }
        AddSeats(scene);
        GameSceneFactory.BuildHome(parts);
        parts.context.RequireScreens();
        return db;
    }

    /// <summary>The seat controllers go on the seat objects of the table frame.</summary>
    public static void AddSeats(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        TableContext.Of(scene).myPlayer = scene.Find("MyPlayer")!.AddComponent<MyPlayer>();
        scene.Find("RightPlayer")!.AddComponent<RightPlayer>();
        scene.Find("UpPlayer")!.AddComponent<UpPlayer>();
        scene.Find("LeftPlayer")!.AddComponent<LeftPlayer>();
    }
}
