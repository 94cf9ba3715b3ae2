using System.Security.Cryptography;
using System.Text;
using Mahjong.Ai;
using Mahjong.Tiles;

namespace Mahjong.Tests.Ai;

/// <summary>
/// The computer seats decide every hand of a seeded game, so a faster strategy must answer
/// exactly as the plain one did: the same discard, the same claims with the same tile ids in the
/// same places, for every kind of hand. The digest below was taken from the strategy before it
/// kept face counts; any answer that moves changes it.
/// </summary>
public class AiStrategyAnswersTests
{
    private const string Digest = "568DD9B6161BE05B85BF547576B22F57221CD982297A720C7AF1A1F156D98F36";

    [Fact]
    public void Seeded_hands_get_the_answers_they_always_got()
    {
        var random = new Random(17);
        var answers = new StringBuilder();
        for (var i = 0; i < 6000; i++)
        {
            var (hand, tile) = Deal(random, i);
            answers.Append(Id(AiThrowCardStrategy.GetAiCardStrategy(hand))).Append('|')
                .Append(Ids(AiYaoCardStrategy.AiGangForThrow(tile, hand))).Append('|')
                .Append(Ids(AiYaoCardStrategy.AiKe(tile, hand))).Append('|')
                .Append(Ids(AiYaoCardStrategy.AiChi(tile, hand))).Append('|')
                .Append(Ids(AiYaoCardStrategy.AiGangForCatch(tile, [.. hand, tile]))).Append('\n');
        }
        Assert.Equal(Digest, Convert.ToHexString(SHA256.HashData(Encoding.ASCII.GetBytes(answers.ToString()))));
    }

    /// <summary>
    /// Hands of 1 to 14 tiles in dealt (unsorted) order and one more tile. Every third hand is
    /// drawn from a few faces of one suit and the honours, so that pairs, pungs, kongs, chows and
    /// their overlaps are common; the rest from the whole wall.
    /// </summary>
    private static (List<CardInfo> hand, CardInfo tile) Deal(Random random, int i)
    {
        int[] wall = i % 3 == 0
            ? [.. Enumerable.Range(4 * random.Next(0, 4), 24), .. Enumerable.Range(108, 28)]
            : [.. Enumerable.Range(0, 136)];
        random.Shuffle(wall);
        var size = 1 + random.Next(14);
        var hand = wall.Take(size).Select(TileCode.FromId).ToList();
        return (hand, TileCode.FromId(wall[size]));
    }

    private static string Id(CardInfo? card) => card is null ? "-" : card.id.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private static string Ids(GroupInfo? group) =>
        group is null ? "-" : $"{group.typ}/{group.mingOrAnGang}:{string.Join(",", group.cardInfoList.Select(Id))}";
}
