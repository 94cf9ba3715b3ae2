namespace Mahjong.Simulation;

/// <summary>
/// The games of one run put together. Game i plays on seed S + i by itself, so it replays exactly
/// as it would alone; a run in which some game broke the rules of play reports the earliest broken
/// hand, of the lowest seed that broke one then, whichever game got there first, so the same run
/// always names the same hand. The games that broke none add up.
/// </summary>
public static class SimulatedGames
{
    /// <summary>The games' reports, in seed order, put together; <paramref name="seconds"/> is the wall clock of the whole run.</summary>
    /// <exception cref="SimulationViolation">The earliest broken hand, of the lowest seed that broke one then.</exception>
    public static SimulatedGamesResult Combine(IReadOnlyList<GameReport> games, double seconds)
    {
        ArgumentOutOfRangeException.ThrowIfZero(games.Count);
        var broken = games.Select(game => game.violation).OfType<SimulationViolation>().OrderBy(v => v.hand).ThenBy(v => v.seed).FirstOrDefault();
        if (broken is not null)
        {
            throw broken;
        }
        var played = games.Select(game => game.statistics!).ToList();
        var total = SimulationStatistics.Sum(played);
        total.seconds = seconds;
        return new SimulatedGamesResult(total, played);
    }
}

/// <summary>The games' statistics added up (seeded as the first game, timed by the wall clock of the whole run), and each game's own.</summary>
public sealed record SimulatedGamesResult(SimulationStatistics total, IReadOnlyList<SimulationStatistics> games);
