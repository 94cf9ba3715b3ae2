using System.Numerics;

namespace Mahjong.Engine;

/// <summary>
/// Where an object sits: a local position (x, y, z), scale and rotation (radians about the
/// viewer's axis, counter-clockwise) relative to its parent, and its ordered children.
/// </summary>
public sealed class Transform
{
    internal readonly List<Transform> childList = [];
    // The frame matrix and position as last worked out, until this transform or one above it
    // moves: most objects stand still while the pointer, the colliders and the tile heights ask.
    private Matrix3x2 worldMatrix;
    private bool worldMatrixKnown;
    private Vector3 worldPosition;
    private bool worldPositionKnown;

    internal Transform(GameObject owner) => gameObject = owner;

    public GameObject gameObject { get; }

    public Transform? parent { get; private set; }

    public IReadOnlyList<Transform> children => childList;

    public int childCount => childList.Count;

    public string name => gameObject.name;

    public Vector3 localPosition
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Moved();
            }
        }
    }

    public Vector3 localScale
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Moved();
            }
        }
    } = Vector3.One;

    /// <summary>Radians, counter-clockwise as the viewer sees it.</summary>
    public float localRotation
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Moved();
            }
        }
    }

    // Setting the value a transform already has moves nothing, so the setters above skip this.
    private void Moved()
    {
        ForgetWorld();
        gameObject.scene.InterfaceChangedAt(this);
    }

    private void ForgetWorld()
    {
        // What rests until it is moved wakes: this object moved, or one above it did.
        foreach (var component in gameObject.components)
        {
            component.resting = false;
        }
        worldMatrixKnown = false;
        worldPositionKnown = false;
        foreach (var child in childList)
        {
            child.ForgetWorld();
        }
    }

    /// <summary>The position in the frame of the tree's top: the table world or the canvas.</summary>
    public Vector3 position
    {
        get
        {
            if (!worldPositionKnown)
            {
                var parentMatrix = parent?.WorldMatrix() ?? Matrix3x2.Identity;
                var xy = Vector2.Transform(new Vector2(localPosition.X, localPosition.Y), parentMatrix);
                worldPosition = new Vector3(xy, localPosition.Z + (parent?.WorldZ() ?? 0f));
                worldPositionKnown = true;
            }
            return worldPosition;
        }
        set
        {
            if (parent is null)
            {
                localPosition = value;
                return;
            }
            Matrix3x2.Invert(parent.WorldMatrix(), out var inverse);
            var xy = Vector2.Transform(new Vector2(value.X, value.Y), inverse);
            localPosition = new Vector3(xy, value.Z - parent.WorldZ());
        }
    }

    /// <summary>The local-to-frame matrix: scale, then rotation, then position, then the parents'.</summary>
    public Matrix3x2 WorldMatrix()
    {
        if (worldMatrixKnown)
        {
            return worldMatrix;
        }
        // Multiplied from this object up, each time the same way, so a kept matrix is the very one
        // worked out afresh.
        var matrix = LocalMatrix();
        for (var t = parent; t is not null; t = t.parent)
        {
            matrix *= t.LocalMatrix();
        }
        worldMatrix = matrix;
        worldMatrixKnown = true;
        return matrix;
    }

    internal Matrix3x2 LocalMatrix()
    {
        var matrix = Matrix3x2.CreateScale(localScale.X, localScale.Y);
        if (localRotation != 0f)
        {
            matrix *= Matrix3x2.CreateRotation(localRotation);
        }
        matrix.M31 += localPosition.X;
        matrix.M32 += localPosition.Y;
        return matrix;
    }

    private float WorldZ()
    {
        var z = 0f;
        for (var t = this; t is not null; t = t.parent)
        {
            z += t.localPosition.Z;
        }
        return z;
    }

    /// <summary>
    /// Moves the local position in a straight line to <paramref name="target"/> over
    /// <paramref name="duration"/> seconds of game time, starting next frame, then runs
    /// <paramref name="onComplete"/>. Destroying the object ends the motion without it.
    /// </summary>
    public Tween MoveLocal(Vector3 target, float duration, Action? onComplete = null) =>
        gameObject.scene.tweens.MoveLocal(this, target, duration, onComplete);

    public Transform GetChild(int index) => childList[index];

    /// <summary>The first direct child of that name, active or not; null when there is none.</summary>
    public Transform? Find(string childName)
    {
        foreach (var child in childList)
        {
            if (child.gameObject.name == childName && !child.gameObject.isDestroyed)
            {
                return child;
            }
        }
        return null;
    }

    /// <summary>
    /// Moves the object under <paramref name="newParent"/> (null: to the top of the tree), as its
    /// last child, keeping its local position, scale and rotation.
    /// </summary>
    public void SetParent(Transform? newParent)
    {
        if (newParent == parent)
        {
            return;
        }
        for (var t = newParent; t is not null; t = t.parent)
        {
            if (t == this)
            {
                throw new InvalidOperationException("An object cannot be put under itself.");
            }
        }
        if (newParent is not null && newParent.gameObject.scene != gameObject.scene)
        {
            throw new InvalidOperationException("Both objects must be in the same scene.");
        }
        var scene = gameObject.scene;
        var wasLive = gameObject.activeInHierarchy;
        // Leaving the canvas changes what the pointer is over as much as joining it.
        scene.InterfaceChangedAt(this);
        Detach();
        parent = newParent;
        ForgetWorld();
        if (newParent is null)
        {
            scene.roots.Add(this);
        }
        else
        {
            newParent.childList.Add(this);
        }
        scene.Placed(this);
        scene.BranchMoved();
        scene.LiveChanged();
        scene.ActivityChanged();
        if (!wasLive && gameObject.activeInHierarchy)
        {
            scene.AwakeTree(gameObject);
        }
    }

    /// <summary>A new, switched-off object's place under <paramref name="newParent"/>: nothing under it wakes, and nothing took hits there before.</summary>
    internal void JoinSwitchedOff(Transform newParent)
    {
        parent = newParent;
        newParent.childList.Add(this);
        gameObject.scene.Placed(this);
    }

    internal void Detach()
    {
        if (parent is null)
        {
            gameObject.scene.roots.Remove(this);
        }
        else
        {
            parent.childList.Remove(this);
        }
        parent = null;
        ForgetWorld();
        gameObject.scene.ActivityChanged();
    }

    /// <summary>Whether <paramref name="ancestor"/> is this transform or one above it.</summary>
    public bool IsChildOf(Transform ancestor)
    {
        for (var t = this; t is not null; t = t.parent)
        {
            if (t == ancestor)
            {
                return true;
            }
        }
        return false;
    }

    public override string ToString() => gameObject.name;
}
