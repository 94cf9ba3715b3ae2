using Mahjong.Ai;
using Mahjong.Tiles;

namespace Mahjong.Game;

/// <summary>
/// The computer strategy's answers for the built-in player, kept while the hand they were worked
/// out for stands: the player looks at the table every frame while it waits, and the strategy
/// answers the same tiles the same way.
/// </summary>
internal sealed class StrategyAnswers
{
    private readonly List<int> discardHand = [];
    private bool discardKnown;
    private int? discard;

    private readonly List<int> claimHand = [];
    private int claimedTile = -1;
    private (GroupInfo? kong, GroupInfo? pung, GroupInfo? chow) claims;

    /// <summary>The id of the tile the strategy discards from the hand; null for an empty hand.</summary>
    public int? Discard(List<CardInfo> hand)
    {
        if (!discardKnown || !Same(discardHand, hand))
        {
            Remember(discardHand, hand);
            discard = AiThrowCardStrategy.GetAiCardStrategy(hand)?.id;
            discardKnown = true;
        }
        return discard;
    }

    /// <summary>The exposed kong, pung and chow of another seat's discard that the strategy would take.</summary>
    public (GroupInfo? kong, GroupInfo? pung, GroupInfo? chow) Claims(CardInfo tile, List<CardInfo> hand)
    {
        if (claimedTile != tile.id || !Same(claimHand, hand))
        {
            Remember(claimHand, hand);
            claimedTile = tile.id;
            claims = (AiYaoCardStrategy.AiGangForThrow(tile, hand), AiYaoCardStrategy.AiKe(tile, hand), AiYaoCardStrategy.AiChi(tile, hand));
        }
        return claims;
    }

    private static bool Same(List<int> ids, List<CardInfo> hand)
    {
        if (ids.Count != hand.Count)
        {
            return false;
        }
        for (var i = 0; i < ids.Count; i++)
        {
            if (ids[i] != hand[i].id)
            {
                return false;
            }
        }
        return true;
    }

    private static void Remember(List<int> ids, List<CardInfo> hand)
    {
        ids.Clear();
        foreach (var card in hand)
        {
            ids.Add(card.id);
        }
    }
}
