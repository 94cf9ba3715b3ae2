using System.Numerics;
using Mahjong.Engine;

namespace Mahjong.Game;

/// <summary>The built-in player's hand on the pointer: a press at a pixel of the game's screen, held until released.</summary>
public interface IPointerHand
{
    void Press(Vector2 pixel);

    void Release();
}

/// <summary>Presses through the headless backend, as the runner's clicks do.</summary>
public sealed class HeadlessHand(HeadlessBackend backend) : IPointerHand
{
    public void Press(Vector2 pixel) => backend.Press(pixel);

    public void Release() => backend.Release();
}
