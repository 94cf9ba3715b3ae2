using System.Runtime.InteropServices;

namespace Mahjong.Engine;

/// <summary>
/// The tree of objects and the frame loop. One frame, in order: read input (and hand pointer
/// presses to the interface widgets), Start for new components, Update of the active components in
/// tree order, routines and tweens, destroy what was marked, draw. Everything runs on the caller's
/// thread.
/// </summary>
public sealed class Scene
{
    internal readonly List<Transform> roots = [];
    internal readonly List<Graphic> graphics = [];
    internal readonly RoutineScheduler routines;
    internal readonly TweenRunner tweens;
    private readonly List<Component> pendingStart = [];
    private readonly List<Component> startingNow = [];
    // The first this many of pendingStart were found not live when nothing had since been switched
    // on, enabled or moved; until that happens they cannot start and need no look.
    private int notLive;
    private int liveVersion;
    private int notLiveVersion = -1;
    // The components the last update pass found live, kept for the next frame while nothing was
    // switched on or off, enabled, disabled, moved in the tree or destroyed since.
    private readonly List<Component> updateOrder = [];
    internal int activityVersion { get; private set; }
    private int updateOrderVersion = -1;
    // Every started component that has an Update and is not destroyed, kept in tree order so a
    // frame need not walk the whole tree to find them.
    private readonly List<Component> updatables = [];
    // Started since the update list was last put in order; each goes to its place in the list.
    private readonly List<Component> joining = [];
    private readonly List<GameObject> destroyQueue = [];
    private readonly List<Component> componentDestroyQueue = [];
    private readonly SceneRenderer renderer;
    // Objects put into the tree since it was last numbered, in that order.
    private readonly List<Transform> placed = [];
    private const long IndexSpacing = 1L << 32;
    private const long PlacedSpacing = 1L << 16;
    private bool numberedOnce;
    private int treeVersion;
    private int indexedVersion = -1;
    private bool updatablesChanged;
    private int nextAudioChannel;
    private bool stepping;

    public Scene(IBackend backend)
    {
        ArgumentNullException.ThrowIfNull(backend);
        this.backend = backend;
        time = new Time();
        routines = new RoutineScheduler(time);
        tweens = new TweenRunner(time);
        input = new Input(this);
        physics = new Physics2D(this);
        worldCamera = new Camera(this, Camera.WorldHeight);
        canvasCamera = new Camera(this, Camera.CanvasHeight);
        renderer = new SceneRenderer(this);
        ReadScreen();
    }

    public IBackend backend { get; }

    public Time time { get; }

    public Input input { get; }

    public Physics2D physics { get; }

    /// <summary>The table camera: centred on the origin, 6.4 units high, y up.</summary>
    public Camera worldCamera { get; }

    /// <summary>The interface canvas: centred on the origin, 640 units high, y up.</summary>
    public Camera canvasCamera { get; }

    public Resources resources { get; } = new();

    /// <summary>What the game built this scene for keeps here: the one object its components reach
    /// through their scene, so two scenes side by side never share it.</summary>
    public object? game { get; set; }

    /// <summary>The screen in pixels, as the backend reported it at the start of this frame.</summary>
    public int screenWidth { get; private set; }

    public int screenHeight { get; private set; }

    /// <summary>The objects at the top of the tree, in order.</summary>
    public IReadOnlyList<Transform> rootObjects => roots;

    /// <summary>What the last frame handed to the backend.</summary>
    public DrawList drawList => renderer.list;

    /// <summary>Runs one frame that advances the game clock by <paramref name="deltaTime"/> seconds.</summary>
    public void Step(double deltaTime)
    {
        if (stepping)
        {
            throw new InvalidOperationException("A frame cannot be run from inside a frame.");
        }
        stepping = true;
        try
        {
            RunFrame(deltaTime);
        }
        finally
        {
            stepping = false;
        }
    }

    private void RunFrame(double deltaTime)
    {
        time.Advance(deltaTime);
        ReadScreen();
        input.Read();
        RunStarts();
        RunUpdates();
        routines.Run();
        tweens.Run();
        RunDestroys();
        renderer.Draw();
    }

