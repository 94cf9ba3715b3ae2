/*
 * Selects which DrawCommand fields apply; a default command reads as Sprite.
 */
namespace Mahjong.Engine;

public enum DrawKind : byte
{
    Sprite,
    Text,
}
