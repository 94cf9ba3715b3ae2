using System.Numerics;
using Mahjong.Engine;
using Mahjong.Table;

namespace Mahjong.Game;

/// <summary>
/// Where a computer seat's tiles lie in one layout: its placements of the hand (in the 13-tile
/// row, and beside melds after a chow or pung), of the drawn tile and of the hand shown at a win,
/// and the places of the discard flight's start, of its discard row and of its melds.
/// </summary>
public sealed record SeatLayout(
    Action<ControlCard, int, int> hand,
    Action<ControlCard, int, int> handBesideMelds,
    Action<ControlCard> drawn,
    Action<ControlCard, int, int, bool> hu,
    Func<Scene, Vector2> flightStart,
    Func<Scene, int, Vector2> pool,
    Func<Scene, int, Vector2> meld);
