namespace Mahjong.Screens;

/// <summary>
/// The table controller as the screens see it: who deals this hand, and what it is told when the
/// player closes a screen. The controller is the component that carries this beside the profile
/// on the table's object.
/// </summary>
public interface ITableController
{
    /// <summary>The seat that deals this hand, 0 to 3.</summary>
    int makersPlayDataId { get; }

    /// <summary>The settlement screen was closed: open the win screen with the kept win.</summary>
    void showHuLeBar();

    /// <summary>The win screen or the drawn-game screen was closed: the next hand, or the level passes.</summary>
    void restart();

    /// <summary>The level-passed panel was closed: the next level's table and its first hand.</summary>
    void PassLevel();
}
