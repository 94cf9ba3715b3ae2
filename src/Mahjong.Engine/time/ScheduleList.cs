namespace Mahjong.Engine;

/// <summary>The running routines (or tweens) in the order they began.</summary>
internal sealed class ScheduleList<T> where T : class, IScheduled
{
    public List<T> items { get; } = [];

    public double NextDueTime()
    {
        var next = double.PositiveInfinity;
        foreach (var item in items)
        {
            if (item.isRunning && item.dueTime < next)
            {
                next = item.dueTime;
            }
        }
        return next;
    }

    /// <summary>Drops what has ended, keeping the order of the rest.</summary>
    public void Compact()
    {
        var kept = 0;
        for (var i = 0; i < items.Count; i++)
        {
            if (items[i].isRunning)
            {
                items[kept++] = items[i];
            }
        }
        items.RemoveRange(kept, items.Count - kept);
    }
}
