namespace Korvane.Sdk;

/// <summary>A component of which a run has one: the first to be created becomes <see cref="Instance"/>.</summary>
public abstract class Hub<T> : Component
    where T : Hub<T>
{
    static Hub() => RunState.Register(() => Instance = null!);

    /// <summary>The hubs are created with the first scene, before anything else. Only code that can run earlier need ask
    /// <see cref="IsPresent"/>.</summary>
    public static T Instance { get; private set; } = null!;

    public static bool IsPresent => Instance.Exists();

    protected sealed override void WhenCreated()
    {
        if (IsPresent)
        {
            CreatedAsDuplicate();
            return;
        }

        Instance = (T)this;
        Registered();
    }

    /// <summary>This component has just become the <see cref="Instance"/>.</summary>
    protected virtual void Registered()
    {
    }

    /// <summary>Another is registered already; this one never starts.</summary>
    protected virtual void CreatedAsDuplicate() => Enabled = false;
}
