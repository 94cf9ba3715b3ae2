using Mahjong.Tiles;

namespace Mahjong.Game;

/// <summary>A seat's answer to another seat's discard: win on it, meld it (a kong, a pung or a chow), or pass.</summary>
public enum ClaimAction
{
    Win,
    Meld,
    Pass,
}

/// <summary>
/// The answer to another seat's discard, the one every seat that decides by itself gives: the
/// computer seats, the human seat once ready and the built-in player. A win first; a kong (before
/// a pung) only when no later seat wins on the tile; a chow only for the seat right after the
/// discarder, when no later seat wins, kongs or pungs. Each seat brings the options it would take.
/// </summary>
public readonly record struct ClaimAnswer(ClaimAction action, GroupInfo? meld = null)
{
    public static ClaimAnswer For(DB db, int seatId, bool win, GroupInfo? kong, GroupInfo? pung, GroupInfo? chow)
    {
        ArgumentNullException.ThrowIfNull(db);
        if (win)
        {
            return new ClaimAnswer(ClaimAction.Win);
        }
        if (!db.BackHaveHu(seatId) && (kong ?? pung) is { } set)
        {
            return new ClaimAnswer(ClaimAction.Meld, set);
        }
        if (!db.BackHaveHuGangKe(seatId) && db.BackTheFirst(seatId) && chow is not null)
        {
            return new ClaimAnswer(ClaimAction.Meld, chow);
        }
        return new ClaimAnswer(ClaimAction.Pass);
    }
}
