using System.Runtime.CompilerServices;
using Mahjong.Tiles;

namespace Mahjong.Ai;

/// <summary>
/// How many tiles of each face a list holds, kept up to date as tiles leave it, so the strategies'
/// many "how often is this face held" questions cost a look-up instead of a walk of the list.
/// Faces just outside 1–9 (what a chow's neighbours ask for) are never held; a list with a tile of
/// no known face is counted by walking it.
/// </summary>
internal struct FaceTally
{
    // Faces −1 … 11 of suits 0 … 4.
    private const int Faces = 13;
    private const int Suits = 5;

    private Counts counts;
    private readonly List<CardInfo> tiles;
    private readonly bool walk;

    public FaceTally(List<CardInfo> tiles)
    {
        this.tiles = tiles;
        foreach (var card in tiles)
        {
            if (!Known(card.typ, card.num))
            {
                walk = true;
                return;
            }
            counts[Slot(card.typ, card.num)]++;
        }
    }

    /// <summary>How many tiles of this face the list holds.</summary>
    public readonly int Of(int typ, int num)
    {
        if (walk)
        {
            return AiThrowCardStrategy.GetSameCardNum(typ, num, tiles);
        }
        return typ is >= 0 and < Suits && num is >= -1 and < Faces - 1 ? counts[Slot(typ, num)] : 0;
    }

    /// <summary>The tile has left the list.</summary>
    public void Left(CardInfo card)
    {
        if (!walk)
        {
            counts[Slot(card.typ, card.num)]--;
        }
    }

    private static bool Known(int typ, int num) => typ is >= 0 and < Suits && num is >= 1 and <= 9;

    private static int Slot(int typ, int num) => typ * Faces + num + 1;

    [InlineArray(Suits * Faces)]
    private struct Counts
    {
        private byte count;
    }
}
