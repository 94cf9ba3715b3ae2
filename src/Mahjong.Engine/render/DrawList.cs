namespace Mahjong.Engine;

/// <summary>
/// One frame's drawing, in the order to paint it: the table world first, then the canvas; within
/// each, by sorting order, then in tree order. The list is reused from frame to frame. It is
/// filled from the tree the first time a frame's commands are read, so a backend that never
/// paints (the headless one) costs no walk of the tree.
/// </summary>
public sealed class DrawList
{
    private const int OrderBits = 30;
    private const long OrderMask = (1L << OrderBits) - 1;

    private DrawCommand[] added = new DrawCommand[256];
    private DrawCommand[] sorted = new DrawCommand[256];
    private long[] keys = new long[256];
    private readonly Action fill;
    private int filled;
    private bool pending;

    /// <param name="fill">Adds the commands of the frame, in tree order.</param>
    internal DrawList(Action fill) => this.fill = fill;

    public int count
    {
        get
        {
            Fill();
            return filled;
        }
    }

    public ReadOnlySpan<DrawCommand> commands
    {
        get
        {
            Fill();
            return sorted.AsSpan(0, filled);
        }
    }

    public int screenWidth { get; private set; }

    public int screenHeight { get; private set; }

    public double time { get; private set; }

    public int frameCount { get; private set; }

    internal void Begin(int width, int height, double gameTime, int frame)
    {
        filled = 0;
        pending = true;
        screenWidth = width;
        screenHeight = height;
        time = gameTime;
        frameCount = frame;
    }

    /// <summary>Commands are added in tree order; that order breaks ties of frame and sorting order.</summary>
    internal void Add(in DrawCommand command)
    {
        if (filled == added.Length)
        {
            Array.Resize(ref added, filled * 2);
            Array.Resize(ref sorted, filled * 2);
            Array.Resize(ref keys, filled * 2);
        }
        added[filled] = command;
        keys[filled] = ((command.inCanvas ? 1L : 0L) << 62) | ((long)((uint)command.sortingOrder ^ 0x8000_0000u) << OrderBits) | (uint)filled;
        filled++;
    }

    private void Fill()
    {
        if (!pending)
        {
            return;
        }
        pending = false;
        fill();
        Sort();
    }

    /// <summary>Sorts the keys alone (each ends in its command's place), then gathers the commands once.</summary>
    private void Sort()
    {
        Array.Sort(keys, 0, filled);
        for (var i = 0; i < filled; i++)
        {
            sorted[i] = added[keys[i] & OrderMask];
        }
    }
}