    /// <summary>The game time of the next delayed call or tween end; infinity when none waits.</summary>
    public double NextDueTime() => Math.Min(routines.NextDueTime(), tweens.NextDueTime());

    /// <summary>The first active object of that name, in tree order; null when there is none.</summary>
    public GameObject? Find(string name)
    {
        foreach (var root in roots)
        {
            var found = FindActive(root, name);
            if (found is not null)
            {
                return found;
            }
        }
        return null;
    }

    private static GameObject? FindActive(Transform t, string name)
    {
        var obj = t.gameObject;
        if (!obj.activeSelf || obj.isDestroyed)
        {
            return null;
        }
        if (obj.name == name)
        {
            return obj;
        }
        foreach (var child in t.childList)
        {
            var found = FindActive(child, name);
            if (found is not null)
            {
                return found;
            }
        }
        return null;
    }

    /// <summary>
    /// A deep copy of <paramref name="template"/>: its children, components and their fields, with
    /// references inside the copied tree pointing at the copies. The copy goes under
    /// <paramref name="parent"/> (or to the top of the tree) with the template's local values;
    /// its components wake at once when it is active.
    /// </summary>
    public GameObject Instantiate(GameObject template, Transform? parent = null)
    {
        ArgumentNullException.ThrowIfNull(template);
        return ObjectCopier.Copy(this, template, parent);
    }

    /// <summary>Marks the object and everything under it; they go at the end of this frame.</summary>
    public void Destroy(GameObject target)
    {
        ArgumentNullException.ThrowIfNull(target);
        if (target.isDestroyed)
        {
            return;
        }
        MarkDestroyed(target);
        ActivityChanged();
        destroyQueue.Add(target);
        InterfaceChangedAt(target.transform);
    }

    /// <summary>Marks one component; it goes at the end of this frame.</summary>
    public void Destroy(Component target)
    {
        ArgumentNullException.ThrowIfNull(target);
        if (target.isDestroyed)
        {
            return;
        }
        target.destroyMarked = true;
        ActivityChanged();
        componentDestroyQueue.Add(target);
        InterfaceChangedAt(target.transform);
    }

    private static void MarkDestroyed(GameObject obj)
    {
        obj.destroyMarked = true;
        foreach (var component in obj.components)
        {
            component.destroyMarked = true;
        }
        foreach (var child in obj.transform.childList)
        {
            MarkDestroyed(child.gameObject);
        }
    }

    internal void AddRoot(GameObject obj)
    {
        roots.Add(obj.transform);
        Placed(obj.transform);
    }

    /// <summary>
    /// An object went into the tree, moved in it or left it at <paramref name="changed"/>: the
    /// tree's order is out of date, and the pointer's look too when that is on the canvas.
    /// </summary>
    internal void TreeChanged(Transform changed)
    {
        treeVersion++;
        InterfaceChangedAt(changed);
    }

    /// <summary>
    /// Something that decides which interface element lies under the pointer may have changed: the
    /// next frame looks again. Until then the pointer, if it did not move, is over what it was over.
    /// </summary>
    internal bool interfaceChanged = true;

    /// <summary>
    /// A change to this object, or to a component of it, may change what the pointer is over; a
    /// change in the table world never does, nor one to a branch of the canvas that holds nothing
    /// that takes hits (the dial turning, a label moving).
    /// </summary>
    internal void InterfaceChangedAt(Transform changed)
    {
        if ((!interfaceChanged || !interfaceChangedSinceAsked) && Frames.InCanvas(changed) && Frames.HoldsHitTarget(changed))
        {
            InterfaceChanged();
        }
    }

    /// <summary>An element began or stopped taking hits: the pointer looks again wherever it is on the canvas.</summary>
    internal void HitTargetChangedAt(Transform changed)
    {
        if ((!interfaceChanged || !interfaceChangedSinceAsked) && Frames.InCanvas(changed))
        {
            InterfaceChanged();
        }
    }

