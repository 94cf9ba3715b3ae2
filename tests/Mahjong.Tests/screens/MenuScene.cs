using System.Numerics;
using Mahjong.Engine;
using Mahjong.Events;
using Mahjong.Game;
using Mahjong.Profile;
using Mahjong.Scenes;
using Mahjong.Tests.Game;

namespace Mahjong.Tests.Screens;

/// <summary>
/// The game's scene with the home screen over it, on the headless runner: the real table
/// controller and profile (its store in a folder of the test's own) and a sound manager over every
/// clip. The first frames have run, so the host is connected.
/// </summary>
internal sealed class MenuScene : IDisposable
{
    private readonly TestTable table = new();

    /// <summary>
    /// A scene of the screen's size; <paramref name="stored"/> is what an earlier run left in the
    /// profile's file, <paramref name="profile"/> changes the profile as loaded, before the screens are built.
    /// </summary>
    public MenuScene(int width = 1280, int height = 720, Action<SaveData>? profile = null, Action<SettingsStore>? stored = null)
    {
        if (stored is not null)
        {
            table.Seed(stored);
        }
        table.Open(host, width, height);
        profile?.Invoke(table.saveData);
        var parts = GameSceneFactory.Build(table.scene);
        GameSceneFactory.BuildHome(parts);
        table.AddSound();
        // The table controller connects to the host a frame after its start.
        runner.Step(2);
    }

    public RecordingHost host { get; } = new();

    public HeadlessRunner runner => table.runner;

    public Scene scene => table.scene;

    public SaveData profile => table.saveData;

    public DB db => table.db;

    public TestTable store => table;

    public float canvasWidth => 640f / runner.backend.screenHeight * runner.backend.screenWidth;

    public T Screen<T>(string name) where T : class => scene.Find(name)!.GetComponent<T>()!;

    public Transform Child(string screen, string child) => scene.Find(screen)!.transform.Find(child)!;

    public void Click(string screen, string child) => runner.Click(Child(screen, child).gameObject);

    public bool maskShown => scene.Find("UIMask")!.transform.localPosition.Y > 0f;

    /// <summary>A tap at the table's left edge, beside every panel, where only the interface mask can take it.</summary>
    public void TapMask() => runner.ClickWorld(new Vector2(-runner.scene.worldCamera.width / 2f + 0.3f, 0f));

    public int Listeners(string eventType) =>
        ObjectEventDispatcher.dispatcher(scene).eventListenerDict.TryGetValue(eventType, out var listener) ? listener.OnEvent.Count : 0;

    /// <summary>The host reports the sign-in and the player presses the start button.</summary>
    public void StartPlaying()
    {
        host.relay!(DB.SignedInMessage);
        Click("Home", "Button");
    }

    /// <summary>The menu button, then the menu entry once the menu has slid down.</summary>
    public void OpenFromMenu(string entry)
    {
        Click("DownBtn", "Button");
        runner.RunFor(1.0);
        Click("DownMenu", entry);
    }

    public void Dispose() => table.Dispose();
}
