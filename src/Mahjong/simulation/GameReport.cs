using System.Text.Json;
using System.Text.Json.Nodes;
using Mahjong.Scoring;

namespace Mahjong.Simulation;

/// <summary>
/// What one game of a run of several tells the run, on one line of JSON: its figures to the last
/// count (the answer a player reads rounds the average fan, which cannot be added up), or the hand
/// that broke the rules of play. The game plays in a process of its own, so this line is all that
/// crosses between them; a line that is not such a report is refused, never half read.
/// </summary>
public sealed class GameReport
{
    private GameReport(SimulationStatistics? statistics, SimulationViolation? violation)
    {
        this.statistics = statistics;
        this.violation = violation;
    }

    /// <summary>The game's figures, or null when it broke the rules of play.</summary>
    public SimulationStatistics? statistics { get; }

    /// <summary>The hand that broke the rules of play, or null.</summary>
    public SimulationViolation? violation { get; }

    public static GameReport Of(SimulationStatistics statistics) => new(statistics, null);

    public static GameReport Of(SimulationViolation violation) => new(null, violation);

    public string Write()
    {
        if (violation is { } v)
        {
            return new JsonObject { ["seed"] = v.seed, ["brokenHand"] = v.hand, ["problem"] = v.problem }.ToJsonString();
        }
        var s = statistics!;
        return new JsonObject
        {
            ["seed"] = s.seed,
            ["rules"] = s.rules.ToString(),
            ["hands"] = s.hands,
            ["drawn"] = s.drawnHands,
            ["seconds"] = s.seconds,
            ["seats"] = new JsonArray([.. s.seats.Select(seat => (JsonNode)new JsonArray(seat.selfDrawnWins, seat.discardWins, seat.dealIns, seat.fanTotal))]),
            ["fans"] = new JsonObject(s.fanFrequencies.Select(f => KeyValuePair.Create(f.Key, (JsonNode?)f.Value))),
        }.ToJsonString();
    }

    /// <exception cref="FormatException">The line is not a game's report.</exception>
    public static GameReport Read(string line)
    {
        JsonNode? parsed;
        try
        {
            parsed = JsonNode.Parse(line);
        }
        catch (JsonException e)
        {
            throw new FormatException($"not a game's report ({e.Message}): {line}", e);
        }
        var report = parsed as JsonObject ?? throw Refused("not an object", line);
        var seed = Value<int>(report["seed"], "seed", line);
        if (report.ContainsKey("brokenHand"))
        {
            return Of(new SimulationViolation(seed, Value<int>(report["brokenHand"], "brokenHand", line), Value<string>(report["problem"], "problem", line)));
        }
        var statistics = new SimulationStatistics(seed, Enum.TryParse<RuleSet>(Value<string>(report["rules"], "rules", line), out var rules) && Enum.IsDefined(rules) ? rules : throw Refused("unknown rules", line))
        {
            hands = Value<int>(report["hands"], "hands", line),
            drawnHands = Value<int>(report["drawn"], "drawn", line),
            seconds = Value<double>(report["seconds"], "seconds", line),
        };
        if (report["seats"] is not JsonArray { Count: 4 } seats)
        {
            throw Refused("not four seats", line);
        }
        for (var i = 0; i < seats.Count; i++)
        {
            var figures = seats[i] as JsonArray is { Count: 4 } four ? four : throw Refused($"seat {i} is not four figures", line);
            var seat = statistics.seats[i];
            seat.selfDrawnWins = Value<int>(figures[0], "selfDrawn", line);
            seat.discardWins = Value<int>(figures[1], "onDiscard", line);
            seat.dealIns = Value<int>(figures[2], "dealIns", line);
            seat.fanTotal = Value<long>(figures[3], "fanTotal", line);
        }
        foreach (var (name, count) in report["fans"] as JsonObject ?? throw Refused("no fans", line))
        {
            statistics.CountFan(name, Value<int>(count, name, line));
        }
        return Of(statistics);
    }

    private static T Value<T>(JsonNode? node, string name, string line) =>
        node is JsonValue value && value.TryGetValue<T>(out var read) ? read : throw Refused($"no {typeof(T).Name} \"{name}\"", line);

    private static FormatException Refused(string why, string line) => new($"not a game's report ({why}): {line}");
}
