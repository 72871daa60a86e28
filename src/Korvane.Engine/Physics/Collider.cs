using System.Runtime.CompilerServices;

namespace Korvane.Engine;

/// <summary>Gives an object a shape that rays hit and, unless it is a trigger, that blocks bodies and characters.</summary>
public abstract class Collider : Component
{
    private ColliderSet? set;

    /// <summary>The middle of the shape in the object's own space.</summary>
    public Vector3 Center
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>
    /// A trigger blocks nothing; it only reports overlaps to the <see cref="IOverlapListener"/>s of its object.
    /// </summary>
    public bool IsTrigger
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The axis-aligned box around the shape, in world space.</summary>
    public Bounds Bounds
    {
        get
        {
            var volume = CurrentVolume();
            return new Bounds(volume.Center, volume.WorldExtents * 2);
        }
    }

    /// <summary>The shape as the physics world last saw it.</summary>
    internal ConvexVolume Volume { get; set; }

    /// <summary>The place in the <see cref="ColliderSet"/>, or -1 while switched off.</summary>
    internal int Index { get; set; } = -1;

    internal bool IsStale { get; set; }

    internal bool AwaitsStep { get; set; }

    internal virtual bool BlocksBodies => !IsTrigger;

    /// <remarks>Optimised from the first call, as <see cref="ConvexVolume.WorldExtents"/> is.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal ConvexVolume CurrentVolume()
    {
        var (halfCore, radius) = Measure(Vector3.Abs(Transform.WorldScale));
        return new ConvexVolume(Transform.PointToWorld(Center), Quaternion.Normalize(Transform.Rotation), halfCore, radius);
    }

    internal void MarkStale() => set?.MarkStale(this);

    protected override void WhenEnabled()
    {
        set = PhysicsWorld.Current.Colliders;
        set.Add(this);
        Transform.Moved += MarkStale;
    }

    protected override void WhenDisabled()
    {
        Transform.Moved -= MarkStale;
        set?.Remove(this);
        set = null;
    }

    private protected abstract (Vector3 HalfCore, float Radius) Measure(Vector3 scale);

    private protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        MarkStale();
    }
}
