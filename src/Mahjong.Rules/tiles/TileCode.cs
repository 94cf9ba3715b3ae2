namespace Mahjong.Tiles;

/// <summary>
/// The tile encoding shared by the whole game: kind index k = 9·(typ − 1) + (num − 1), 0–33,
/// and id = 4k + copy, 0–135.
/// </summary>
public static class TileCode
{
    public const int KindCount = 34;

    public const int TileCount = 136;

    public static int KindOf(int typ, int num) => 9 * (typ - 1) + (num - 1);

    public static int TypOfKind(int kind) => kind / 9 + 1;

    public static int NumOfKind(int kind) => kind % 9 + 1;

    public static int TypOfId(int id) => id / 36 + 1;

    public static int NumOfId(int id) => id % 36 / 4 + 1;

    /// <summary>A fresh tile record for a physical tile id.</summary>
    public static CardInfo FromId(int id) => new(id, TypOfId(id), NumOfId(id));

    /// <summary>A tile standing for a kind in a hypothetical test: it carries the id of copy 0.</summary>
    public static CardInfo FromKind(int kind) => new(4 * kind, TypOfKind(kind), NumOfKind(kind));
}
