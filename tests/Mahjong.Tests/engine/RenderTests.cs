/*
 * Checks what a frame leaves in scene.drawList: which objects yield a command, in what order, and
 * with which pixel position, size, colour and clip. Tests build table sprites through SpriteAt or
 * canvas objects by hand, call runner.Step and then read the commands, which are filled in by that
 * frame. The camera mapping, native image size and resource keys are checked directly, without a
 * frame.
 */
using System.Numerics;
using Mahjong.Engine;

namespace Mahjong.Tests.Engine;

public class RenderTests
{
    /// <summary>
    /// 720 pixels show 6.4 table units or 640 canvas units, so a table unit is 112.5 pixels and a
    /// canvas unit 1.125.
    /// </summary>
    private readonly HeadlessRunner runner = new(1280, 720);
    /// <summary>
    /// On the table 100 sprite pixels make one unit, so this tile is 0.6 by 0.8 units, or 67.5 by
    /// 90 screen pixels.
    /// </summary>
    private readonly Sprite tile = new("Sprites/card15", 60, 80);

    private Scene scene => runner.scene;

    /// <summary>
    /// Without a parent the sprite becomes a root object of the scene; with one, position is
    /// relative to that parent.
    /// </summary>
    private SpriteRenderer SpriteAt(string name, Vector3 position, int sortingOrder = 0, Transform? parent = null)
    {
        var obj = parent is null ? new GameObject(scene, name) : new GameObject(name, parent);
        obj.transform.localPosition = position;
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.sprite = tile;
        renderer.sortingOrder = sortingOrder;
        return renderer;
    }

    [Fact]
    public void The_table_camera_shows_6_4_units_of_height_and_the_canvas_640()
    {
        Assert.Equal(6.4f * 1280 / 720, scene.worldCamera.width, 4);
        Assert.Equal(640f * 1280 / 720, scene.canvasCamera.width, 2);
        Assert.Equal(new Vector2(0f, 0f), scene.worldCamera.ScreenToWorldPoint(new Vector2(640, 360)));
        // Screen y grows downwards and world y upwards: pixel (0, 0) is the left end at the top, y
        // = 3.2, and canvas y = -320 is pixel row 720.
        LifecycleTests.AssertNear(new Vector3(-scene.worldCamera.width / 2, 3.2f, 0f), new Vector3(scene.worldCamera.ScreenToWorldPoint(Vector2.Zero), 0f));
        Assert.Equal(new Vector2(1280, 720), scene.canvasCamera.WorldToScreenPoint(new Vector2(scene.canvasCamera.width / 2, -320f)));
    }

    [Fact]
    public void Sprites_are_drawn_in_pixels_by_sorting_order_then_tree_order_and_the_canvas_last()
    {
        var canvas = new GameObject(scene, "Canvas");
        canvas.AddComponent<Canvas>();
        var label = new GameObject("label", canvas.transform).AddComponent<Text>();
        label.text = "第3关";
        // Lower than the order of all three sprites, yet the label is drawn last: sorting orders
        // are not compared between table and canvas.
        label.sortingOrder = -5;
        SpriteAt("top", new Vector3(1f, 1f, 0f), sortingOrder: 4);
        SpriteAt("under", new Vector3(0f, 0f, 0f));
        SpriteAt("over", new Vector3(0f, 0f, 0f));
        runner.Step();

        var commands = scene.drawList.commands.ToArray();
        Assert.Equal(4, commands.Length);
        Assert.Equal([false, false, false, true], commands.Select(c => c.inCanvas));
        Assert.Equal([0, 0, 4, -5], commands.Select(c => c.sortingOrder));
        // One unit right and one up from the screen's middle (640, 360) gives (752.5, 247.5).
        Assert.Equal(new Vector2(640f + 112.5f, 360f - 112.5f), commands[2].center);
        Assert.Equal(new Vector2(60f * 720 / 640, 80f * 720 / 640), commands[2].size);
        Assert.Equal("第3关", commands[3].text);
    }

    [Fact]
    public void Group_opacity_multiplies_down_the_tree_and_zero_hides_the_branch()
    {
        var group = new GameObject(scene, "group");
        var opacity = group.AddComponent<CanvasGroup>();
        opacity.alpha = 0.5f;
        var sprite = SpriteAt("child", Vector3.Zero, parent: group.transform);
        sprite.color = Color.white.WithAlpha(0.5f);
        runner.Step();
        // Group 0.5 times sprite 0.5 gives 0.25, which floats hold exactly, so no tolerance is
        // needed.
        Assert.Equal(0.25f, scene.drawList.commands[0].color.a);

        opacity.alpha = 0f;
        runner.Step();
        Assert.Equal(0, scene.drawList.count);
    }

    [Fact]
    public void A_turned_or_mirrored_object_reports_its_turn_and_mirroring()
    {
        var turned = SpriteAt("turned", Vector3.Zero);
        turned.transform.localRotation = MathF.PI / 2;
        var mirrored = SpriteAt("mirrored", Vector3.Zero);
        mirrored.transform.localScale = new Vector3(1f, -2f, 1f);
        runner.Step();

        var commands = scene.drawList.commands;
        // A positive turn in the world comes out negative, because the y axis points the other way
        // on the screen.
        Assert.Equal(-MathF.PI / 2, commands[0].rotation, 4);
        // Mirroring is carried as a negative height: -2 times 90 pixels is -180.
        Assert.True(commands[1].size.Y < 0);
        Assert.Equal(2 * 80f * 720 / 640, -commands[1].size.Y, 3);
    }

