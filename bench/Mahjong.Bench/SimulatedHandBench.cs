using BenchmarkDotNet.Attributes;
using Mahjong.Simulation;

namespace Mahjong.Bench;

/// <summary>
/// Whole hands without rendering: the game on the headless runner in fast-forward, the human seat
/// played by the built-in player, from one hand's end to the next one's. Hands per second is one
/// over the mean.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class SimulatedHandBench
{
    private HandSimulation simulation = null!;

    [GlobalSetup]
    public void Setup()
    {
        simulation = new HandSimulation(seed: 1);
        simulation.Run(5);
    }

    [Benchmark]
    public void Hand() => simulation.PlayHand();
}