    /// <summary>Like <see cref="interfaceChanged"/>, for the last look at a point asked for in the middle of a frame.</summary>
    internal bool interfaceChangedSinceAsked = true;

    /// <summary>The map and list of the last copy, for the next one; null while a copy is under way.</summary>
    internal CopyWork? copyWork = new();

    private void InterfaceChanged()
    {
        interfaceChanged = true;
        interfaceChangedSinceAsked = true;
    }

    /// <summary>Something was switched on, enabled or moved: a waiting component may now start.</summary>
    internal void LiveChanged() => liveVersion++;

    /// <summary>Something was switched on or off, enabled or disabled, moved in the tree or marked destroyed: which components are live may have changed.</summary>
    internal void ActivityChanged() => activityVersion++;

    internal int NewAudioChannel() => ++nextAudioChannel;

    internal void Attached(Component component)
    {
        component.OnAttached();
        // A canvas, a group, a scroll view or a graphic added may change what the pointer is over; nothing else can.
        if (component is Graphic or Canvas or CanvasGroup or ScrollView)
        {
            InterfaceChangedAt(component.transform);
        }
    }

    internal void AwakeComponent(Component component)
    {
        if (component.awoken || component.isDestroyed)
        {
            return;
        }
        component.awoken = true;
        pendingStart.Add(component);
        component.Awake();
    }

    /// <summary>Wakes the components under an object that has just become live.</summary>
    internal void AwakeTree(GameObject obj)
    {
        if (!obj.activeSelf || obj.isDestroyed)
        {
            return;
        }
        for (var i = 0; i < obj.components.Count; i++)
        {
            AwakeComponent(obj.components[i]);
        }
        var children = obj.transform.childList;
        for (var i = 0; i < children.Count; i++)
        {
            AwakeTree(children[i].gameObject);
        }
    }

    /// <summary>
    /// Numbers the objects in tree order (pre-order), for "later in draw order first". The numbers
    /// leave room between them, so objects put into the tree since the last time (new, copied or
    /// moved) are numbered in the gap where they now stand, the others keeping theirs; only when
    /// a gap is too small, or the places cannot be told in the order they were made, is the whole
    /// tree numbered again.
    /// </summary>
    internal void EnsureTreeIndex()
    {
        if (indexedVersion == treeVersion)
        {
            return;
        }
        if (numberedOnce && NumberPlaced())
        {
            placed.Clear();
        }
        else
        {
            placed.Clear();
            var next = 0L;
            foreach (var root in roots)
            {
                Index(root, ref next);
            }
            numberedOnce = true;
        }
        indexedVersion = treeVersion;
    }

    /// <summary>An object went into the tree, or moved in it: it and everything under it wait for new numbers.</summary>
    internal void Placed(Transform t)
    {
        Unnumber(t);
        placed.Add(t);
        TreeChanged(t);
    }

    private static void Unnumber(Transform t)
    {
        t.gameObject.treeIndex = -1;
        foreach (var child in t.childList)
        {
            Unnumber(child);
        }
    }

    private static void Index(Transform t, ref long next)
    {
        next += IndexSpacing;
        t.gameObject.treeIndex = next;
        foreach (var child in t.childList)
        {
            Index(child, ref next);
        }
    }

    /// <summary>Numbers each placed branch between the objects before and after it; false when that cannot be done.</summary>
    private bool NumberPlaced()
    {
        foreach (var t in placed)
        {
            if (t.gameObject.treeIndex != -1 || t.gameObject.destroyed || !InTree(t))
            {
                // Numbered with a branch placed before it, or gone from the tree.
                continue;
            }
            var before = Before(t);
            var after = After(t);
            var count = Count(t);
            if (before == -1 || after == -1 || (after - before - 1) / (count + 1) < 1)
            {
                return false;
            }
            // Close together, so that many more can still come after them in the same gap.
            var step = Math.Min((after - before) / (count + 1), PlacedSpacing);
            var next = before;
            Spread(t, ref next, step);
        }
        return true;
    }

