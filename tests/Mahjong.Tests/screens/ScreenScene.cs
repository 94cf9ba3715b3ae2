using System.Numerics;
using Mahjong.Engine;
using Mahjong.Events;
using Mahjong.Profile;
using Mahjong.Scenes;
using Mahjong.Screens;
using Mahjong.Tests.Game;

namespace Mahjong.Tests.Screens;

/// <summary>
/// The game's scene with its profile and table controller on the headless runner, the table's
/// answers to the screens recorded by <see cref="RecordedTable"/>, and a sound manager over
/// every clip, so a test sees anything the screens would play.
/// </summary>
internal sealed class ScreenScene : IDisposable
{
    private readonly TestTable table = new();

    public ScreenScene(int width = 1280, int height = 720, bool firstFrame = true)
    {
        table.Open(host, width, height);
        GameSceneFactory.Build(table.scene);
        flow = table.db.gameObject.AddComponent<RecordedTable>();
        table.AddSound();
        if (firstFrame)
        {
            runner.Step();
        }
    }

    public RecordingHost host { get; } = new();

    public RecordedTable flow { get; }

    public HeadlessRunner runner => table.runner;

    public Scene scene => table.scene;

    public SaveData profile => table.saveData;

    public float canvasWidth => 640f / runner.backend.screenHeight * runner.backend.screenWidth;

    public T Screen<T>(string name) where T : class => scene.Find(name)!.GetComponent<T>()!;

    public Transform Child(string screen, string child) => scene.Find(screen)!.transform.Find(child)!;

    /// <summary>Whether the interface mask covers the screen (it rests below it when hidden).</summary>
    public bool maskShown => scene.Find("UIMask")!.transform.localPosition.Y > 0f;

    /// <summary>A tap on the middle of the table, where only the interface mask can take it.</summary>
    public void TapTable() => runner.ClickWorld(Vector2.Zero);

    public int maskListeners =>
        ObjectEventDispatcher.dispatcher(scene).eventListenerDict.TryGetValue(EventTypeName.Mask_Click, out var listener) ? listener.OnEvent.Count : 0;

    public void Dispose() => table.Dispose();
}

/// <summary>What the table controller was asked by the screens; the dealer is the test's to set.</summary>
internal sealed class RecordedTable : Component, ITableController
{
    public int makersPlayDataId { get; set; }

    public List<string> calls { get; } = [];

    /// <summary>What closing the settlement screen does besides being recorded (the win screen opens).</summary>
    public Action? onShowHuLeBar { get; set; }

    public void showHuLeBar()
    {
        calls.Add(nameof(showHuLeBar));
        onShowHuLeBar?.Invoke();
    }

    public void restart() => calls.Add(nameof(restart));

    public void PassLevel() => calls.Add(nameof(PassLevel));
}
