using System.Diagnostics;
using System.Globalization;
using Mahjong.Engine;
using Mahjong.Events;
using Mahjong.Game;
using Mahjong.Scoring;
using Mahjong.Screens;

namespace Mahjong.Simulation;

/// <summary>
/// Hands played without a window: the whole game on the headless runner in fast-forward, on a
/// seeded generator and a profile of its own kept in memory, so a run writes no file and a run
/// stopped half-way leaves none behind. The built-in player plays the human seat through the
/// pointer, from the start button to the end-of-hand screens.
/// After every hand it checks that the hand ended and that each tile is in exactly one place.
/// </summary>
public sealed class HandSimulation
{
    /// <summary>Game seconds a hand may take, from the end of the last one to its own end, before it counts as stuck.</summary>
    public const double DefaultHandSeconds = 3600;

    private readonly HeadlessRunner runner;
    private readonly DB db;
    private readonly LuJuBar luJu;
    private readonly double handSeconds;
    private readonly int[] winsAtDeal = new int[4];

    private int handsBegun;
    private bool won;

    public HandSimulation(int seed, double handSeconds = DefaultHandSeconds, RuleSet rules = RuleSet.House)
    {
        this.handSeconds = handSeconds;
        statistics = new SimulationStatistics(seed, rules);
        runner = new HeadlessRunner() { fastForward = true };
        db = GameTable.Build(runner.scene, new DesktopHost(), SettingsStore.InMemory(), new Rng(seed));
        // The first hand is dealt after the sign-in, so it is already played by these rules.
        db.saveData.Rules = rules;
        // Nobody looks at the table: the aids would only cost time.
        db.saveData.tingTip = 0;
        db.saveData.hintTip = 0;
        luJu = db.table.luJuBar!;
        var bus = db.bus;
        bus.addEventListener(EventTypeName.MaJiang_InitOk0, _ => Dealt());
        bus.addEventListener(EventTypeName.MaJiangHuShowCard, Won);
        var player = new GameObject(runner.scene, "AutoPlayer").AddComponent<AutoPlayer>();
        player.hand = new HeadlessHand(runner.backend);
        // Nothing is due before the objects have started, so a fast-forward from the very first
        // frame would leap over the whole wait; the host's sign-in arrives a frame after the start.
        runner.Step(2);
    }

    public SimulationStatistics statistics { get; }

    /// <summary>The table controller, for checks between hands.</summary>
    public DB table => db;

    /// <summary>Plays <paramref name="hands"/> more hands; a broken hand stops the run with a <see cref="SimulationViolation"/>.</summary>
    public SimulationStatistics Run(int hands)
    {
        var clock = Stopwatch.StartNew();
        try
        {
            for (var i = 0; i < hands; i++)
            {
                PlayHand();
            }
        }
        finally
        {
            statistics.seconds += clock.Elapsed.TotalSeconds;
        }
        return statistics;
    }

    /// <summary>Plays the next hand from its deal to its end-of-hand screen, and counts it.</summary>
    public void PlayHand()
    {
        var number = statistics.hands + 1;
        if (!runner.RunUntil(() => handsBegun >= number, handSeconds))
        {
            throw Violation(number, "the hand was never dealt");
        }
        if (!runner.RunUntil(() => won || luJu.isListeningToMask, handSeconds))
        {
            throw Violation(number, "the hand did not end");
        }
        if (TileCensus.Problem(db.state) is { } misplaced)
        {
            throw Violation(number, misplaced);
        }
        if (!won)
        {
            statistics.drawnHands++;
        }
        won = false;
        statistics.hands = number;
    }

    private SimulationViolation Violation(int hand, string problem) => new(statistics.seed, hand, problem);

    private void Dealt()
    {
        handsBegun++;
        for (var seat = 0; seat < 4; seat++)
        {
            winsAtDeal[seat] = WinsOf(seat);
        }
    }

    /// <summary>The win was settled: the winner is the seat whose win count went up; the event names the seat that gave the tile.</summary>
    private void Won(UEvent evt)
    {
        var winner = Enumerable.Range(0, 4).Single(seat => WinsOf(seat) > winsAtDeal[seat]);
        var dealtIn = int.Parse(((string)evt.target!)["dianpao".Length..], CultureInfo.InvariantCulture);
        var fans = db.state.huFans!;
        statistics.AddWin(winner, dealtIn, fans.getFanBean(), fans.fanList.Select(f => f.fanName));
        won = true;
    }

    private int WinsOf(int seat)
    {
        var p = db.saveData;
        return seat switch
        {
            0 => p.mywinNum,
            1 => p.rightPlaywinNum,
            2 => p.upPlaywinNum,
            _ => p.leftPlaywinNum,
        };
    }
}
