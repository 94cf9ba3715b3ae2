namespace Mahjong.Efficiency;

/// <summary>
/// One discard of a hand after its draw: the distance it leaves, the useful draws then, and, when it
/// leaves the hand ready, the waits with their fans (null otherwise).
/// </summary>
public sealed record DiscardChoice(int Discard, int Distance, IReadOnlyList<UsefulTile> Useful, IReadOnlyList<Wait>? Waits)
{
    /// <summary>The useful tiles still unseen, all kinds together.</summary>
    public int UsefulUnseen
    {
        get
        {
            var total = 0;
            foreach (var tile in Useful)
            {
                total += tile.Unseen;
            }
            return total;
        }
    }
}
