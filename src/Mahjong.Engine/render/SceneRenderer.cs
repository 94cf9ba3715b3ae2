using System.Numerics;

namespace Mahjong.Engine;

/// <summary>
/// Hands the backend one frame's list at the end of every frame; the list walks the tree and turns
/// what is visible into screen-space draw commands when the backend (or a test) reads it.
/// </summary>
internal sealed class SceneRenderer
{
    private readonly Scene scene;

    public SceneRenderer(Scene scene)
    {
        this.scene = scene;
        list = new DrawList(Fill);
    }

    public DrawList list { get; }

    public void Draw()
    {
        list.Begin(scene.screenWidth, scene.screenHeight, scene.time.timeAsDouble, scene.time.frameCount);
        scene.backend.Draw(list);
    }

    private void Fill()
    {
        var top = new FrameContext(Matrix3x2.Identity, 1f, false, ScreenRect.everything);
        foreach (var root in scene.roots)
        {
            Walk(root, top);
        }
    }

    private void Walk(Transform t, FrameContext parent)
    {
        var obj = t.gameObject;
        if (!obj.activeSelf || obj.isDestroyed)
        {
            return;
        }
        var context = parent with { matrix = t.LocalMatrix() * parent.matrix };
        var components = obj.components;
        foreach (var component in components)
        {
            switch (component)
            {
                case Canvas { enabled: true }:
                    context = context with { inCanvas = true };
                    break;
                case CanvasGroup { enabled: true } group:
                    context = context with { alpha = context.alpha * group.alpha };
                    break;
                case ScrollView { enabled: true } view:
                    context = context with { clip = context.clip.Intersect(view.ViewportPixels(context.matrix, Camera(context))) };
                    break;
            }
        }
        if (context.alpha <= 0f)
        {
            return;
        }
        foreach (var component in components)
        {
            if (component is Renderer { enabled: true } renderer)
            {
                renderer.Emit(this, context);
            }
        }
        foreach (var child in t.childList)
        {
            Walk(child, context);
        }
    }

    internal Camera Camera(in FrameContext context) => context.inCanvas ? scene.canvasCamera : scene.worldCamera;

    public void AddSprite(in FrameContext context, Renderer renderer, Sprite sprite, Vector2 size, bool sliced)
    {
        if (Placed(context, renderer, size, out var command) && Seen(command, 0f))
        {
            list.Add(command with { kind = DrawKind.Sprite, sprite = sprite, sliced = sliced });
        }
    }

    public void AddText(in FrameContext context, Text label)
    {
        if (Placed(context, label, label.size, out var command))
        {
            var m = context.matrix;
            var lineScale = MathF.Sqrt(m.M21 * m.M21 + m.M22 * m.M22) * Camera(context).pixelsPerUnit;
            var fontSize = label.fontSize * lineScale;
            // Lines may run out of the label's rectangle: no glyph is wider than two font sizes
            // nor a line taller, so that much per character is room enough around it.
            if (!Seen(command, 2f * fontSize * (label.text.Length + 1)))
            {
                return;
            }
            list.Add(command with
            {
                kind = DrawKind.Text,
                text = label.text,
                fontSize = fontSize,
                alignment = label.alignment,
            });
        }
    }

    /// <summary>
    /// Whether any of the command's rectangle, turned and widened by <paramref name="margin"/>
    /// pixels on every side, lies on the screen and inside its cut: what does not paints nothing,
    /// and the panels parked off screen would otherwise cost the graphics driver every frame.
    /// </summary>
    private bool Seen(in DrawCommand command, float margin)
    {
        var halfWidth = MathF.Abs(command.size.X) / 2;
        var halfHeight = MathF.Abs(command.size.Y) / 2;
        if (command.rotation != 0f)
        {
            var (sin, cos) = MathF.SinCos(command.rotation);
            (halfWidth, halfHeight) = ((MathF.Abs(cos) * halfWidth) + (MathF.Abs(sin) * halfHeight), (MathF.Abs(sin) * halfWidth) + (MathF.Abs(cos) * halfHeight));
        }
        halfWidth += margin;
        halfHeight += margin;
        var visible = command.clip.Intersect(new ScreenRect(0, 0, scene.screenWidth, scene.screenHeight));
        return visible.width > 0f && visible.height > 0f
            && command.center.X + halfWidth > visible.x && command.center.X - halfWidth < visible.right
            && command.center.Y + halfHeight > visible.y && command.center.Y - halfHeight < visible.bottom;
    }

    /// <summary>The rectangle, turn, colour and cut of a renderer; false when it is fully transparent.</summary>
    private bool Placed(in FrameContext context, Renderer renderer, Vector2 size, out DrawCommand command)
    {
        var alpha = renderer.color.a * context.alpha;
        if (alpha <= 0f)
        {
            command = default;
            return false;
        }
        var m = context.matrix;
        var camera = Camera(context);
        var scale = camera.pixelsPerUnit;
        var across = MathF.Sqrt(m.M11 * m.M11 + m.M12 * m.M12);
        var up = MathF.Sqrt(m.M21 * m.M21 + m.M22 * m.M22);
        var mirrored = m.M11 * m.M22 - m.M12 * m.M21 < 0f;
        command = new DrawCommand
        {
            center = camera.WorldToScreenPoint(new Vector2(m.M31, m.M32)),
            size = new Vector2(size.X * across * scale, size.Y * up * scale * (mirrored ? -1f : 1f)),
            // Counter-clockwise in the frame (y up) is anticlockwise on the screen too, which is a
            // negative turn in the screen's y-down angles.
            rotation = m.M12 == 0f && m.M11 >= 0f ? 0f : -MathF.Atan2(m.M12, m.M11),
            color = renderer.color with { a = alpha },
            clip = context.clip,
            inCanvas = context.inCanvas,
            sortingOrder = renderer.sortingOrder,
        };
        return true;
    }

}