    [Fact]
    public void Native_and_sliced_sizes()
    {
        var canvas = new GameObject(scene, "Canvas");
        canvas.AddComponent<Canvas>();
        var image = new GameObject("photo", canvas.transform).AddComponent<Image>();
        image.sprite = tile;
        image.SetNativeSize();
        // A canvas image takes one unit per sprite pixel.
        Assert.Equal(new Vector2(60f, 80f), image.size);

        var sliced = SpriteAt("9-Sliced", Vector3.Zero);
        sliced.drawMode = SpriteDrawMode.Sliced;
        // A sliced sprite is drawn at its own size in table units, not at that of the tile: 1 by 3
        // units become 112.5 by 337.5 pixels.
        sliced.size = new Vector2(1f, 3f);
        runner.Step();

        // The table is drawn before the canvas, so the first command is the sliced sprite although
        // the photo was created earlier.
        var command = scene.drawList.commands[0];
        Assert.True(command.sliced);
        Assert.Equal(new Vector2(1f * 112.5f, 3f * 112.5f), command.size);
    }

    /// <summary>The screen is 5.69 table units either side of the middle; the tile 0.3 units either side of its own (0.4 upright when turned).</summary>
    [Theory]
    [InlineData(0f, 0f, true)]
    [InlineData(5.9f, 0f, true)]
    [InlineData(-5.9f, 0f, true)]
    [InlineData(6.1f, 0f, false)]
    [InlineData(6.05f, 0f, false)]
    [InlineData(6.05f, MathF.PI / 2, true)]
    [InlineData(0f, 0f, false, 3.2f + 0.5f)]
    [InlineData(100f, 0f, false)]
    public void A_sprite_is_drawn_only_when_some_of_it_is_on_the_screen(float x, float turn, bool drawn, float y = 0f)
    {
        // At x = 6.05 the upright tile begins at 5.75, past the screen edge at 5.69, and is
        // dropped; turned, it begins at 5.65 and is kept. At y = 3.7 its lower edge is 3.3, above
        // the top at 3.2.
        var sprite = SpriteAt("tile", new Vector3(x, y, 0f));
        sprite.transform.localRotation = turn;
        runner.Step();
        Assert.Equal(drawn ? 1 : 0, scene.drawList.count);
    }

    [Fact]
    public void A_label_is_kept_while_its_lines_may_reach_the_screen_and_a_scroll_view_cuts_what_lies_outside_it()
    {
        var canvas = new GameObject(scene, "Canvas");
        canvas.AddComponent<Canvas>();
        var screenLeft = -scene.canvasCamera.width / 2;
        // A small rectangle just off the left edge, its long centred line running onto the screen.
        var overflowing = new GameObject("overflowing", canvas.transform).AddComponent<Text>();
        // The rectangle ends 15 units left of the screen, so a test against the rectangle alone
        // would drop the label. The parked one is too far away for its text to reach the screen.
        overflowing.transform.localPosition = new Vector3(screenLeft - 20f, 0f, 0f);
        overflowing.size = new Vector2(10f, 10f);
        overflowing.text = "第一第二第三第四";
        var parked = new GameObject("parked", canvas.transform).AddComponent<Text>();
        parked.transform.localPosition = new Vector3(5000f, 0f, 0f);
        parked.text = "用户协议";

        var view = new GameObject("view", canvas.transform);
        view.AddComponent<Image>().size = new Vector2(200f, 100f);
        var scroll = view.AddComponent<ScrollView>();
        var content = new GameObject("content", view.transform);
        scroll.content = content.transform;
        // The view reaches 50 units up and down. The row at -200 is outside it but well within the
        // screen's 320, so it is the view that removes it.
        foreach (var (name, rowY) in new[] { ("inside", 0f), ("below", -200f) })
        {
            var row = new GameObject(name, content.transform).AddComponent<Image>();
            row.sprite = tile;
            row.size = new Vector2(50f, 20f);
            row.transform.localPosition = new Vector3(0f, rowY, 0f);
        }
        runner.Step();

        var commands = scene.drawList.commands.ToArray();
        Assert.Equal(["第一第二第三第四"], commands.Where(c => c.kind == DrawKind.Text).Select(c => c.text));
        var rows = commands.Where(c => c.sprite == tile).ToList();
        Assert.Single(rows);
        Assert.Equal(360f, rows[0].center.Y, 2);
    }

    /// <summary>
    /// Keys are compared as given, not resolved like paths: one with ".." in it finds nothing, even
    /// where the folded path would resemble an added key.
    /// </summary>
    [Theory]
    [InlineData("head/云雀")]
    [InlineData("head/../云雀")]
    [InlineData("head/../../../etc/passwd")]
    [InlineData("Sprites/card15/..")]
    public void Resources_are_found_only_under_the_keys_the_game_added(string key)
    {
        scene.resources.Add(tile);
        scene.resources.Add(new Sprite("head/云雀", 128, 128));
        Assert.Equal(key == "head/云雀", scene.resources.LoadSprite(key) is not null);
        Assert.Same(tile, scene.resources.LoadSprite("Sprites/card15"));
    }
}
