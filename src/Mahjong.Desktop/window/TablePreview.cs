using System.Numerics;
using Mahjong.Engine;

namespace Mahjong.Desktop.Window;

/// <summary>
/// What the window shows until the table is dealt: the 34 faces laid out on the felt, which lift
/// and speak when clicked, under the game's title on the interface canvas.
/// </summary>
public static class TablePreview
{
    public const float Spacing = 0.62f;

    public static IReadOnlyList<int> FaceNumbers { get; } =
        [.. Enumerable.Range(1, 9), .. Enumerable.Range(11, 9), .. Enumerable.Range(21, 9), .. Enumerable.Range(31, 7)];

    /// <summary>The window's game for now: the scene with the preview in it.</summary>
    public static IWindowGame Open(WindowServices services)
    {
        var game = SceneGame.Open(services);
        Build(game.Scene);
        return game;
    }

    public static void Build(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var table = new GameObject(scene, "Table");
        for (var i = 0; i < FaceNumbers.Count; i++)
        {
            var face = FaceNumbers[i];
            var sprite = scene.resources.LoadSprite("Sprites/card" + face);
            if (sprite is null)
            {
                continue;
            }
            var tile = new GameObject("card" + face, table.transform);
            tile.transform.localPosition = Position(i);
            tile.AddComponent<SpriteRenderer>().sprite = sprite;
            tile.AddComponent<Collider2D>().size = sprite.worldSize;
            tile.AddComponent<AudioSource>();
            tile.AddComponent<LiftOnClick>().voice = VoiceClip(face);
        }

        var canvas = new GameObject(scene, "Canvas");
        canvas.AddComponent<Canvas>();
        Label(canvas, "Title", "国标麻将  Guobiao Mahjong", 40, new Vector3(0, 270, 0));
        Label(canvas, "Hint", "点击牌面  click a tile", 22, new Vector3(0, -280, 0));
    }

    /// <summary>Where face i lies: rows of nine (the honours a row of seven), centred on the table.</summary>
    public static Vector3 Position(int i)
    {
        var row = i / 9;
        var inRow = row < 3 ? 9 : 7;
        var column = i % 9;
        return new Vector3((column - ((inRow - 1) / 2f)) * Spacing, (1.5f - row) * 0.95f, 0);
    }

    /// <summary>The m… voice's clip of a face: m1wan … m9wan, m1tong …, m1tiao …, m31 … m37.</summary>
    public static string VoiceClip(int face) => face switch
    {
        < 10 => $"m{face}wan",
        < 20 => $"m{face - 10}tong",
        < 30 => $"m{face - 20}tiao",
        _ => $"m{face}",
    };

    private static void Label(GameObject canvas, string name, string text, float size, Vector3 at)
    {
        var label = new GameObject(name, canvas.transform);
        label.transform.localPosition = at;
        var component = label.AddComponent<Engine.Text>();
        component.text = text;
        component.fontSize = size;
        component.size = new Vector2(900, size * 1.5f);
        component.color = Engine.Color.FromBytes(245, 240, 220);
    }
}
