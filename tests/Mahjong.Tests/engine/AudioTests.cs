/*
 * Plays clips through the headless backend, whose record of played sounds stands in for listening,
 * and steps the runner to let clip time pass.
 */
using Mahjong.Engine;

namespace Mahjong.Tests.Engine;

public class AudioTests
{
    [Fact]
    public void A_source_plays_its_clip_for_its_length_a_loop_until_stopped_and_its_destruction_stops_it()
    {
        // Four frames of 0.1 s make 0.4 s, just past the 0.35 s clip; after three it would still
        // be playing.
        var runner = new HeadlessRunner(deltaTime: 0.1f);
        var obj = new GameObject(runner.scene, "SoundManager");
        var card = obj.AddComponent<AudioSource>();
        var music = obj.AddComponent<AudioSource>();
        card.clip = new AudioClip("m5tong", 0.35f);
        card.volume = 0.4f;
        music.clip = new AudioClip("tablemusic", 30f);
        music.loop = true;

        card.Play();
        music.Play();
        Assert.True(card.isPlaying);
        runner.Step(4);
        Assert.False(card.isPlaying);
        Assert.True(music.isPlaying);

        Assert.Equal([("m5tong", 0.4f, false), ("tablemusic", 1f, true)], runner.backend.played.Select(p => (p.clip, p.volume, p.loop)));
        runner.scene.Destroy(obj);
        // Destruction takes effect at the end of a frame, so the loop stops only after this step.
        runner.Step();
        Assert.False(music.isPlaying);
    }

    [Fact]
    public void Volumes_are_clamped_and_a_source_without_a_clip_plays_nothing()
    {
        var scene = new HeadlessRunner().scene;
        var source = new GameObject(scene, "s").AddComponent<AudioSource>();
        source.volume = 3f;
        Assert.Equal(1f, source.volume);
        // NaN compares false with both limits, so a plain range check would let it through.
        source.volume = float.NaN;
        Assert.Equal(0f, source.volume);
        source.Play();
        Assert.False(source.isPlaying);
        Assert.Empty(((HeadlessBackend)scene.backend).played);
    }
}
