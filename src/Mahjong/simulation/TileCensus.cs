/*
 * Tallies the table's tiles by id, noting the first place each turns up, so a second sighting
 * reveals a double and an id never noted reveals a loss. HandSimulation runs it once a hand has
 * ended and throws any text it returns as a SimulationViolation.
 */
using Mahjong.Game;
using Mahjong.Tiles;

namespace Mahjong.Simulation;

/// <summary>Where the 136 tiles are: each must be in exactly one place (the wall, set aside, a hand, a meld, a discard row).</summary>
public static class TileCensus
{
    public const int TileCount = 136;

    /// <summary>What is wrong with the tiles' places, or null when every tile is in exactly one.</summary>
    public static string? Problem(TableState state)
    {
        ArgumentNullException.ThrowIfNull(state);
        var places = new string?[TileCount];
        var problems = new List<string>();
        void Count(CardInfo tile, string place)
        {
            // The range check must come first, since the id indexes the array: 135 is the last
            // valid one, and 136 is reported instead of throwing.
            if (tile.id is < 0 or >= TileCount)
            {
                problems.Add($"tile id {tile.id} in {place}");
            }
            else if (places[tile.id] is { } other)
            {
                // The first place stays on record, so a third sighting is also reported against
                // it.
                problems.Add($"tile {tile.id} both in {other} and in {place}");
            }
            else
            {
                places[tile.id] = place;
            }
        }
        foreach (var tile in state.faPaiCardInfoList)
        {
            Count(tile, "the wall");
        }
        if (state.teshuCardInfo is { } aside)
        {
            Count(aside, "the set-aside place");
        }
        foreach (var seat in state.playDataList)
        {
            // The seat's id must be 0 to 3, or this lookup throws.
            var name = SimulationStatistics.SeatNames[seat.id];
            foreach (var tile in seat.handCardInfoList)
            {
                Count(tile, name + "'s hand");
            }
            foreach (var tile in seat.downGroupList.SelectMany(g => g.cardInfoList))
            {
                Count(tile, name + "'s melds");
            }
            foreach (var tile in seat.throwCardInfoList)
            {
                Count(tile, name + "'s discards");
            }
        }
        // Meaningful only after all places are counted; if tile 5 carried id 136, both "tile id
        // 136" and "tiles nowhere: 5" would be reported.
        var missing = Enumerable.Range(0, TileCount).Where(id => places[id] is null).ToList();
        if (missing.Count > 0)
        {
            problems.Add("tiles nowhere: " + string.Join(' ', missing));
        }
        return problems.Count == 0 ? null : string.Join("; ", problems);
    }
}
