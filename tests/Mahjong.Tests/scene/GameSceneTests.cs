/*
 * Checks the scene that GameSceneFactory builds against what the game looks up in it: object
 * names, parents, templates and positions. The structural tests use Build, which returns the scene
 * without stepping it. The layout tests create their own runner with a given screen size and step
 * it once before reading positions. World height is fixed at 6.4 units, so the width follows from
 * the aspect ratio and the expected numbers derive from it.
 */
using System.Numerics;
using Mahjong.Engine;
using Mahjong.Scenes;
using Mahjong.Table;

namespace Mahjong.Tests.Scenes;

public sealed class GameSceneTests
{
    /// <summary>Every object the game finds by name, with the children it finds under it.</summary>
    public static TheoryData<string, string[]> FoundObjects => new()
    {
        { "Root", [] },
        { "MyPlayer", [] },
        { "RightPlayer", [] },
        { "UpPlayer", [] },
        { "LeftPlayer", [] },
        { "MoveEffect", [] },
        { "GameBack", ["GameBackSquare"] },
        { "Heads", ["Head0", "Head1", "Head2", "Head3", "UserPanel"] },
        { "Head0", ["Text", "zhuang", "Ting"] },
        { "Head1", ["Text", "zhuang", "Ting", "photo", "Button"] },
        { "Head2", ["Text", "zhuang", "Ting", "photo", "Button"] },
        { "Head3", ["Text", "zhuang", "Ting", "photo", "Button"] },
        { "UserPanel", ["sex0", "sex1", "Text"] },
        { "GameBar", [] },
        { "TingBar", ["CancelBtn"] },
        { "CardMask", [] },
        { "UIMask", [] },
        { "Dic", ["Image", "Text"] },
        { "JieSuanBar", ["Button", "Image"] },
        { "HuLeBar", ["Win", "Fail", "Person", "btn", "TipText", "FanText"] },
        { "LuJuBar", [] },
        { "PassLevelPanel", ["Button"] },
        { "RemainCardText", [] },
        { "WindCircleText", [] },
    };

    /// <summary>
    /// An empty child list checks the object alone. Children are looked up from the found object's
    /// transform, so a child of the right name under another parent does not count.
    /// </summary>
    [Theory]
    [MemberData(nameof(FoundObjects))]
    public void Every_object_the_game_finds_is_in_the_scene(string name, string[] children)
    {
        var scene = Build();
        var found = scene.Find(name);
        Assert.NotNull(found);
        foreach (var child in children)
        {
            Assert.True(found.transform.Find(child) is not null, $"{name} has no child {child}");
        }
    }

    [Fact]
    public void The_seats_and_the_effects_sit_in_the_table_frame_and_the_screens_on_the_canvas()
    {
        var scene = Build();
        // The frame is reached through a seat's parent, and its LocationZero component then
        // confirms that it is the table frame.
        var frame = scene.Find("MyPlayer")!.transform.parent!.gameObject;
        Assert.NotNull(frame.GetComponent<LocationZero>());
        foreach (var name in new[] { "RightPlayer", "UpPlayer", "LeftPlayer", "MoveEffect", "GameBar", "TingBar", "CardMask", "UIMask" })
        {
            Assert.Same(frame.transform, scene.Find(name)!.transform.parent);
        }
        var canvasZero = scene.Find("Heads")!.transform.parent!.gameObject;
        Assert.NotNull(canvasZero.GetComponent<CanvasZeroPlace>());
        foreach (var name in new[] { "Dic", "JieSuanBar", "HuLeBar", "LuJuBar", "PassLevelPanel", "RemainCardText", "WindCircleText" })
        {
            Assert.Same(canvasZero.transform, scene.Find(name)!.transform.parent);
        }
    }

