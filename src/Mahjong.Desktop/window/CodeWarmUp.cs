using System.Runtime;
using Mahjong.Events;
using Mahjong.Simulation;

namespace Mahjong.Desktop.Window;

/// <summary>
/// Plays two hands without a window on another core while the home screen waits, so that the
/// code the table runs (the deal, the seats' choices, the ready and win tests, the scoring, the
/// end-of-hand screens) is compiled before the player's table first needs it: a managed build
/// compiles each method when it is first called, which held the frame of the first ready
/// declaration for tens of milliseconds. A native build has nothing to compile and skips it. The
/// hands are a table of their own, seeded apart, logging nowhere: the player's game is untouched.
/// </summary>
internal static class CodeWarmUp
{
    private const int Hands = 2;

    // The managed build has compiled methods by the time the window shows; a native one compiles none.
    public static Task Start() => JitInfo.GetCompiledMethodCount() > 0 ? Task.Run(Play) : Task.CompletedTask;

    private static void Play() => Debuger.Capture(static _ => { }, static () =>
    {
        var hands = new HandSimulation(seed: 1);
        // The aids are the player's, on by default: their code is warmed too.
        hands.table.saveData.tingTip = 1;
        hands.table.saveData.hintTip = 1;
        hands.Run(Hands);
    });
}
