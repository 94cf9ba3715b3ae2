/*
 * Checks how screen points are matched to table colliders and canvas elements, and how presses,
 * drags, wheel turns and touches reach the widgets. Box builds table objects that are looked up
 * through scene.physics, while Widget builds canvas objects that are looked up through
 * scene.input. A test feeds input into runner.backend and calls Step, since the scene takes up
 * pointer input and isPointerOverInterface frame by frame; ClickCanvas does both at once.
 * InterfaceElementAt and OverlapPoint, by contrast, are asked directly between frames. The runner
 * and the canvas are shared by the helpers of one test.
 */
using System.Numerics;
using Mahjong.Engine;

namespace Mahjong.Tests.Engine;

public class PointerTests
{
    /// <summary>
    /// The canvas camera shows 640 units of height on these 720 pixels, so one canvas unit is 1.125
    /// pixels. Pixel offsets and canvas offsets in the tests differ by that factor.
    /// </summary>
    private readonly HeadlessRunner runner = new(1280, 720);
    private readonly GameObject canvas;

    /// <summary>
    /// xUnit creates the class anew for each test case, so objects and input left by one case do
    /// not reach the next.
    /// </summary>
    public PointerTests()
    {
        canvas = new GameObject(runner.scene, "Canvas");
        canvas.AddComponent<Canvas>();
    }

    private Scene scene => runner.scene;

    /// <summary>
    /// The object sits at the root of the scene, not under the canvas. The collider supplies the
    /// area and the renderer, which gets no sprite, supplies the sorting order that ranks
    /// overlapping colliders. Without a size the box is one unit square, reaching 0.5 to each side
    /// of its centre.
    /// </summary>
    private Collider2D Box(string name, Vector2 at, int sortingOrder = 0, Vector2? size = null)
    {
        var obj = new GameObject(scene, name);
        obj.transform.localPosition = new Vector3(at, 0f);
        var collider = obj.AddComponent<Collider2D>();
        collider.size = size ?? Vector2.One;
        obj.AddComponent<SpriteRenderer>().sortingOrder = sortingOrder;
        return collider;
    }

    /// <summary>
    /// The Image is added before T because it carries the size and is what the hit lookup returns;
    /// tests that need it fetch it with GetComponent. Widgets made later under the same parent lie
    /// on top of earlier ones.
    /// </summary>
    private T Widget<T>(string name, Vector2 at, Vector2 size, Transform? parent = null) where T : Component, new()
    {
        var obj = new GameObject(name, parent ?? canvas.transform);
        obj.transform.localPosition = new Vector3(at, 0f);
        obj.AddComponent<Image>().size = size;
        return obj.AddComponent<T>();
    }

    /// <summary>
    /// The point x = 0.2 lies in tileA (-0.5 to 0.5), in tileB (-0.2 to 0.8) and in the mask. The
    /// mask leads by its order of 10; the tiles tie at 0, so the later one comes first.
    /// </summary>
    [Fact]
    public void Colliders_at_a_point_come_topmost_first_by_sorting_order_then_later_in_draw_order()
    {
        var tileA = Box("tileA", Vector2.Zero);
        var tileB = Box("tileB", new Vector2(0.3f, 0f));
        var mask = Box("CardMask", Vector2.Zero, sortingOrder: 10, size: new Vector2(20f, 7f));
        var elsewhere = Box("far", new Vector2(5f, 0f));
        var found = new List<Collider2D>();

        scene.physics.OverlapPointAll(new Vector2(0.2f, 0f), found);
        Assert.Equal([mask, tileB, tileA], found);

        // A switched-off object drops out of the lookup without a frame in between. The mask also
        // covered (3, 3), being 3.5 units high to each side, so the null below depends on it being
        // off.
        mask.gameObject.SetActive(false);
        Assert.Same(tileB, scene.physics.OverlapPoint(new Vector2(0.2f, 0f)));
        Assert.Same(tileA, scene.physics.OverlapPoint(new Vector2(-0.4f, 0.4f)));
        Assert.Null(scene.physics.OverlapPoint(new Vector2(3f, 3f)));
        Assert.DoesNotContain(elsewhere, found);
    }

    /// <summary>
    /// Turned a quarter, the 2 by 0.2 bar reaches 1 unit up and down but 0.1 sideways, so (0, 0.9)
    /// hits and (0.9, 0) misses; unturned it would be the other way round.
    /// </summary>
    [Fact]
    public void A_collider_turns_and_scales_with_its_object_and_leaves_with_it()
    {
        var bar = Box("bar", Vector2.Zero, size: new Vector2(2f, 0.2f));
        bar.transform.localRotation = MathF.PI / 2;
        Assert.Same(bar, scene.physics.OverlapPoint(new Vector2(0f, 0.9f)));
        Assert.Null(scene.physics.OverlapPoint(new Vector2(0.9f, 0f)));

        scene.Destroy(bar.gameObject);
        // The frame lets the destruction take effect before the lookup.
        runner.Step();
        Assert.Null(scene.physics.OverlapPoint(Vector2.Zero));
    }

