using Mahjong.Engine;
using Mahjong.Table;

namespace Mahjong.Scenes;

/// <summary>
/// The table frame and what lies on the felt: the background, the four seat objects (their
/// controllers go on them) and "MoveEffect", under which the pools, the discard flights, the
/// pointer and the action effects are put.
/// </summary>
internal static class TableObjects
{
    public static readonly string[] SeatNames = ["MyPlayer", "RightPlayer", "UpPlayer", "LeftPlayer"];

    public static Transform BuildFrame(Scene scene)
    {
        var frame = new GameObject(scene, "Table");
        frame.AddComponent<LocationZero>();
        return frame.transform;
    }

    public static void Build(GameSceneParts parts)
    {
        var back = SceneKit.Child(parts.table, "GameBack");
        back.AddComponent<GameBack>();
        SceneKit.Picture(back.transform, "GameBackSquare", "table/back", SortingOrders.Felt);
        foreach (var name in SeatNames)
        {
            SceneKit.Child(parts.table, name);
        }
        SceneKit.Child(parts.table, "MoveEffect");
    }
}
