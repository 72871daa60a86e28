using System.Runtime.InteropServices;

namespace Korvane.Engine;

/// <summary>
/// A named node that carries components. A new object is detached and dormant, so it can be wired in any order; it comes to
/// life when it is added to the <see cref="Scene"/> or put under a parent that is in it.
/// </summary>
public sealed partial class SceneObject : IDestructible
{
    private readonly List<SceneObject> children = [];

    public SceneObject(string name)
    {
        Name = name;
        Transform = new Transform(this);
    }

    /// <summary>Raised when a child is added, removed, reordered, activated or deactivated.</summary>
    public event Action? ChildrenChanged;

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    public Layer Layer { get; set => LookChanges.Set(ref field, value); }

    public Transform Transform { get; }

    public SceneObject? Parent { get; private set; }

    public SceneObject Root => Parent?.Root ?? this;

    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>The template that built this object, if one did.</summary>
    public Template? Origin { get; internal set; }

    /// <summary>The place among the parent's children; later ones are drawn over earlier ones in the interface.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is { } parent)
            {
                parent.children.Remove(this);
                parent.children.Insert(Math.Clamp(value, 0, parent.children.Count), this);
                parent.ChildrenChanged?.Invoke();
            }
        }
    }

    internal ReadOnlySpan<SceneObject> ChildSpan => CollectionsMarshal.AsSpan(children);

    /// <summary>Makes an empty child. Position and Euler angles are local.</summary>
    public SceneObject AddChild(string name, Vector3 position = default, Vector3 eulerAngles = default) =>
        AddChild(new SceneObject(name).At(position, eulerAngles));

    /// <summary>Adopts an object, keeping its local pose, and returns it.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Sets the local pose while an object is being built.</summary>
    public SceneObject At(Vector3 position, Vector3 eulerAngles = default)
    {
        Transform.LocalPosition = position;
        Transform.LocalEulerAngles = eulerAngles;
        return this;
    }

    /// <summary>Clears the active flag while an object is being built.</summary>
    public SceneObject Inactive()
    {
        SetActive(false);
        return this;
    }

    /// <summary>Moves the object to the end of another's children, or with none to the top of the scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
        {
            return;
        }

        if (parent is not null && (parent.IsDestroyed || parent.IsWithin(this) || (IsInScene && !parent.IsInScene)))
        {
            throw new InvalidOperationException($"{this} can't be put under {parent}.");
        }

        var (position, rotation, scale) = (Transform.Position, Transform.Rotation, Transform.WorldScale);
        Unlink();
        Link(parent);
        if (keepWorldPose)
        {
            Transform.SetPose(position, rotation);
            Transform.SetWorldScale(scale);
        }

        Refresh();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies somewhere below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The first descendant of that name, active or not.</summary>
    public SceneObject? Find(string name) => SelfAndDescendants().Skip(1).FirstOrDefault(each => each.Name == name);

    /// <summary>This object and all below it, parents before their children.</summary>
    public List<SceneObject> SelfAndDescendants()
    {
        List<SceneObject> found = [];
        CollectInto(found);
        return found;
    }

    /// <summary>Builds another object from this one's template, in the same place and state of activity.</summary>
    public SceneObject Copy()
    {
        var copy = (Origin ?? throw new InvalidOperationException($"{this} was not built from a template.")).Build();
        copy.Transform.LocalScale = Transform.LocalScale;
        copy.SetActive(IsActiveSelf);
        return copy.Place(Parent?.Transform, Transform.Position, Transform.Rotation);
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>Poses the object, and only then lets it come to life, so that its components never see it elsewhere.</summary>
    internal SceneObject Place(Transform? parent, Vector3? position, Quaternion? rotation)
    {
        Unlink();
        Link(parent?.Owner);
        if (position is { } worldPosition)
        {
            Transform.Position = worldPosition;
        }

        if (rotation is { } worldRotation)
        {
            Transform.Rotation = worldRotation;
        }

        if (parent is null && !IsInScene)
        {
            Scene.Current.Add(this);
        }

        Refresh();
        return this;
    }

    private void CollectInto(List<SceneObject> found)
    {
        found.Add(this);
        foreach (var child in children)
        {
            child.CollectInto(found);
        }
    }

    private void Link(SceneObject? parent)
    {
        Parent = parent;
        parent?.children.Add(this);
        if (parent is null && IsInScene)
        {
            Home!.AddRoot(this);
        }

        Transform.NoteNewParent();
        parent?.ChildrenChanged?.Invoke();
    }

    private void Unlink()
    {
        if (Parent is { } parent)
        {
            parent.children.Remove(this);
            Parent = null;
            parent.ChildrenChanged?.Invoke();
        }
        else if (IsInScene)
        {
            Home!.RemoveRoot(this);
        }
    }
}
