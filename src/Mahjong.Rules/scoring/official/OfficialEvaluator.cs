namespace Mahjong.Scoring.Official;

/// <summary>
/// The competition rules' evaluation of a winning hand: every way to read it is scored on its own
/// and the best total is kept. Special shapes other than plain seven pairs are final; plain seven
/// pairs compete with the splits into sets and a pair.
/// </summary>
public static class OfficialEvaluator
{
    /// <summary>
    /// Scores a hand: <paramref name="standing"/> are the kinds (0–33) of the concealed tiles, the
    /// winning tile among them, <paramref name="melds"/> the declared sets and kongs. Neither the
    /// order of the tiles nor that of the melds matters.
    /// </summary>
    public static OfficialResult Evaluate(ReadOnlySpan<int> standing, ReadOnlySpan<Meld> melds, in WinRecord win)
    {
        var search = new ReadingSearch(HandFacts.Of(standing, melds, win), null);
        search.Run();
        return search.Best();
    }

    /// <summary>Every reading of the hand scored on its own, in the order they are tried.</summary>
    public static List<OfficialResult> EachReading(ReadOnlySpan<int> standing, ReadOnlySpan<Meld> melds, in WinRecord win)
    {
        var readings = new List<OfficialResult>();
        var search = new ReadingSearch(HandFacts.Of(standing, melds, win), readings);
        search.Run();
        return readings;
    }
}
