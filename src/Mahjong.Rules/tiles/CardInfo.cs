using Mahjong.Events;

namespace Mahjong.Tiles;

/// <summary>
/// One physical tile. The same record moves by reference from the wall to a hand, a meld and a
/// discard row; analysis works on copies that keep <see cref="id"/>, <see cref="typ"/> and <see cref="num"/>.
/// </summary>
public sealed class CardInfo : IComparable
{
    /// <summary>Suit code: 1 characters, 2 dots, 3 bamboo, 4 honours.</summary>
    public int typ;

    /// <summary>Face: 1–9 for suits; 1–4 East…North, 5 Red, 6 Green, 7 White for honours.</summary>
    public int num;

    /// <summary>Identity of the physical tile, 0–135: 4 × kind + copy.</summary>
    public int id;

    /// <summary>Set once the tile is discarded; it stays set when another seat melds it.</summary>
    public bool pool;

    /// <summary>Set on a discard that a chow offer uses, so the action bar can shade it.</summary>
    public bool shadowForChi;

    public CardInfo(int idd, int typp, int numm)
    {
        id = idd;
        typ = typp;
        num = numm;
    }

    /// <summary>The kind index 0–33: characters, dots, bamboo, then the seven honours.</summary>
    public int Kind => TileCode.KindOf(typ, num);

    /// <summary>Tiles order by id, which follows the kind index.</summary>
    public int CompareTo(object? obj) => obj is CardInfo other ? id.CompareTo(other.id) : 1;

    /// <summary>Writes the tile to the debug log.</summary>
    public void toString() => Debuger.Log("card", id, typ, num);

    public override string ToString() => $"card {id} ({typ},{num})";
}
