using System.Numerics;
using Mahjong.Engine;

namespace Mahjong.Table;

/// <summary>Stretches the felt (the child "GameBackSquare") over the table, whatever the screen's width.</summary>
public sealed class GameBack : Component
{
    protected override void Start()
    {
        var square = transform.Find("GameBackSquare");
        if (square is null)
        {
            return;
        }
        var w = ObjUtils.getWorldwScreenWidth(scene);
        var h = ObjUtils.getWorldwScreenHeight;
        var scale = new Vector2(w / 11.36f + 0.5f, 1.2f);
        // On a window wider than the felt was stretched for, it is stretched further, so it reaches both edges.
        if (square.gameObject.GetComponent<SpriteRenderer>()?.sprite is { } felt)
        {
            scale = Vector2.Max(scale, new Vector2(w + 0.2f, h + 0.2f) / felt.worldSize);
        }
        square.localScale = new Vector3(scale, 1f);
        square.localPosition = new Vector3(w / 2f, ObjUtils.getWorldwScreenHeight / 2f, square.localPosition.Z);
    }
}
