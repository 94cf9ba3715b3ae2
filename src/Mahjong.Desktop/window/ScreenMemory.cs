using Mahjong.Engine;

namespace Mahjong.Desktop.Window;

/// <summary>
/// What the window shows: the commands last painted, and whether a picture of theirs was still
/// being painted then. A frame needs painting only when its commands differ from those, or when
/// a picture missing then may have come since.
/// </summary>
internal sealed class ScreenMemory
{
    private DrawCommand[] shown = [];
    private int count = -1;
    private bool incomplete;

    public bool NeedsPainting(ReadOnlySpan<DrawCommand> frame) =>
        incomplete || count < 0 || !frame.SequenceEqual(shown.AsSpan(0, count));

    /// <param name="frame">The commands just painted.</param>
    /// <param name="complete">Every picture of the frame was there to paint.</param>
    public void Painted(ReadOnlySpan<DrawCommand> frame, bool complete)
    {
        if (shown.Length < frame.Length)
        {
            shown = new DrawCommand[frame.Length * 2];
        }
        frame.CopyTo(shown);
        count = frame.Length;
        incomplete = !complete;
    }
}
