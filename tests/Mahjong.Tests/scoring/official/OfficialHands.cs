using Mahjong.Scoring.Official;

namespace Mahjong.Tests.Scoring.Official;

/// <summary>
/// Hands as players write them for the competition rules: melds first in brackets
/// ("[chi 123m]", "[peng 5p]", "[gang 7s]", "[angang 1z]"), then the standing tiles, the winning
/// tile last; flags are words: self, kong, wall, last; winds "E/S" (prevailing/seat).
/// </summary>
internal static class OfficialHands
{
    public static OfficialResult Score(string hand, string flags = "", string winds = "E/E")
    {
        var (standing, melds, win) = Parse(hand, flags, winds);
        return OfficialEvaluator.Evaluate(standing, melds, win);
    }

    public static (int[] Standing, Meld[] Melds, WinRecord Win) Parse(string hand, string flags = "", string winds = "E/E")
    {
        var melds = new List<Meld>();
        var rest = hand;
        while (rest.TrimStart().StartsWith('['))
        {
            rest = rest.TrimStart();
            var end = rest.IndexOf(']');
            var words = rest[1..end].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            var tile = Kinds(words[1])[0];
            melds.Add(new Meld(
                words[0] switch
                {
                    "chi" => MeldKind.Chow,
                    "peng" => MeldKind.Pung,
                    "gang" => MeldKind.ExposedKong,
                    "angang" => MeldKind.ConcealedKong,
                    _ => throw new ArgumentException($"no meld \"{words[0]}\"", nameof(hand)),
                },
                tile));
            rest = rest[(end + 1)..];
        }
        var standing = Kinds(rest);
        var flagWords = flags.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var unknown = flagWords.Except(["self", "kong", "wall", "last"]).ToList();
        if (unknown.Count > 0)
        {
            throw new ArgumentException($"no such flag: {string.Join(",", unknown)}", nameof(flags));
        }
        var win = new WinRecord(
            standing[^1],
            flagWords.Contains("self"),
            flagWords.Contains("last"),
            flagWords.Contains("kong"),
            flagWords.Contains("wall"),
            "ESWN".IndexOf(winds[0]),
            "ESWN".IndexOf(winds[2]));
        return (standing, [.. melds], win);
    }

    /// <summary>The kinds of compact tiles ("123m4z"), in the order written.</summary>
    public static int[] Kinds(string text) => [.. Rules.Hands.Parse(text).Select(card => card.Kind)];
}
