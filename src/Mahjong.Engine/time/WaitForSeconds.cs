namespace Mahjong.Engine;

/// <summary>Yielded by a routine to wait that many seconds of game time; 0 or less waits one frame.</summary>
public sealed class WaitForSeconds(float seconds)
{
    public float seconds { get; } = seconds;
}
