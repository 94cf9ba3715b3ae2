namespace Mahjong.Scoring.Official;

/// <summary>How a hand was won, as the table saw it.</summary>
/// <param name="WinningTile">The kind index 0–33 of the winning tile; it is among the standing tiles.</param>
/// <param name="SelfDrawn">The winner drew it; otherwise it was another seat's discard.</param>
/// <param name="LastOfKind">It is the last copy of its kind, the other three in sight.</param>
/// <param name="AfterKong">Self-drawn: the replacement tile of the winner's own kong. On a discard: a tile robbed from another seat's kong.</param>
/// <param name="LastTile">Self-drawn: the last tile of the wall. On a discard: the discard after the wall's last draw.</param>
/// <param name="PrevailingWind">0 East … 3 North.</param>
/// <param name="SeatWind">0 East … 3 North.</param>
public readonly record struct WinRecord(
    int WinningTile,
    bool SelfDrawn,
    bool LastOfKind = false,
    bool AfterKong = false,
    bool LastTile = false,
    int PrevailingWind = 0,
    int SeatWind = 0);
