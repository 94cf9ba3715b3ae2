using Mahjong.Desktop.Art;
using Mahjong.Engine;
using Mahjong.Game;
using Mahjong.Profile;

namespace Mahjong.Desktop.Tests.Art;

/// <summary>
/// The pictures marked as the home screen's are the ones it draws: one it draws without the mark
/// would make the first frame wait for the big page of the table's pictures, and one marked that it
/// no longer draws would be made for the first frame for nothing.
/// </summary>
public sealed class FirstScreenPicturesTests : IDisposable
{
    private readonly string directory = Path.Combine(Path.GetTempPath(), "mahjong-first-screen-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(directory))
        {
            Directory.Delete(directory, recursive: true);
        }
    }

    [Fact]
    public void The_home_screen_draws_exactly_the_pictures_marked_for_the_first_screen()
    {
        var drawn = new SpriteRecorder(new HeadlessBackend());
        var scene = new Scene(drawn);
        var jobs = ArtCatalogue.Jobs(OpponentNames.All);
        foreach (var job in jobs)
        {
            scene.resources.Add(new Sprite(job.Key, (int)MathF.Ceiling(job.Width), (int)MathF.Ceiling(job.Height)));
        }
        GameTable.Build(scene, new DesktopHost(), ProfileStore.Open(directory, _ => { }), new Rng(7));
        // Long enough for the home screen to have come in and settled.
        for (var frame = 0; frame < 180; frame++)
        {
            scene.Step(1.0 / 60);
        }

        var marked = jobs.Where(j => j.FirstScreen).Select(j => j.Key).Order(StringComparer.Ordinal);
        Assert.Equal(marked, drawn.Keys.Order(StringComparer.Ordinal));
    }

    private sealed class SpriteRecorder(HeadlessBackend inner) : IBackend
    {
        public HashSet<string> Keys { get; } = [];

        public int screenWidth => inner.screenWidth;

        public int screenHeight => inner.screenHeight;

        public void ReadInput(InputState input) => inner.ReadInput(input);

        public void PlayAudio(int channel, AudioClip clip, float volume, bool loop) => inner.PlayAudio(channel, clip, volume, loop);

        public void StopAudio(int channel) => inner.StopAudio(channel);

        public void SetAudioVolume(int channel, float volume) => inner.SetAudioVolume(channel, volume);

        public bool IsAudioPlaying(int channel) => inner.IsAudioPlaying(channel);

        public void Draw(DrawList frame)
        {
            foreach (var command in frame.commands)
            {
                if (command.sprite is { } sprite)
                {
                    Keys.Add(sprite.key);
                }
            }
            inner.Draw(frame);
        }
    }
}
