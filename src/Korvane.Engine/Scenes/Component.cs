namespace Korvane.Engine;

/// <summary>A behaviour attached to a scene object. Override the calls of its life that you need.</summary>
public abstract partial class Component : IDestructible
{
    private bool enabled = true;

    public SceneObject Owner { get; private set; } = null!;

    public Transform Transform => Owner.Transform;

    /// <summary>The component's own switch. Changing it takes effect before the setter returns.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    /// <summary>Whether the component is enabled on an active object.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>True to be created and started on entering the scene even though the object is inactive.</summary>
    protected virtual bool StartsWhileInactive => false;

    /// <summary>True to keep getting frames, and running routines, while the application is suspended.</summary>
    protected internal virtual bool RunsWhileSuspended => false;

    /// <inheritdoc cref="SceneObject.Get{T}"/>
    public T? Get<T>() where T : class => Owner.Get<T>();

    /// <inheritdoc cref="SceneObject.Require{T}"/>
    public T Require<T>() where T : class => Owner.Require<T>();

    /// <summary>Removes this component alone from its object, at the end of the frame.</summary>
    public void DestroyComponent() => Host.Service<Lifecycle>().AtFrameEnd(DestroyComponentNow);

    public override string ToString() => $"{GetType().Name} on {Owner}";

    /// <summary>Once, when the object is first active, whether or not the component is enabled.</summary>
    protected virtual void WhenCreated()
    {
    }

    protected virtual void WhenEnabled()
    {
    }

    /// <summary>Once, before the first frame in which the component runs.</summary>
    protected virtual void WhenStarted()
    {
    }

    protected virtual void EachFrame()
    {
    }

    /// <summary>After frames, routines, tweens, navigation and animation.</summary>
    protected virtual void EachLateFrame()
    {
    }

    /// <summary>Fifty times a second of game time, before the physics step.</summary>
    protected virtual void EachFixedStep()
    {
    }

    protected virtual void WhenDisabled()
    {
    }

    /// <summary>Once, and only if the component was created.</summary>
    protected virtual void WhenDestroyed()
    {
    }

    /// <summary>The application is suspended (true) or resumed (false).</summary>
    protected virtual void WhenSuspended(bool suspended)
    {
    }

    /// <summary>The program ends in good order; the scene is still whole.</summary>
    protected virtual void WhenQuitting()
    {
    }
}
