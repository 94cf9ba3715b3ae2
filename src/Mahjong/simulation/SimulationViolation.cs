namespace Mahjong.Simulation;

/// <summary>A simulated hand broke the game's rules of play: it never ended, or a tile was lost or doubled.</summary>
public sealed class SimulationViolation(int seed, int hand, string problem)
    : Exception($"seed {seed}, hand {hand}: {problem}")
{
    public int seed { get; } = seed;

    /// <summary>The hand's number in the run, from 1.</summary>
    public int hand { get; } = hand;

    public string problem { get; } = problem;
}
