using System.CommandLine;
using System.Text.Json.Nodes;
using Mahjong.Ai;
using Mahjong.Tiles;

namespace Mahjong.Desktop.Cli;

/// <summary>
/// <c>mahjong claim HAND --discard T</c>: whether a computer seat would kong, pung or chow
/// another seat's discard; <c>mahjong claim HAND --drawn T</c>: whether it declares a concealed
/// kong after drawing T (the hand already holds T).
/// </summary>
internal sealed class ClaimCommand : AnalysisCommand
{
    private readonly Option<string> discard = TileOption("--discard", "another seat's discard: exposed kong, pung, chow");

    private readonly Option<string> drawn = TileOption("--drawn", "the tile just drawn, already in HAND: concealed kong");

    public ClaimCommand()
        : base("claim", "what the computer would claim: with --discard T a kong, pung or chow of the discard; "
            + "with --drawn T a concealed kong")
    {
        Options.Add(discard);
        Options.Add(drawn);
    }

    public override Answer Analyse(ParseResult parse)
    {
        var discardText = parse.GetValue(discard);
        var drawnText = parse.GetValue(drawn);
        if ((discardText is null) == (drawnText is null))
        {
            throw new BadInputException("give either --discard T (another seat's discard) or --drawn T (the tile just drawn)");
        }
        var pool = new TilePool();
        var hand = pool.TakeHand(Hand(parse));
        return discardText is not null ? OnDiscard(pool.TakeTile(discardText), hand) : OnDraw(HandReader.ReadTile(drawnText!), hand);
    }

    private static Answer OnDiscard(CardInfo tile, List<CardInfo> hand)
    {
        // The discarding seat has marked its tile before anyone weighs a claim.
        tile.pool = true;
        var gang = AiYaoCardStrategy.AiGangForThrow(tile, hand);
        var ke = AiYaoCardStrategy.AiKe(tile, hand);
        var chi = AiYaoCardStrategy.AiChi(tile, hand);
        return new(
            new JsonObject { ["gang"] = JsonAnswer.Tiles(gang), ["ke"] = JsonAnswer.Tiles(ke), ["chi"] = JsonAnswer.Tiles(chi) },
            string.Join('\n', Line("杠", gang), Line("碰", ke), Line("吃", chi)));
    }

    private static Answer OnDraw(int kind, List<CardInfo> hand)
    {
        // The drawn tile is the last of its kind that the hand lists.
        var tile = hand.LastOrDefault(card => card.Kind == kind)
            ?? throw new BadInputException($"the hand does not hold the drawn tile {TileNames.Token(kind)}: write the hand with it");
        var angang = AiYaoCardStrategy.AiGangForCatch(tile, hand);
        return new(new JsonObject { ["angang"] = JsonAnswer.Tiles(angang) }, Line("暗杠", angang));
    }

    private static string Line(string claim, GroupInfo? group) =>
        group is null ? $"{claim}：不{claim[^1]}" : $"{claim}：{TileNames.Chinese(group.cardInfoList)}";
}
