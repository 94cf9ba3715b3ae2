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
        square.localScale = new Vector3(w / 11.36f + 0.5f, 1.2f, 1f);
        square.localPosition = new Vector3(w / 2f, ObjUtils.getWorldwScreenHeight / 2f, square.localPosition.Z);
    }
}