    private static void Spread(Transform t, ref long next, long step)
    {
        next += step;
        t.gameObject.treeIndex = next;
        foreach (var child in t.childList)
        {
            Spread(child, ref next, step);
        }
    }

    private static int Count(Transform t)
    {
        var count = 1;
        foreach (var child in t.childList)
        {
            count += Count(child);
        }
        return count;
    }

    private bool InTree(Transform t)
    {
        while (t.parent is not null)
        {
            t = t.parent;
        }
        return roots.Contains(t);
    }

    private List<Transform> Siblings(Transform t) => t.parent?.childList ?? roots;

    /// <summary>The number of the object just before this branch in tree order: the last under the sibling before it, else its parent.</summary>
    private long Before(Transform t)
    {
        var siblings = Siblings(t);
        var place = siblings.IndexOf(t);
        if (place == 0)
        {
            return t.parent?.gameObject.treeIndex ?? 0L;
        }
        var last = siblings[place - 1];
        while (last.childList.Count > 0)
        {
            last = last.childList[^1];
        }
        return last.gameObject.treeIndex;
    }

    /// <summary>
    /// The number of the first numbered object after this branch in tree order: a later sibling of
    /// it or of the nearest object above it. Siblings placed in the same frame after this one still
    /// wait for their numbers and are passed over; they get theirs in the gap this branch leaves.
    /// </summary>
    private long After(Transform t)
    {
        for (var u = t; u is not null; u = u.parent)
        {
            var siblings = Siblings(u);
            for (var place = siblings.IndexOf(u) + 1; place < siblings.Count; place++)
            {
                var index = siblings[place].gameObject.treeIndex;
                if (index != -1)
                {
                    return index;
                }
            }
        }
        return long.MaxValue;
    }

    private void ReadScreen()
    {
        screenWidth = Math.Max(1, backend.screenWidth);
        screenHeight = Math.Max(1, backend.screenHeight);
    }

    private void RunStarts()
    {
        // Components woken during this phase start next frame; those not yet live keep waiting.
        var version = liveVersion;
        var kept = version == notLiveVersion ? notLive : 0;
        startingNow.AddRange(CollectionsMarshal.AsSpan(pendingStart)[kept..]);
        pendingStart.RemoveRange(kept, pendingStart.Count - kept);
        var done = 0;
        try
        {
            for (; done < startingNow.Count; done++)
            {
                var component = startingNow[done];
                if (component.destroyed || component.destroyMarked)
                {
                    continue;
                }
                if (!component.isActiveAndEnabled)
                {
                    if (kept == pendingStart.Count)
                    {
                        kept++;
                    }
                    pendingStart.Add(component);
                    continue;
                }
                component.started = true;
                if (component.hasUpdate)
                {
                    joining.Add(component);
                }
                component.Start();
            }
        }
        finally
        {
            // A Start that threw leaves the others waiting for the next frame, not forgotten.
            for (var i = done + 1; i < startingNow.Count; i++)
            {
                pendingStart.Add(startingNow[i]);
            }
            startingNow.Clear();
            notLive = kept;
            notLiveVersion = version;
        }
    }

    private void RunUpdates()
    {
        if (OrderUpdatables() || updateOrderVersion != activityVersion)
        {
            updateOrder.Clear();
            foreach (var component in updatables)
            {
                if (component.enabled && Live(component.gameObject))
                {
                    updateOrder.Add(component);
                }
            }
            updateOrderVersion = activityVersion;
        }
        var version = activityVersion;
        foreach (var component in updateOrder)
        {
            // An earlier Update may have switched this one off or destroyed it; until one switches
            // anything, all of them are still live.
            if (!component.resting && (activityVersion == version || component.isActiveAndEnabled))
            {
                component.Update();
            }
        }
    }

