namespace Mahjong.Engine;

/// <summary>
/// A piece of behaviour on a <see cref="GameObject"/>. Awake runs when the component comes to
/// life on an active object, Start just before its first Update, Update every frame while it is
/// active and enabled, OnDestroy when its object (or the component itself) is destroyed.
/// </summary>
public abstract class Component
{
    private GameObject? owner;
    internal bool awoken;
    internal bool started;
    internal bool destroyMarked;
    internal bool destroyed;
    internal bool hasUpdate;
    private bool isEnabled = true;
    /// <summary>Passed over by the update pass until its object moves or it is woken.</summary>
    internal bool resting;

    public GameObject gameObject => owner ?? throw new InvalidOperationException("The component is not on an object.");

    public Transform transform => gameObject.transform;

    internal bool hasOwner => owner is not null;

    public Scene scene => gameObject.scene;

    /// <summary>A disabled component gets no Update, draws nothing and is not hit.</summary>
    public bool enabled
    {
        get => isEnabled;
        set
        {
            if (value && !isEnabled)
            {
                owner?.scene.LiveChanged();
            }
            if (value != isEnabled && owner is not null)
            {
                owner.scene.InterfaceChangedAt(owner.transform);
                owner.scene.ActivityChanged();
            }
            isEnabled = value;
        }
    }

    public bool isActiveAndEnabled => enabled && !destroyMarked && owner is not null && owner.activeInHierarchy;

    /// <summary>True once destroyed, or marked to be destroyed at the end of this frame.</summary>
    public bool isDestroyed => destroyMarked || destroyed;

    /// <summary>The scene's clock, named as component code reads it: <c>Time.deltaTime</c>.</summary>
    protected Time Time => scene.time;

    /// <summary>This frame's pointer: <c>Input.GetMouseButtonDown(0)</c>.</summary>
    protected Input Input => scene.input;

    protected Physics2D Physics2D => scene.physics;

    public T? GetComponent<T>() where T : class => gameObject.GetComponent<T>();

    public T AddComponent<T>() where T : Component, new() => gameObject.AddComponent<T>();

    /// <summary>The first active object of that name in the scene, in tree order.</summary>
    public GameObject? Find(string name) => scene.Find(name);

    public GameObject Instantiate(GameObject template, Transform? parent = null) => scene.Instantiate(template, parent);

    public void Destroy(GameObject target) => scene.Destroy(target);

    public void Destroy(Component target) => scene.Destroy(target);

    /// <summary>
    /// Starts a routine owned by this component: its code up to the first <c>yield</c> runs now,
    /// the rest in later frames. It ends when it finishes, when this component is destroyed, or
    /// by <see cref="StopCoroutine"/> and <see cref="StopAllCoroutines"/>. Switching the object off
    /// does not pause or end it.
    /// </summary>
    public Routine StartCoroutine(System.Collections.IEnumerator routine) => scene.routines.Start(this, routine);

    /// <summary>Calls <paramref name="action"/> once after <paramref name="delaySeconds"/> of game
    /// time; a delay of 0 or less, or one that is not finite, calls it on the next frame.</summary>
    public Routine Invoke(Action action, float delaySeconds) => scene.routines.Delay(this, action, delaySeconds);

    public void StopCoroutine(Routine routine) => scene.routines.Stop(this, routine);

    public void StopAllCoroutines() => scene.routines.StopAll(this);

    protected internal virtual void Awake()
    {
    }

    protected internal virtual void Start()
    {
    }

    protected internal virtual void Update()
    {
    }

    protected internal virtual void OnDestroy()
    {
    }

    /// <summary>
    /// Called on a copy made by Instantiate after the fields were copied and the references into
    /// the copied tree were pointed at the copies: a component that holds a collection gives the
    /// copy its own here.
    /// </summary>
    protected internal virtual void OnCopied()
    {
    }

    /// <summary>Called when the component joins a scene's object (added, or a copy made), before Awake.</summary>
    /// <summary>A property that decides what the pointer is over changed.</summary>
    private protected void InterfaceChanged()
    {
        if (owner is not null)
        {
            owner.scene.InterfaceChangedAt(owner.transform);
        }
    }

    internal virtual void OnAttached()
    {
    }

    /// <summary>Called when the component leaves the scene for good, after OnDestroy.</summary>
    internal virtual void OnDetached()
    {
    }

    /// <summary>
    /// Update is not called again until its object moves (or an object above it, or it changes
    /// parent), or until <see cref="ResumeUpdates"/>: for a component whose Update would do nothing
    /// while it stands still, as most tiles do most frames.
    /// </summary>
    protected void PauseUpdatesUntilMoved() => resting = true;

    protected void ResumeUpdates() => resting = false;

    internal void Attach(GameObject target)
    {
        hasUpdate = ComponentKinds.Updates(GetType());
        AttachCopy(target);
    }

    /// <summary>Joins an object as a copy of a component of the same class, which knew already whether it updates.</summary>
    internal void AttachCopy(GameObject target)
    {
        owner = target;
        resting = false;
        awoken = false;
        started = false;
        destroyMarked = false;
        destroyed = false;
    }

    internal Component CloneShallow() => (Component)MemberwiseClone();
}