    [Fact]
    public void Root_holds_every_template_out_of_sight()
    {
        var scene = Build();
        var assets = scene.Find("Root")!.GetComponent<Assets>()!;
        var slots = typeof(Assets).GetFields().Where(f => f.FieldType == typeof(GameObject)).ToList();
        // The count guards the reflection query: if the fields became properties or changed type,
        // the loop below would pass over nothing. Adding a GameObject field to Assets means
        // raising this number.
        Assert.Equal(27, slots.Count);
        foreach (var slot in slots)
        {
            var template = (GameObject?)slot.GetValue(assets);
            Assert.True(template is not null, slot.Name);
            Assert.False(template.activeInHierarchy, slot.Name);
            // A template must not answer to a lookup by name, so no live object in the freshly
            // built scene may share a template's name either.
            Assert.Null(scene.Find(template.name));
        }
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void The_frames_put_their_origin_at_the_bottom_left_corner(int width, int height)
    {
        var runner = new HeadlessRunner(width, height);
        GameSceneFactory.Build(runner.scene);
        // Positions are read after one step, so the components that place the frames have had a
        // chance to run.
        runner.Step();
        // At 1280 by 720 this gives 11.378, so the table frame sits at x = -5.689. The canvas uses
        // 100 units per world unit, hence -w * 50 = -568.889 there.
        var w = 6.4f / height * width;
        var table = runner.scene.Find("MyPlayer")!.transform.parent!;
        Assert.Equal(-w / 2f, table.position.X, 4);
        Assert.Equal(-3.2f, table.position.Y, 4);
        var canvasZero = runner.scene.Find("Heads")!.transform.parent!;
        Assert.Equal(-w * 50f, canvasZero.localPosition.X, 2);
        Assert.Equal(-320f, canvasZero.localPosition.Y, 4);
        var square = runner.scene.Find("GameBackSquare")!.transform;
        Assert.Equal(w / 11.36f + 0.5f, square.localScale.X, 4);
        Assert.Equal(1.2f, square.localScale.Y, 4);
        Assert.Equal(w / 2f, square.localPosition.X, 4);
        Assert.Equal(3.2f, square.localPosition.Y, 4);
    }

    [Theory]
    [InlineData(1280, 720, 568.889f)]
    [InlineData(1024, 768, 426.667f)]
    public void The_canvas_anchors_place_their_objects(int width, int height, float centreX)
    {
        var runner = new HeadlessRunner(width, height);
        runner.scene.resources.Add(new Sprite("Sprites/card1", 60, 80));
        GameSceneFactory.Build(runner.scene);
        var canvasZero = runner.scene.Find("Heads")!.transform.parent!;
        var centred = new GameObject("centred", canvasZero);
        centred.AddComponent<CanvasCentrePlace>();
        var test = new GameObject("test", canvasZero);
        test.AddComponent<CanvasTest>();
        runner.Step();
        // Canvas positions are measured from the bottom left corner, so the centre is half the
        // width and half of 640: 568.889 and 320 at 1280 by 720. The expected width is rounded,
        // which is why a tolerance is used.
        Assert.Equal(new Vector3(centreX, 320f, 0f), centred.transform.localPosition, new Vector3Near());
        var tile = Assert.Single(test.transform.children);
        Assert.Equal(new Vector3(200f, 200f, 0f), tile.localPosition);
        // Child index 1, the second child of the tile, carries the face image. Its key must match
        // the sprite registered before the scene was built.
        Assert.Equal("Sprites/card1", tile.GetChild(1).gameObject.GetComponent<Image>()!.sprite!.key);
    }

    private sealed class Vector3Near : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 0.01f;

        /// <summary>
        /// Vectors that count as equal must share a hash code, and a constant is the simple way to
        /// guarantee that for a distance test.
        /// </summary>
        public int GetHashCode(Vector3 obj) => 0;
    }

    private static Scene Build()
    {
        var runner = new HeadlessRunner();
        GameSceneFactory.Build(runner.scene);
        return runner.scene;
    }
}
