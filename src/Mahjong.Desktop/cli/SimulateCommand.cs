using System.CommandLine;
using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;
using Mahjong.Scoring;
using Mahjong.Simulation;

namespace Mahjong.Desktop.Cli;

/// <summary>
/// <c>mahjong simulate --hands N [--seed S] [--jobs J] [--rules R] [--json]</c>: plays hands without a window, the
/// human seat played by the built-in player, and reports what happened. J games side by side, on
/// seeds S … S+J−1, each in a process of its own, are added up; the same seeds play the same
/// hands. A run by the competition rules says so, one by the house rules reads as it always has.
/// A hand that does not end, or a tile lost or doubled, stops the run with exit code 1.
/// </summary>
internal sealed class SimulateCommand : Command
{
    /// <summary>The exit code of a hand that broke the game's rules of play.</summary>
    public const int ViolationExitCode = 1;

    private readonly Option<int> hands = new("--hands") { Description = "how many hands to play", Required = true, HelpName = "N" };

    private readonly Option<int> seed = new("--seed") { Description = "the seed of the game's generator", DefaultValueFactory = _ => 1, HelpName = "S" };

    private readonly Option<int> jobs = new("--jobs") { Description = "how many games to play side by side, each in its own process and on its own seed (S, S+1, …)", DefaultValueFactory = _ => Environment.ProcessorCount, HelpName = "J" };

    private readonly Option<bool> json = new("--json") { Description = "answer with one JSON document" };

    /// <summary>How a run of several games starts each of them: one game, answered with its report, listening to the run.</summary>
    private readonly Option<bool> worker = new("--worker") { Hidden = true };

    private readonly RulesOption rules = new("8 fans to win and the 8-point base");

    public SimulateCommand()
        : base("simulate", "play hands without a window, the human seat by the built-in player; per seat wins, deal-ins and fans")
    {
        AtLeastOne(hands, "--hands needs at least 1 hand");
        AtLeastOne(jobs, "--jobs needs at least 1 game");
        Options.Add(hands);
        Options.Add(seed);
        Options.Add(jobs);
        rules.AddTo(this);
        Options.Add(json);
        Options.Add(worker);
        SetAction(Run);
    }

    private static void AtLeastOne(Option<int> option, string error) => option.Validators.Add(result =>
    {
        // A word that is not a number is the parser's own error; reading it here would throw.
        if (result.Tokens is [{ } token] && int.TryParse(token.Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) && n < 1)
        {
            result.AddError(error);
        }
    });

    private int Run(ParseResult parse)
    {
        var (first, games, count, ruleSet) = (parse.GetValue(seed), parse.GetValue(jobs), parse.GetValue(hands), rules.Of(parse));
        if (parse.GetValue(worker))
        {
            SimulationWorker.Play(first, count, ruleSet, Console.In, parse.InvocationConfiguration.Output);
            return 0;
        }
        SimulatedGamesResult run;
        try
        {
            run = games == 1 ? One(first, count, ruleSet) : GameProcesses.Run(first, games, count, ruleSet);
        }
        catch (SimulationViolation violation)
        {
            parse.InvocationConfiguration.Error.WriteLine($"mahjong simulate: {violation.Message}");
            return ViolationExitCode;
        }
        parse.InvocationConfiguration.Output.WriteLine(parse.GetValue(json) ? JsonAnswer.Write(Json(run)) : Text(run));
        return 0;
    }

    private static SimulatedGamesResult One(int seed, int hands, RuleSet rules)
    {
        var statistics = new HandSimulation(seed, rules: rules).Run(hands);
        return SimulatedGames.Combine([GameReport.Of(statistics)], statistics.seconds);
    }

    /// <summary>One game answers as it always has; several add the games and their count, and each game's own figures.</summary>
    private static JsonObject Json(SimulatedGamesResult run)
    {
        var answer = Json(run.total);
        if (run.games.Count > 1)
        {
            var speed = answer["handsPerSecond"];
            answer.Remove("handsPerSecond");
            answer["jobs"] = run.games.Count;
            answer["games"] = new JsonArray([.. run.games.Select(game => (JsonNode)Json(game))]);
            answer["handsPerSecond"] = speed;
        }
        return answer;
    }

    private static JsonObject Json(SimulationStatistics statistics)
    {
        var json = new JsonObject { ["seed"] = statistics.seed, ["hands"] = statistics.hands };
        if (statistics.rules == RuleSet.Official)
        {
            json["rules"] = "official";
        }
        json["seats"] = Seats(statistics);
        json["drawn"] = statistics.drawnHands;
        json["fans"] = new JsonObject(statistics.fanFrequencies.Select(f => KeyValuePair.Create(f.Key, (JsonNode?)f.Value)));
        json["handsPerSecond"] = Math.Round(statistics.handsPerSecond, 1);
        return json;
    }

    private static JsonArray Seats(SimulationStatistics statistics) =>
        new([.. statistics.seats.Select((seat, i) => (JsonNode)new JsonObject
        {
            ["seat"] = SimulationStatistics.SeatNames[i],
            ["wins"] = seat.wins,
            ["selfDrawn"] = seat.selfDrawnWins,
            ["onDiscard"] = seat.discardWins,
            ["dealIns"] = seat.dealIns,
            ["averageFan"] = Math.Round(seat.averageFan, 2),
        })]);

    private static string Text(SimulatedGamesResult run)
    {
        var c = CultureInfo.InvariantCulture;
        var statistics = run.total;
        var text = new StringBuilder();
        text.Append(run.games.Count == 1
            ? string.Create(c, $"{statistics.hands} hands, seed {statistics.seed}")
            : string.Create(c, $"{statistics.hands} hands, {run.games.Count} games, seeds {statistics.seed}…{statistics.seed + run.games.Count - 1}"));
        text.AppendLine(statistics.rules == RuleSet.Official ? ", competition rules (国标竞赛规则)" : "");
        text.AppendLine("seat  wins  self-drawn  on a discard  deal-ins  average fan");
        for (var i = 0; i < 4; i++)
        {
            var seat = statistics.seats[i];
            text.AppendLine(c, $"{SimulationStatistics.SeatNames[i]}  {seat.wins,5}  {seat.selfDrawnWins,10}  {seat.discardWins,12}  {seat.dealIns,8}  {seat.averageFan,11:F2}");
        }
        text.AppendLine(c, $"drawn hands: {statistics.drawnHands}");
        text.AppendLine("fans:");
        foreach (var (name, count) in statistics.fanFrequencies)
        {
            text.AppendLine(c, $"  {name} {count}");
        }
        text.Append(c, $"hands per second: {statistics.handsPerSecond:F1}");
        return text.ToString();
    }
}