    [Fact]
    public void The_pointer_is_over_the_interface_only_on_visible_hit_targets()
    {
        // The panel spans x from 0 to 200 and the pointer rests at 150. The label reaches 200 to
        // each side and so lies under the pointer throughout, yet the checks for false below hold:
        // a Text does not count as a hit target.
        var panel = Widget<CanvasGroup>("panel", new Vector2(100f, 0f), new Vector2(200f, 200f));
        var label = new GameObject("label", canvas.transform).AddComponent<Text>();
        label.size = new Vector2(400f, 400f);
        runner.backend.pointer = scene.canvasCamera.WorldToScreenPoint(new Vector2(150f, 0f));

        runner.Step();
        Assert.True(scene.input.isPointerOverInterface);

        panel.alpha = 0f;
        runner.Step();
        Assert.False(scene.input.isPointerOverInterface);

        panel.alpha = 1f;
        panel.blocksRaycasts = false;
        runner.Step();
        Assert.False(scene.input.isPointerOverInterface);

        panel.blocksRaycasts = true;
        // isPointerOverInterface keeps the answer of the last frame until the next Step, whereas
        // InterfaceElementAt already sees the group blocking again.
        Assert.False(scene.input.isPointerOverInterface);
        Assert.Same(panel.GetComponent<Image>(), scene.input.InterfaceElementAt(runner.backend.pointer));
    }

    /// <summary>
    /// A look at a point in the middle of a frame is kept while nothing changes, so every change
    /// between two looks must be seen by the second, also one that follows another change made
    /// before the first look of the same frame.
    /// </summary>
    [Fact]
    public void A_look_at_a_point_sees_every_change_made_since_the_last_look()
    {
        var panel = Widget<Button>("panel", Vector2.Zero, new Vector2(100f, 100f));
        var image = panel.GetComponent<Image>()!;
        var pixel = scene.canvasCamera.WorldToScreenPoint(Vector2.Zero);
        runner.Step();
        Assert.Same(image, scene.input.InterfaceElementAt(pixel));
        // 300 pixels are about 267 canvas units, well past the panel's half width of 50.
        Assert.Null(scene.input.InterfaceElementAt(pixel + new Vector2(300f, 0f)));

        // No Step runs between these changes, and a look follows each one. An answer remembered
        // from the previous look would therefore fail the very next assertion.
        panel.transform.localPosition = new Vector3(400f, 0f, 0f);
        Assert.Null(scene.input.InterfaceElementAt(pixel));
        panel.transform.localPosition = Vector3.Zero;
        Assert.Same(image, scene.input.InterfaceElementAt(pixel));
        image.raycastTarget = false;
        Assert.Null(scene.input.InterfaceElementAt(pixel));
        image.raycastTarget = true;
        // Widget adds its sized Image and then T, here Image again, so the element is looked up on
        // the object rather than taken from the return value.
        var cover = Widget<Image>("cover", Vector2.Zero, new Vector2(50f, 50f)).GetComponent<Image>()!;
        Assert.Same(cover, scene.input.InterfaceElementAt(pixel));
        cover.gameObject.SetActive(false);
        Assert.Same(image, scene.input.InterfaceElementAt(pixel));

        // A new frame starts and the first look fills in an answer before the size changes. The 20
        // pixel offset is about 17.8 units: inside the old half width of 50, outside the new one
        // of 5.
        runner.Step();
        Assert.Same(image, scene.input.InterfaceElementAt(pixel));
        image.size = new Vector2(10f, 10f);
        Assert.Null(scene.input.InterfaceElementAt(pixel + new Vector2(20f, 0f)));
    }

