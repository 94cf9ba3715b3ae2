using System.Numerics;

namespace Mahjong.Engine;

/// <summary>Point queries against the colliders of the table world.</summary>
public sealed class Physics2D
{
    private readonly Scene scene;
    private readonly List<Collider2D> colliders = [];
    private readonly List<Collider2D> found = [];
    private readonly TopmostFirst order = new();

    internal Physics2D(Scene scene) => this.scene = scene;

    /// <summary>
    /// Fills <paramref name="results"/> with every live collider of the table world that contains
    /// <paramref name="point"/>, topmost first: the higher sorting order of the renderer on the
    /// collider's object (0 without one) first, and among equals the one drawn later (later in
    /// tree order) first.
    /// </summary>
    public int OverlapPointAll(Vector2 point, List<Collider2D> results)
    {
        ArgumentNullException.ThrowIfNull(results);
        results.Clear();
        scene.EnsureTreeIndex();
        foreach (var collider in colliders)
        {
            // Whether the box holds the point is cheaper to tell than whether it lies under a canvas.
            if (collider.isActiveAndEnabled && collider.OverlapPoint(point) && !Frames.InCanvas(collider.transform))
            {
                results.Add(collider);
            }
        }
        results.Sort(order);
        return results.Count;
    }

    /// <summary>The topmost collider at the point, or null.</summary>
    public Collider2D? OverlapPoint(Vector2 point) => OverlapPointAll(point, found) > 0 ? found[0] : null;

    internal void Register(Collider2D collider) => colliders.Add(collider);

    internal void Unregister(Collider2D collider) => colliders.Remove(collider);

    private sealed class TopmostFirst : IComparer<Collider2D>
    {
        public int Compare(Collider2D? x, Collider2D? y)
        {
            var a = x!;
            var b = y!;
            var bySorting = SortingOrder(b).CompareTo(SortingOrder(a));
            return bySorting != 0 ? bySorting : b.gameObject.treeIndex.CompareTo(a.gameObject.treeIndex);
        }

        private static int SortingOrder(Collider2D collider) => collider.gameObject.GetComponent<Renderer>()?.sortingOrder ?? 0;
    }
}
