namespace Mahjong.Scoring;

/// <summary>
/// One row of the fan catalogue: where it is evaluated, what the player reads, what it is worth,
/// how it is found and which fans it makes redundant.
/// </summary>
/// <param name="Order">1-based place in the evaluation order.</param>
/// <param name="Name">The display text, exactly as stored ("大三元 " ends in a space).</param>
/// <param name="Value">The fan's value; for a counted fan the value of one count.</param>
/// <param name="Id">The fan, and the exclusion flag its detector reads.</param>
/// <param name="Detect">How many times the fan is held: 0 when not, 1 for a plain fan; null for the fallback.</param>
/// <param name="SwitchesOff">The fans that a found fan switches off for the rest of the evaluation.</param>
/// <param name="Counted">True when the fan adds its value once per count (one entry, never two).</param>
/// <param name="SwitchesOffWhenSelfDrawn">Switched off as well when the win was self-drawn.</param>
public sealed record FanRule(
    int Order,
    string Name,
    int Value,
    FanId Id,
    FanDetector? Detect,
    FanId[] SwitchesOff,
    bool Counted = false,
    FanId[]? SwitchesOffWhenSelfDrawn = null)
{
    /// <summary>The row under the competition rules; null where they score it as the house does.</summary>
    public OfficialColumns? Official { get; init; }

    /// <summary>The facts of the hand without which the detector cannot find the fan: it is not asked when one is missing.</summary>
    internal HandFacts Needs { get; init; }
}
