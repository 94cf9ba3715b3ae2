namespace Mahjong.Scoring;

/// <summary>The rules a table scores and settles its wins by.</summary>
public enum RuleSet
{
    /// <summary>The game's own rules: any winning shape wins and every loser pays the fan total.</summary>
    House,

    /// <summary>
    /// The competition rules (国标竞赛规则): a win needs 8 fans, the best reading of the hand is
    /// scored, and every loser pays the 8-point base besides what the discarder or each loser of a
    /// self-drawn win pays for the fans.
    /// </summary>
    Official,
}
