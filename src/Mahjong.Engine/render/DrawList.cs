namespace Mahjong.Engine;

/// <summary>
/// One frame's drawing, in the order to paint it: the table world first, then the canvas; within
/// each, by sorting order, then in tree order. The list is reused from frame to frame.
/// </summary>
public sealed class DrawList
{
    private const int OrderBits = 30;
    private const long OrderMask = (1L << OrderBits) - 1;

    private DrawCommand[] added = new DrawCommand[256];
    private DrawCommand[] sorted = new DrawCommand[256];
    private long[] keys = new long[256];

    public int count { get; private set; }

    public ReadOnlySpan<DrawCommand> commands => sorted.AsSpan(0, count);

    public int screenWidth { get; private set; }

    public int screenHeight { get; private set; }

    public double time { get; private set; }

    public int frameCount { get; private set; }

    internal void Begin(int width, int height, double gameTime, int frame)
    {
        count = 0;
        screenWidth = width;
        screenHeight = height;
        time = gameTime;
        frameCount = frame;
    }

    /// <summary>Commands are added in tree order; that order breaks ties of frame and sorting order.</summary>
    internal void Add(in DrawCommand command)
    {
        if (count == added.Length)
        {
            Array.Resize(ref added, count * 2);
            Array.Resize(ref sorted, count * 2);
            Array.Resize(ref keys, count * 2);
        }
        added[count] = command;
        keys[count] = ((command.inCanvas ? 1L : 0L) << 62) | ((long)((uint)command.sortingOrder ^ 0x8000_0000u) << OrderBits) | (uint)count;
        count++;
    }

    /// <summary>Sorts the keys alone (each ends in its command's place), then gathers the commands once.</summary>
    internal void Sort()
    {
        Array.Sort(keys, 0, count);
        for (var i = 0; i < count; i++)
        {
            sorted[i] = added[keys[i] & OrderMask];
        }
    }
}
