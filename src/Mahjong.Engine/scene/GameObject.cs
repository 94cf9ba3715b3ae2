namespace Mahjong.Engine;

/// <summary>A named object of the scene tree: a transform, an active flag and components.</summary>
public sealed class GameObject
{
    internal readonly List<Component> components = [];
    private bool active = true;
    internal bool destroyMarked;
    internal bool destroyed;
    /// <summary>The place in tree order (pre-order); -1 until the scene numbers it.</summary>
    internal long treeIndex = -1;
    private bool live;
    private int liveFoundAt = -1;

    /// <summary>A new object at the top of the scene's tree.</summary>
    public GameObject(Scene scene, string name)
    {
        ArgumentNullException.ThrowIfNull(scene);
        this.scene = scene;
        this.name = name;
        transform = new Transform(this);
        scene.AddRoot(this);
    }

    /// <summary>
    /// A copy in the making: switched off, and straight under <paramref name="parent"/> (or at the
    /// top) instead of joining the top of the tree first and moving.
    /// </summary>
    internal GameObject(Scene scene, string name, Transform? parent)
    {
        this.scene = scene;
        this.name = name;
        active = false;
        transform = new Transform(this);
        if (parent is null)
        {
            scene.AddRoot(this);
        }
        else if (parent.gameObject.scene != scene)
        {
            throw new InvalidOperationException("Both objects must be in the same scene.");
        }
        else
        {
            transform.JoinSwitchedOff(parent);
        }
        scene.LiveChanged();
        scene.ActivityChanged();
    }

    /// <summary>A new child of <paramref name="parent"/>, in the parent's scene, at local (0, 0, 0).</summary>
    public GameObject(string name, Transform parent)
        : this(parent.gameObject.scene, name)
    {
        transform.SetParent(parent);
    }

    public Scene scene { get; }

    public string name { get; set; }

    public Transform transform { get; }

    /// <summary>The object's own flag; it is live only when its parents are active too.</summary>
    public bool activeSelf => active;

    public bool activeInHierarchy
    {
        get
        {
            // Asked for many objects every frame; what was found holds until the scene next
            // switches an object, enables a component or moves one in the tree.
            var version = scene.activityVersion;
            if (liveFoundAt != version)
            {
                live = ActiveUpTheTree();
                liveFoundAt = version;
            }
            return live;
        }
    }

    private bool ActiveUpTheTree()
    {
        for (var t = transform; t is not null; t = t.parent)
        {
            if (!t.gameObject.active)
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>True once destroyed, or marked to be destroyed at the end of this frame.</summary>
    public bool isDestroyed => destroyMarked || destroyed;

    public int componentCount => components.Count;

    public void SetActive(bool value)
    {
        if (active == value)
        {
            return;
        }
        // Switching on or off leaves the tree's order as it is: no TreeChanged.
        active = value;
        scene.ActivityChanged();
        scene.InterfaceChangedAt(transform);
        if (value)
        {
            scene.LiveChanged();
        }
        if (value && activeInHierarchy)
        {
            scene.AwakeTree(this);
        }
    }

    internal void SetActiveQuietly(bool value)
    {
        active = value;
        scene.LiveChanged();
        scene.ActivityChanged();
        scene.InterfaceChangedAt(transform);
    }

    public T AddComponent<T>() where T : Component, new()
    {
        var component = new T();
        AddComponent(component);
        return component;
    }

    /// <summary>Adds a component made elsewhere (one not yet on any object).</summary>
    public void AddComponent(Component component)
    {
        ArgumentNullException.ThrowIfNull(component);
        if (component.hasOwner)
        {
            throw new InvalidOperationException("The component is already on an object.");
        }
        component.Attach(this);
        components.Add(component);
        scene.Attached(component);
        if (activeInHierarchy)
        {
            scene.AwakeComponent(component);
        }
    }

    /// <summary>The first component of that type (or deriving from it) that is not destroyed.</summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.isDestroyed)
            {
                return match;
            }
        }
        return null;
    }

    public Component GetComponentAt(int index) => components[index];

    public override string ToString() => name;
}
