using System.Collections;
using Mahjong.Engine;

namespace Mahjong.Events;

/// <summary>The delayed call that all the game's pacing rests on.</summary>
public static class DelayToInvoke
{
    /// <summary>A list of actions kept beside the delayed call; nothing fills it.</summary>
    public static readonly List<Action> list = [];

    /// <summary>
    /// A routine that waits <paramref name="delaySeconds"/> of game time and then calls
    /// <paramref name="action"/> once; the caller starts it on one of its own components, and it
    /// never fires once that component is destroyed or has stopped its routines. A delay of 0 or
    /// less, or one that is not a number, waits for the next frame: running it at once would let a
    /// claim remove the object of the discard before it was shown.
    /// </summary>
    public static IEnumerator DelayToInvokeDo(Action action, float delaySeconds)
    {
        ArgumentNullException.ThrowIfNull(action);
        return Wait(action, delaySeconds);
    }

    private static IEnumerator Wait(Action action, float delaySeconds)
    {
        yield return new WaitForSeconds(float.IsFinite(delaySeconds) ? delaySeconds : 0f);
        action();
    }
}
