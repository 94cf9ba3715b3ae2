namespace Mahjong.Scoring.Official;

/// <summary>
/// The catalogue read with its competition columns: every row's value, name and exclusions by
/// <see cref="FanId"/>, 明暗杠 included, resolved once so that an evaluation only indexes arrays.
/// </summary>
public static class OfficialCatalogue
{
    /// <summary>The number of fans the competition rules know: the catalogue's 80 and 明暗杠.</summary>
    public const int FanCount = (int)FanId.mingAnGang + 1;

    private static readonly FanRule[] byId = ById();

    private static readonly int[] values = [.. byId.Select(rule => rule.Official?.Value ?? rule.Value)];

    private static readonly FanId[][] excludes = [.. byId.Select(rule => rule.Official?.Excludes ?? rule.SwitchesOff)];

    /// <summary>
    /// The fans in the order they are listed and their exclusions applied: the catalogue's order,
    /// with 明暗杠 among the kong fans right after 双暗杠. A fan that an earlier one excludes
    /// excludes nothing itself.
    /// </summary>
    internal static readonly FanId[] Order = ListOrder();

    public static FanRule Rule(FanId id) => byId[(int)id];

    public static int Value(FanId id) => values[(int)id];

    public static string Name(FanId id) => byId[(int)id].Official?.Name ?? byId[(int)id].Name;

    internal static FanId[] Excludes(FanId id) => excludes[(int)id];

    private static FanRule[] ById()
    {
        var rules = new FanRule[FanCount];
        foreach (var rule in FanCatalogue.Rules)
        {
            rules[(int)rule.Id] = rule;
        }
        rules[(int)FanId.mingAnGang] = FanCatalogue.MingAnGang;
        return rules;
    }

    private static FanId[] ListOrder()
    {
        var order = new List<FanId>(FanCount);
        foreach (var rule in FanCatalogue.Rules)
        {
            order.Add(rule.Id);
            if (rule.Id == FanId.shuangAnGang)
            {
                order.Add(FanId.mingAnGang);
            }
        }
        return [.. order];
    }
}