    /// <summary>
    /// Puts the update list in order again: drops the destroyed, puts the components started since
    /// in their places, and sorts it all again once a branch moved in the tree; true when anything
    /// changed. Objects new to the tree hold no started component yet, so they alone change nothing here.
    /// </summary>
    private bool OrderUpdatables()
    {
        if (!updatablesChanged && !branchMoved && joining.Count == 0)
        {
            return false;
        }
        if (updatablesChanged)
        {
            updatables.RemoveAll(static c => c.destroyed);
            joining.RemoveAll(static c => c.destroyed);
        }
        EnsureTreeIndex();
        if (branchMoved)
        {
            updatables.AddRange(joining);
            SortNearlyOrdered(updatables);
        }
        else
        {
            // The list is in order: each newcomer goes where a search of it finds its place.
            foreach (var component in joining)
            {
                updatables.Insert(PlaceOf(component), component);
            }
        }
        joining.Clear();
        updatablesChanged = false;
        branchMoved = false;
        return true;
    }

    /// <summary>The index of the first component of the update list that comes after this one in tree order.</summary>
    private int PlaceOf(Component component)
    {
        var (low, high) = (0, updatables.Count);
        while (low < high)
        {
            var middle = (low + high) >>> 1;
            if (TreeOrder(updatables[middle], component) > 0)
            {
                high = middle;
            }
            else
            {
                low = middle + 1;
            }
        }
        return low;
    }

    /// <summary>A branch already in the tree went under another parent: the components in it may now update in another order.</summary>
    internal void BranchMoved() => branchMoved = true;

    private bool branchMoved;

    /// <summary>
    /// Insertion sort: between two sorts only a few components start or move in the tree, so the
    /// list is nearly in order and this costs about one walk of it, where a general sort would
    /// compare every element several times over.
    /// </summary>
    private static void SortNearlyOrdered(List<Component> list)
    {
        var items = CollectionsMarshal.AsSpan(list);
        for (var i = 1; i < items.Length; i++)
        {
            var item = items[i];
            var j = i - 1;
            for (; j >= 0 && TreeOrder(items[j], item) > 0; j--)
            {
                items[j + 1] = items[j];
            }
            items[j + 1] = item;
        }
    }

    /// <summary>Pre-order of the tree, and on one object the order of its components.</summary>
    private static int TreeOrder(Component a, Component b)
    {
        var objA = a.gameObject;
        var objB = b.gameObject;
        if (objA != objB)
        {
            return objA.treeIndex.CompareTo(objB.treeIndex);
        }
        return objA.components.IndexOf(a).CompareTo(objA.components.IndexOf(b));
    }

    /// <summary>Reached by the frame: neither it nor any object above it is switched off or destroyed.</summary>
    private static bool Live(GameObject obj)
    {
        for (var t = obj.transform; t is not null; t = t.parent)
        {
            var o = t.gameObject;
            if (!o.activeSelf || o.isDestroyed)
            {
                return false;
            }
        }
        return true;
    }

    private void RunDestroys()
    {
        // OnDestroy may destroy more; those go in this same pass.
        for (var i = 0; i < componentDestroyQueue.Count; i++)
        {
            var component = componentDestroyQueue[i];
            if (!component.destroyed)
            {
                FinishComponent(component);
                component.gameObject.components.Remove(component);
            }
        }
        componentDestroyQueue.Clear();
        for (var i = 0; i < destroyQueue.Count; i++)
        {
            var obj = destroyQueue[i];
            if (!obj.destroyed)
            {
                FinishObject(obj);
                TreeChanged(obj.transform);
                obj.transform.Detach();
            }
        }
        destroyQueue.Clear();
    }

    private void FinishObject(GameObject obj)
    {
        obj.destroyed = true;
        for (var i = 0; i < obj.components.Count; i++)
        {
            FinishComponent(obj.components[i]);
        }
        var children = obj.transform.childList;
        for (var i = 0; i < children.Count; i++)
        {
            FinishObject(children[i].gameObject);
        }
    }

    private void FinishComponent(Component component)
    {
        if (component.destroyed)
        {
            return;
        }
        component.destroyMarked = true;
        component.destroyed = true;
        if (component.started && component.hasUpdate)
        {
            updatablesChanged = true;
        }
        routines.StopAll(component);
        if (component.awoken)
        {
            component.OnDestroy();
        }
        component.OnDetached();
    }
}
