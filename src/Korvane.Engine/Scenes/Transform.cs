using System.Runtime.CompilerServices;

namespace Korvane.Engine;

/// <summary>Where a scene object is. Local values are relative to the parent; the others are in world space.</summary>
public sealed class Transform : IDestructible
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 worldMatrix;
    private Quaternion worldRotation;
    private bool worldIsStale = true;

    internal Transform(SceneObject owner) => Owner = owner;

    /// <summary>
    /// Raised whenever this or an ancestor moves, turns, scales or changes parent. Handlers should only take a note.
    /// </summary>
    public event Action? Moved;

    public SceneObject Owner { get; }

    public bool IsDestroyed => Owner.IsDestroyed;

    public Transform? Parent => Owner.Parent?.Transform;

    /// <summary>Grows with every <see cref="Moved"/>, for those who would rather poll.</summary>
    public int Version { get; private set; }

    /// <summary>Grows whenever this object or one above it is put under another parent.</summary>
    public int Lineage { get; private set; }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector3 LocalEulerAngles
    {
        get => localRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => Parent is null ? localPosition : WorldMatrix.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            RefreshWorld();
            return worldRotation;
        }
        set => LocalRotation = Parent is { } parent ? Quaternion.Normalize(Quaternion.Conjugate(parent.Rotation) * value) : value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>
    /// The product of the scales up the hierarchy; exact unless a turned child sits under an unevenly scaled parent.
    /// </summary>
    public Vector3 WorldScale => localScale * (Parent?.WorldScale ?? Vector3.One);

    /// <summary>Local space to world space, for row vectors.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            RefreshWorld();
            return ref worldMatrix;
        }
    }

    public Vector3 Forward => Rotation * Vector3.Forward;

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up => Rotation * Vector3.Up;

    public void SetPose(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    /// <summary>Both at once, so that what hangs from it hears of one move rather than of two.</summary>
    public void SetLocalPose(Vector3 position, Quaternion rotation)
    {
        if (!localPosition.Equals(position) || !localRotation.Equals(rotation))
        {
            (localPosition, localRotation) = (position, rotation);
            NoteMove();
        }
    }

    /// <inheritdoc cref="SceneObject.SetParent"/>
    public void SetParent(Transform? parent, bool keepWorldPose = true) => Owner.SetParent(parent?.Owner, keepWorldPose);

    public void LookAt(Vector3 point) => Rotation = Quaternion.Facing(point - Position);

    /// <summary>Turns about one of the object's own axes.</summary>
    public void Turn(Vector3 localAxis, float degrees) =>
        LocalRotation = Quaternion.Normalize(localRotation * Quaternion.Around(localAxis, degrees));

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    /// <summary>An object scaled to nothing has no inside, so every point is at its origin.</summary>
    public Vector3 PointToLocal(Vector3 world) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    public Vector3 DirectionToLocal(Vector3 world) => Quaternion.Conjugate(Rotation) * world;

    internal void SetWorldScale(Vector3 scale)
    {
        var quotient = scale / (Parent?.WorldScale ?? Vector3.One);
        if (float.IsFinite(Vector3.Sum(quotient)))
        {
            LocalScale = quotient;
        }
    }

    internal void NoteMove()
    {
        MarkStale();
        AnnounceMove();
    }

    internal void NoteNewParent()
    {
        MarkLineage();
        NoteMove();
    }

    private void MarkLineage()
    {
        Lineage++;
        foreach (var child in Owner.ChildSpan)
        {
            child.Transform.MarkLineage();
        }
    }

    private void MarkStale()
    {
        worldIsStale = true;
        Version++;
        foreach (var child in Owner.ChildSpan)
        {
            child.Transform.MarkStale();
        }
    }

    private void AnnounceMove()
    {
        Moved?.Invoke();
        foreach (var child in Owner.ChildSpan)
        {
            child.Transform.AnnounceMove();
        }
    }

    // One for each kind: a generic one is left out of the precompiled code when it is used over the runtime's own types,
    // and would be compiled, unoptimised, at the start's first placing.
    private void Change(ref Vector3 stored, Vector3 value)
    {
        if (!stored.Equals(value))
        {
            stored = value;
            NoteMove();
        }
    }

    private void Change(ref Quaternion stored, Quaternion value)
    {
        if (!stored.Equals(value))
        {
            stored = value;
            NoteMove();
        }
    }

    // Optimised from the first call: the precompiled matrix products call the runtime's fused multiply-add, which stays
    // unoptimised for as long as a start keeps compiling, while a store's start places every object.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void RefreshWorld()
    {
        if (!worldIsStale)
        {
            return;
        }

        worldMatrix = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        worldMatrix.Translation = localPosition;
        worldRotation = localRotation;
        if (Parent is { } parent)
        {
            worldMatrix *= parent.WorldMatrix;
            worldRotation = parent.worldRotation * localRotation;
        }

        worldIsStale = false;
    }
}
