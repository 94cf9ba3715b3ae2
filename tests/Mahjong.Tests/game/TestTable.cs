using Mahjong.Engine;
using Mahjong.Game;
using Mahjong.Profile;
using Mahjong.Sound;

namespace Mahjong.Tests.Game;

/// <summary>
/// A headless game scene as far as the creation goes: the table controller and its profile on one
/// object, with the profile's store in a folder of its own that goes when the test ends.
/// </summary>
internal sealed class TestTable : IDisposable
{
    public string directory { get; } = Path.Combine(Path.GetTempPath(), "mahjong-profile-" + Guid.NewGuid().ToString("N"));

    public List<string> reports { get; } = [];

    public HeadlessRunner runner { get; private set; } = null!;

    public SettingsStore store { get; private set; } = null!;

    public SaveData saveData { get; private set; } = null!;

    public DB db { get; private set; } = null!;

    public string filePath => Path.Combine(directory, SettingsStore.FileName);

    public Scene scene => runner.scene;

    public void Dispose()
    {
        if (Directory.Exists(directory))
        {
            Directory.Delete(directory, recursive: true);
        }
    }

    /// <summary>Leaves a store file behind as an earlier run would have.</summary>
    public void Seed(Action<SettingsStore> fill)
    {
        var earlier = new SettingsStore(directory);
        fill(earlier);
        Assert.True(earlier.Save());
    }

    public void WriteFile(string text)
    {
        Directory.CreateDirectory(directory);
        File.WriteAllText(filePath, text);
    }

    /// <summary>What a later run would find on disk.</summary>
    public SettingsStore Reopen() => new(directory);

    /// <summary>Builds the scene: a fresh bus, the store, the profile, then the table controller.</summary>
    public TestTable Open(IGameHost host, int width = 1280, int height = 720)
    {
        runner = new HeadlessRunner(width, height);
        TableContext.For(runner.scene);
        store = ProfileStore.Open(directory, reports.Add);
        (saveData, db) = AddTable(host);
        return this;
    }

    public (SaveData saveData, DB db) AddTable(IGameHost host)
    {
        var controller = DB.Create(scene, store, host);
        return (controller.gameObject.GetComponent<SaveData>()!, controller);
    }

    /// <summary>A sound manager over every clip the game plays, each a second long.</summary>
    public SoundManager AddSound()
    {
        foreach (var name in SoundManager.ClipNames)
        {
            scene.resources.Add(new AudioClip(name, 1f));
        }
        return new GameObject(scene, "SoundManager").AddComponent<SoundManager>();
    }
}
