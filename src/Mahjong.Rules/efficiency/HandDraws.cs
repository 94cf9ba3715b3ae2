namespace Mahjong.Efficiency;

/// <summary>
/// A hand before its draw: its distance to ready, the useful draws, and, when it is ready, its waits
/// with their fans (null otherwise).
/// </summary>
public sealed record HandDraws(int Distance, IReadOnlyList<UsefulTile> Useful, IReadOnlyList<Wait>? Waits)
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
