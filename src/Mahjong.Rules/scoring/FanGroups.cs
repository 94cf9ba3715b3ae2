using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Mahjong.Scoring;

/// <summary>
/// The groups of one evaluation in the order they were added. A hand of the table never holds more
/// than <see cref="Inline"/>, so they stay inside the evaluation; the calculator's larger hands
/// move to an array of their own.
/// </summary>
internal struct FanGroups
{
    public const int Inline = 8;

    private Buffer inline;

    private FanGroup[]? spilled;

    public int Count { get; private set; }

    /// <summary>The groups, first added first.</summary>
    [UnscopedRef]
    public readonly ReadOnlySpan<FanGroup> Items => spilled is null ? ((ReadOnlySpan<FanGroup>)inline)[..Count] : spilled.AsSpan(0, Count);

    public void Add(FanGroup group)
    {
        if (spilled is null && Count < Inline)
        {
            inline[Count++] = group;
            return;
        }
        if (spilled is null || Count == spilled.Length)
        {
            var larger = new FanGroup[2 * Math.Max(Count, Inline)];
            Items.CopyTo(larger);
            spilled = larger;
        }
        spilled[Count++] = group;
    }

    /// <summary>Puts the groups in order by the kind of their first tile; groups of one kind keep their order.</summary>
    public void SortByKind()
    {
        var groups = spilled is null ? ((Span<FanGroup>)inline)[..Count] : spilled.AsSpan(0, Count);
        for (var i = 1; i < groups.Length; i++)
        {
            var group = groups[i];
            var j = i - 1;
            while (j >= 0 && group.Kind < groups[j].Kind)
            {
                groups[j + 1] = groups[j];
                j--;
            }
            groups[j + 1] = group;
        }
    }

    [InlineArray(Inline)]
    private struct Buffer
    {
        private FanGroup group;
    }
}
