using Mahjong.Desktop.Art;
using Mahjong.Engine;

namespace Mahjong.Desktop.Window;

/// <summary>
/// An engine scene in the window: the generated pictures and the sounds are its resources, the
/// raylib backend its platform, and each window frame is one scene frame.
/// </summary>
public sealed class SceneGame : IWindowGame
{
    private readonly ArtBook art;
    private readonly RaylibBackend backend;
    private bool shown;
    private bool acted;

    private SceneGame(ArtBook art, RaylibBackend backend, Scene scene)
    {
        this.art = art;
        this.backend = backend;
        Scene = scene;
    }

    public Scene Scene { get; }

    /// <summary>
    /// Makes the pictures, the backend and an empty scene with every picture and clip registered;
    /// <paramref name="wrap"/> may put another backend around the window's own.
    /// </summary>
    public static SceneGame Open(WindowServices services, Func<IBackend, IBackend>? wrap = null)
    {
        ArgumentNullException.ThrowIfNull(services);
        var art = services.Art;
        var backend = new RaylibBackend(services.Options, services.WindowFace, services.Audio, services.Sounds,
            key => art.TryGetWithoutWaiting(key, out var picture) ? picture : null);
        var scene = new Scene(wrap is null ? backend : wrap(backend));
        if (services.Options.Verbose)
        {
            PressTrace.AddTo(scene, services.Report);
        }
        foreach (var key in art.Keys)
        {
            var (width, height) = art.Size(key);
            // Sprite units are hundredths of a table unit: the engine's 100 pixels a unit.
            scene.resources.Add(new Sprite(key, (int)MathF.Ceiling(width), (int)MathF.Ceiling(height)));
        }
        foreach (var name in services.Sounds.Names)
        {
            // Clips are decoded when first played; the window's channels know when a sound ends.
            scene.resources.Add(new AudioClip(name));
        }
        DeveloperKey.AddTo(scene);
        DesktopKeys.AddTo(scene);
        return new SceneGame(art, backend, scene);
    }

    public void Frame(float deltaTime)
    {
        // Pictures painted or read in the background go to the driver a band of rows at a time,
        // once the player first presses (on the home screen, most likely its start button): the
        // table's pages are not held while the home screen only waits, and the second between the
        // press and the first deal is time enough for them. A page drawn before then is made at
        // once, so nothing is ever missing.
        if (shown && acted)
        {
            art.Pump();
        }
        Scene.Step(deltaTime);
        acted |= Scene.input.GetMouseButtonDown(0) || Scene.input.touchCount > 0;
    }

    public bool Changed => backend.Changed;

    public void Paint()
    {
        backend.Paint();
        shown = true;
    }

    public void Dispose()
    {
        DesktopKeys.WindowClosed(Scene);
    }
}
