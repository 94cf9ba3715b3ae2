using Mahjong.Tiles;

namespace Mahjong.Desktop.Cli;

/// <summary>
/// A fresh 136-tile wall for one command: each tile asked for is the first free copy of its kind in
/// id order, so the ids are those a real wall would give and no physical tile is used twice.
/// </summary>
internal sealed class TilePool
{
    private readonly int[] taken = new int[TileCode.KindCount];

    public CardInfo Take(int kind)
    {
        if (taken[kind] == 4)
        {
            throw new BadInputException(
                $"a fifth {TileNames.Token(kind)} ({TileNames.Chinese(kind)}): a wall holds only four of each tile");
        }
        return TileCode.FromId(4 * kind + taken[kind]++);
    }

    /// <summary>The tiles of a written hand, in the order written.</summary>
    public List<CardInfo> TakeHand(string text) => [.. HandReader.ReadKinds(text).Select(Take)];

    public CardInfo TakeTile(string text) => Take(HandReader.ReadTile(text));
}
