using System.Numerics;

namespace Mahjong.Scoring;

/// <summary>
/// The catalogue's rows as the evaluation loop reads them, built once: each row's detector and
/// exclusions side by side in arrays indexed by row, the exclusions as sets, and for every fact of
/// a hand the rows that need it. A row's index is its fan's <see cref="FanId"/>.
/// </summary>
internal sealed class DetectorTable
{
    private readonly FanDetector?[] detectors;

    private readonly FanSet[] switchesOff;

    private readonly FanSet[] switchesOffWhenSelfDrawn;

    // The facts are read four at a time: for each group of four, and each of the 16 ways some of
    // them can be missing, the rows that need a missing one.
    private readonly FanSet[] ruledOut;

    private readonly FanSet detected;

    public DetectorTable(FanRule[] rules)
    {
        detectors = new FanDetector?[rules.Length];
        switchesOff = new FanSet[rules.Length];
        switchesOffWhenSelfDrawn = new FanSet[rules.Length];
        var facts = 64 - BitOperations.LeadingZeroCount(rules.Aggregate(0UL, (all, rule) => all | (ulong)rule.Needs));
        ruledOut = new FanSet[(facts + 3) / 4 * 16];
        for (var r = 0; r < rules.Length; r++)
        {
            var rule = rules[r];
            if ((int)rule.Id != r)
            {
                throw new ArgumentException($"row {r} holds {rule.Id}: the rows must follow the fans' order", nameof(rules));
            }
            detectors[r] = rule.Detect;
            switchesOff[r] = FanSet.Of(rule.SwitchesOff);
            switchesOffWhenSelfDrawn[r] = FanSet.Of(rule.SwitchesOffWhenSelfDrawn);
            if (rule.Detect is not null)
            {
                detected = detected.With(rule.Id);
            }
            for (var needs = (ulong)rule.Needs; needs != 0; needs &= needs - 1)
            {
                var fact = BitOperations.TrailingZeroCount(needs);
                for (var missing = 0; missing < 16; missing++)
                {
                    if ((missing & 1 << (fact % 4)) != 0)
                    {
                        var at = fact / 4 * 16 + missing;
                        ruledOut[at] = ruledOut[at].With(rule.Id);
                    }
                }
            }
        }
    }

    /// <summary>The rows with a detector whose needs are all among the facts.</summary>
    public FanSet Askable(HandFacts facts)
    {
        var rows = detected;
        var missing = ~(ulong)facts;
        for (var four = 0; four < ruledOut.Length; four += 16, missing >>= 4)
        {
            rows = rows.Except(ruledOut[four + (int)(missing & 15)]);
        }
        return rows;
    }

    public int Detect(FanId row, ref FanData hand) => detectors[(int)row]!(ref hand);

    /// <summary>What a fan found switches off, given how the hand was won.</summary>
    public FanSet SwitchesOff(FanId row, bool selfDrawn) =>
        selfDrawn ? switchesOff[(int)row].Union(switchesOffWhenSelfDrawn[(int)row]) : switchesOff[(int)row];
}
