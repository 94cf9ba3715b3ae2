using System.Numerics;
using BenchmarkDotNet.Attributes;
using Mahjong.Engine;
using Mahjong.Scenes;

namespace Mahjong.Bench;

/// <summary>
/// One headless frame of the game's own scene with a full table laid out (the showcase: four
/// hands, eight melds, eighty discards, the action bar, the heads), every tile's motion step and
/// the height sorting of the pools and side columns included.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class TableFrameBench
{
    private static readonly string[] Pictures =
    [
        "tile/hand", "tile/handBack", "tile/meld", "tile/meldBack", "tile/pool", "tile/flat", "tile/flatSideways",
        "tile/sideLeft", "tile/sideRight", "tile/up", "tile/button", "tile/buttonBack", "tile/canvas", "tile/canvasBack",
        "tile/handShade", "tile/handGlow", "tile/buttonShade", "btn/plate", "btn/guo", "btn/hu", "btn/ting", "btn/gang",
        "btn/peng", "btn/chi", "pointer", "dic", "table/back", "panel/head", "mark/zhuang", "mark/ting",
    ];

    private HeadlessRunner runner = null!;

    [Params(1280, 1024)]
    public int width;

    [GlobalSetup]
    public void Setup()
    {
        runner = new HeadlessRunner(width, width == 1024 ? 768 : 720);
        var resources = runner.scene.resources;
        foreach (var key in Pictures)
        {
            resources.Add(new Sprite(key, 60, 80));
        }
        foreach (var face in Enumerable.Range(1, 37).Where(n => n % 10 != 0))
        {
            resources.Add(new Sprite("Sprites/card" + face, 60, 80));
        }
        TableShowcase.Lay(GameSceneFactory.Build(runner.scene));
        runner.backend.pointer = new Vector2(640f, 650f);
        runner.Step(10);
    }

    [Benchmark]
    public void Frame() => runner.Step();
}
