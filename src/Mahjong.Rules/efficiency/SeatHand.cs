using Mahjong.Tiles;

namespace Mahjong.Efficiency;

/// <summary>A seat's hand as the aids read it: the standing tiles and the melds beside them (a kong counts three).</summary>
public sealed record SeatHand(IReadOnlyList<CardInfo> Standing, IReadOnlyList<GroupInfo> Melds)
{
    /// <summary>The hand's size as the rules count it: the standing tiles and three per meld.</summary>
    public int Size => Standing.Count + 3 * Melds.Count;
}
