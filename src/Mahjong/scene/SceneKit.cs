using System.Numerics;
using Mahjong.Engine;

namespace Mahjong.Scenes;

/// <summary>The small steps every part of the scene is built from: a child, a picture, a label.</summary>
internal static class SceneKit
{
    public static readonly Color Ivory = Color.FromBytes(245, 240, 220);
    public static readonly Color Gold = Color.FromBytes(240, 200, 90);

    public static GameObject Child(Transform parent, string name, float x = 0f, float y = 0f)
    {
        var child = new GameObject(name, parent);
        child.transform.localPosition = new Vector3(x, y, 0f);
        return child;
    }

    /// <summary>A table-world picture; in a scene without that picture (headless) it draws nothing.</summary>
    public static SpriteRenderer Picture(GameObject obj, string key, int sortingOrder)
    {
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.sprite = obj.scene.resources.LoadSprite(key);
        renderer.sortingOrder = sortingOrder;
        return renderer;
    }

    public static GameObject Picture(Transform parent, string name, string key, int sortingOrder, float x = 0f, float y = 0f)
    {
        var obj = Child(parent, name, x, y);
        Picture(obj, key, sortingOrder);
        return obj;
    }

    /// <summary>An interface picture at its sprite's own size (or the given size when the scene lacks it).</summary>
    public static Image Image(GameObject obj, string key, Vector2 fallbackSize, bool takesHits = false)
    {
        var image = obj.AddComponent<Image>();
        image.sprite = obj.scene.resources.LoadSprite(key);
        image.size = image.sprite?.canvasSize ?? fallbackSize;
        image.raycastTarget = takesHits;
        return image;
    }

    public static GameObject Image(Transform parent, string name, string key, Vector2 fallbackSize, float x = 0f, float y = 0f, bool takesHits = false)
    {
        var obj = Child(parent, name, x, y);
        Image(obj, key, fallbackSize, takesHits);
        return obj;
    }

    public static Text Label(Transform parent, string name, string text, float fontSize, float width, float x = 0f, float y = 0f,
        TextAlignment alignment = TextAlignment.Center)
    {
        var obj = Child(parent, name, x, y);
        var label = obj.AddComponent<Text>();
        label.text = text;
        label.fontSize = fontSize;
        label.size = new Vector2(width, fontSize * 1.4f * Math.Max(1, text.Count(c => c == '\n') + 1));
        label.alignment = alignment;
        label.color = Ivory;
        return label;
    }

    /// <summary>A mark shown and hidden through the opacity of its group.</summary>
    public static GameObject Mark(Transform parent, string name, string key, Vector2 fallbackSize, float x, float y)
    {
        var obj = Image(parent, name, key, fallbackSize, x, y);
        obj.AddComponent<CanvasGroup>();
        return obj;
    }

    /// <summary>An interface button that takes pointer hits over its picture.</summary>
    public static GameObject Button(Transform parent, string name, string key, Vector2 fallbackSize, float x, float y)
    {
        var obj = Image(parent, name, key, fallbackSize, x, y, takesHits: true);
        obj.AddComponent<Engine.Button>();
        return obj;
    }
}
