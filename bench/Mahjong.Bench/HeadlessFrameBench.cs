/*
 * Builds one scene in Setup and then measures a single runner step on it per benchmark call. The
 * scene has four rows of 75 sprites under a table object and 50 labels under a canvas. Setup and
 * Frame share the runner, so state such as the swaying tiles' positions carries over from one
 * measured frame to the next.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Mahjong.Engine;

namespace Mahjong.Bench;

/// <summary>
/// One headless frame of a table-sized scene: 300 sprites in the table world (some of them moving
/// every frame), 50 texts on the canvas, with colliders and a pointer over the table.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class HeadlessFrameBench
{
    private HeadlessRunner runner = null!;

    internal sealed class Sway : Component
    {
        private float phase;

        /// <summary>
        /// Adds the sine to the current height, not to a stored base, so a frame moves the tile by
        /// at most 0.001 and the steps accumulate.
        /// </summary>
        protected internal override void Update()
        {
            phase += Time.deltaTime;
            var p = transform.localPosition;
            transform.localPosition = p with { Y = p.Y + MathF.Sin(phase) * 0.001f };
        }
    }

    [GlobalSetup]
    public void Setup()
    {
        runner = new HeadlessRunner(1280, 720);
        var scene = runner.scene;
        var face = new Sprite("Sprites/card15", 60, 80);
        var table = new GameObject(scene, "table");
        table.transform.localPosition = new Vector3(-5.69f, -3.2f, 0f);
        for (var seat = 0; seat < 4; seat++)
        {
            var row = new GameObject("seat" + seat, table.transform);
            for (var i = 0; i < 75; i++)
            {
                var tile = new GameObject("tile", row.transform);
                tile.transform.localPosition = new Vector3(0.3f + 0.14f * i, 0.2f + 1.5f * seat, 0f);
                var sprite = tile.AddComponent<SpriteRenderer>();
                sprite.sprite = face;
                sprite.sortingOrder = i % 3;
                // Picks i = 0, 6, ..., 72, which is 13 tiles a row and 52 of the 300.
                if (i % 6 == 0)
                {
                    tile.AddComponent<Collider2D>();
                    tile.AddComponent<Sway>();
                }
            }
        }
        var canvas = new GameObject(scene, "Canvas");
        canvas.AddComponent<Canvas>();
        for (var i = 0; i < 50; i++)
        {
            var label = new GameObject("Text", canvas.transform).AddComponent<Text>();
            label.transform.localPosition = new Vector3(-500f + 20f * i, 200f, 0f);
            label.text = "第" + i + "关";
        }
        runner.backend.pointer = new Vector2(640f, 600f);
        // Steps the scene before measuring, so that first-frame work stays out of the results.
        runner.Step(10);
    }

    [Benchmark]
    public void Frame() => runner.Step();
}