    [Fact]
    public void A_button_clicks_on_release_over_it_and_the_topmost_element_takes_the_press()
    {
        var button = Widget<Button>("Button", Vector2.Zero, new Vector2(100f, 50f));
        var clicks = 0;
        button.onClick += () => clicks++;

        runner.ClickCanvas(new Vector2(10f, 10f));
        Assert.Equal(1, clicks);

        // The press lands on the button but the release happens at x = 300, beyond its half width
        // of 50, so the count stays at 1.
        runner.backend.Press(scene.canvasCamera.WorldToScreenPoint(Vector2.Zero));
        runner.Step();
        runner.backend.pointer = scene.canvasCamera.WorldToScreenPoint(new Vector2(300f, 0f));
        runner.backend.Release();
        runner.Step();
        Assert.Equal(1, clicks);

        // The cover has an Image and no button. Being later in the tree it takes the press, and
        // nothing is passed down to the button beneath.
        Widget<CanvasGroup>("cover", Vector2.Zero, new Vector2(300f, 300f));
        runner.ClickCanvas(Vector2.Zero);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Toggles_in_a_group_exclude_each_other_and_report_off_before_on()
    {
        var group = canvas.AddComponent<ToggleGroup>();
        var changes = new List<string>();
        var toggles = new Toggle[3];
        for (var i = 0; i < 3; i++)
        {
            // Declared inside the loop so that each handler captures its own name; a variable
            // shared by the passes would make all handlers report the last one.
            var name = "Fan" + i;
            toggles[i] = Widget<Toggle>(name, new Vector2(i * 100f, 0f), new Vector2(80f, 40f));
            toggles[i].group = group;
            toggles[i].onValueChanged += on => changes.Add(name + (on ? " on" : " off"));
        }
        // Gives the group an active toggle to switch off. The log is then cleared so that it holds
        // just the effects of the click at x = 200, the centre of the third toggle.
        toggles[0].isOn = true;
        changes.Clear();

        runner.ClickCanvas(new Vector2(200f, 0f));
        Assert.Equal(["Fan0 off", "Fan2 on"], changes);
        Assert.Same(toggles[2], group.activeToggle);

        // Clicking the active toggle leaves it on, and setting isOn to the value it has adds
        // nothing to the log.
        runner.ClickCanvas(new Vector2(200f, 0f));
        Assert.True(toggles[2].isOn);
        toggles[2].isOn = true;
        Assert.Equal(["Fan0 off", "Fan2 on"], changes);
    }

    [Fact]
    public void Setting_a_slider_runs_its_handler_even_with_the_same_value_and_clamps()
    {
        var slider = Widget<Slider>("BGmusicSlider", Vector2.Zero, new Vector2(200f, 20f));
        var values = new List<float>();
        slider.onValueChanged += values.Add;

        // Four assignments must give four handler calls. 7 is clamped to 1 and NaN becomes 0, so
        // the handler receives values from 0 to 1.
        slider.value = 0f;
        slider.value = 0.5f;
        slider.value = 7f;
        slider.value = float.NaN;
        Assert.Equal([0f, 0.5f, 1f, 0f], values);

        // The slider is 200 wide around x = 0, so a click at 50 lies 150 units from its left end:
        // 150 / 200 = 0.75.
        runner.ClickCanvas(new Vector2(50f, 0f));
        Assert.Equal(0.75f, slider.value, 4);
    }

    [Fact]
    public void A_scroll_view_drags_its_content_within_its_ends_and_cuts_what_lies_outside()
    {
        var view = Widget<ScrollView>("FanScrollView", Vector2.Zero, new Vector2(400f, 200f));
        var content = new GameObject("content", view.transform);
        var page = content.AddComponent<Image>();
        // The page is 800 units taller than the 200 unit view, so the content can travel 400 to
        // each side of the middle. A normalized position of 1 is the top end, at y = -400.
        page.size = new Vector2(400f, 1000f);
        page.sprite = new Sprite("fan/88", 400, 1000);
        view.content = content.transform;
        view.verticalNormalizedPosition = 1f;
        Assert.Equal(-400f, content.transform.localPosition.Y);

        var camera = scene.canvasCamera;
        // The drag goes from -50 to 50 while held, and the content follows by those 100 units,
        // from -400 to -300. Press, move and release each get their own frame.
        runner.backend.Press(camera.WorldToScreenPoint(new Vector2(0f, -50f)));
        runner.Step();
        runner.backend.pointer = camera.WorldToScreenPoint(new Vector2(0f, 50f));
        runner.Step();
        runner.backend.Release();
        runner.Step();
        Assert.Equal(-300f, content.transform.localPosition.Y, 3);

        // One wheel step moves the content 40 units back towards the top.
        runner.backend.Wheel(1f);
        runner.Step();
        Assert.Equal(-340f, content.transform.localPosition.Y, 3);

        // The request goes far past the end, and the position stops at 0, the bottom.
        view.Scroll(-100f);
        Assert.Equal(0f, view.verticalNormalizedPosition);
        // The draw list dates from the last Step. Its final command is the page, whose clip is the
        // view's rectangle in pixels, 450 by 225.
        var clip = scene.drawList.commands[^1].clip;
        Assert.Equal(400f * 720 / 640, clip.width, 2);
        Assert.Equal(200f * 720 / 640, clip.height, 2);
    }

    /// <summary>The pointer stands still a little right of the middle of the screen, over the panel or beside it; each change to the interface must be seen on the next frame.</summary>
    [Theory]
    [InlineData("moved away", false)]
    [InlineData("moved under", true)]
    [InlineData("switched off", false)]
    [InlineData("parent switched off", false)]
    [InlineData("image disabled", false)]
    [InlineData("no hit target", false)]
    [InlineData("shrunk", false)]
    [InlineData("group lets hits through", false)]
    [InlineData("group invisible", false)]
    [InlineData("cover on top", true)]
    [InlineData("destroyed", false)]
    [InlineData("added", true)]
    [InlineData("canvas added", true)]
    [InlineData("taken off the canvas", false)]
    [InlineData("put on the canvas", true)]
    public void A_still_pointer_sees_the_interface_change_under_it_on_the_next_frame(string change, bool overAfter)
    {
        var holder = new GameObject("holder", canvas.transform);
        var group = holder.AddComponent<CanvasGroup>();
        var panel = Widget<Button>("panel", Vector2.Zero, new Vector2(100f, 100f), holder.transform);
        var image = panel.GetComponent<Image>()!;
        // In these four cases nothing hittable lies under the pointer at first. The panel is
        // either outside the canvas or parked at x = 400, so for the two "added" cases a hit can
        // come just from the new element.
        var startsOver = change is not ("moved under" or "added" or "canvas added" or "put on the canvas");
        var world = new GameObject(scene, "world");
        if (change == "put on the canvas")
        {
            panel.transform.SetParent(world.transform);
        }
        else if (!startsOver)
        {
            panel.transform.localPosition = new Vector3(400f, 0f, 0f);
        }
        // 20 pixels right of the middle is about 17.8 canvas units: inside the panel (50 to each
        // side) and the 50 wide elements (25), outside the panel once shrunk to 20 (10).
        runner.backend.pointer = new Vector2(660, 360);
        // The second frame runs with nothing changed, so an answer carried over from the first is
        // in place before the change.
        runner.Step(2);
        Assert.Equal(startsOver, scene.input.isPointerOverInterface);
        // The table world's objects moving or switching do not touch the interface.
        world.transform.localPosition = new Vector3(1f, 0f, 0f);
        runner.Step();
        Assert.Equal(startsOver, scene.input.isPointerOverInterface);

        Image? cover = null;
        switch (change)
        {
            case "moved away":
                panel.transform.localPosition = new Vector3(400f, 0f, 0f);
                break;
            case "moved under":
                panel.transform.localPosition = Vector3.Zero;
                break;
            case "switched off":
                panel.gameObject.SetActive(false);
                break;
            case "parent switched off":
                holder.SetActive(false);
                break;
            case "image disabled":
                image.enabled = false;
                break;
            case "no hit target":
                image.raycastTarget = false;
                break;
            case "shrunk":
                image.size = new Vector2(20f, 20f);
                break;
            case "group lets hits through":
                group.blocksRaycasts = false;
                break;
            case "group invisible":
                group.alpha = 0f;
                break;
            case "cover on top":
                cover = Widget<Image>("cover", Vector2.Zero, new Vector2(50f, 50f)).GetComponent<Image>()!;
                break;
            case "destroyed":
                scene.Destroy(panel.gameObject);
                break;
            case "added":
                Widget<Button>("new", Vector2.Zero, new Vector2(50f, 50f));
                break;
            case "taken off the canvas":
                panel.transform.SetParent(world.transform);
                break;
            case "put on the canvas":
                panel.transform.SetParent(holder.transform);
                break;
            case "canvas added":
                // The image already lies under the pointer but has no Canvas above it, so a frame
                // must still report nothing. Adding the Canvas to its parent then turns the branch
                // into interface.
                var other = new GameObject(scene, "other canvas");
                new GameObject("label", other.transform).AddComponent<Image>().size = new Vector2(50f, 50f);
                runner.Step();
                Assert.False(scene.input.isPointerOverInterface);
                other.AddComponent<Canvas>();
                break;
        }
        runner.Step();

        Assert.Equal(overAfter, scene.input.isPointerOverInterface);
        // The pointer is over the interface before and after the cover arrives, so the flag alone
        // cannot show that the cover was noticed; the element itself must be compared.
        if (cover is not null)
        {
            Assert.Same(cover, scene.input.interfaceElementUnderPointer);
        }
    }

    [Fact]
    public void A_touch_counts_as_the_pointer()
    {
        // GetTouch takes an index among the current touches, here 0, while fingerId returns the id
        // given by the backend, here 7.
        runner.backend.SetTouches([new Touch(7, new Vector2(10f, 20f))]);
        runner.Step();
        Assert.Equal(1, scene.input.touchCount);
        Assert.Equal(new Vector2(10f, 20f), scene.input.pointerPosition);
        Assert.Equal(7, scene.input.GetTouch(0).fingerId);
    }
}
