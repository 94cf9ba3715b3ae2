namespace Mahjong.Engine;

/// <summary>
/// One frame's drawing, in the order to paint it: the table world first, then the canvas; within
/// each, by sorting order, then in tree order. The list is reused from frame to frame.
/// </summary>
public sealed class DrawList
{
    private DrawCommand[] items = new DrawCommand[256];
    private long[] keys = new long[256];

    public int count { get; private set; }

    public ReadOnlySpan<DrawCommand> commands => items.AsSpan(0, count);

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

    internal void Add(in DrawCommand command, long sortKey)
    {
        if (count == items.Length)
        {
            Array.Resize(ref items, count * 2);
            Array.Resize(ref keys, count * 2);
        }
        items[count] = command;
        keys[count] = sortKey;
        count++;
    }

    internal void Sort() => Array.Sort(keys, items, 0, count);
}
