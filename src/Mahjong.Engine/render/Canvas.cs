namespace Mahjong.Engine;

/// <summary>
/// Marks the interface frame: the object carrying it and everything below is in canvas units
/// (640 high, centred on the screen, y up) and is drawn over the table world.
/// </summary>
public sealed class Canvas : Component
{
}
