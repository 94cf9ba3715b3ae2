using Mahjong.Engine;
using Mahjong.Game;

namespace Mahjong.Events;

/// <summary>
/// The one bus of the game, reached through the scene of whoever sends or listens: it belongs to
/// that scene's table, so a table built anew starts from an empty bus and tables built side by
/// side (tests, simulations) never meet one another's handlers.
/// </summary>
public static class ObjectEventDispatcher
{
    public static UEventDispatcher dispatcher(Scene scene) => TableContext.Of(scene).bus;
}
