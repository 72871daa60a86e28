/*
 * Moves a component through creation, enabling, starting, disabling and destruction. Refresh
 * compares the component's switch with its object's activity, sends what has changed and queues
 * the start with Lifecycle, which later comes back through StartIfDue. Three flags keep the
 * created, started and destroyed calls from going out twice, and each call passes through Receive
 * to Dispatch, which picks the overridable method.
 */
using System.Reflection;

namespace Korvane.Engine;

public abstract partial class Component
{
    /// <summary>
    /// Shared by all components and filled once per concrete class, so the reflection in Overrides
    /// isn't repeated for each instance.
    /// </summary>
    private static readonly Dictionary<Type, LifeCall[]> RepeatedCallsByType = [];

    private bool isCreated;
    private bool isStarted;
    private bool heardDestruction;

    /// <summary>The repeated calls that this class overrides; thousands of components want none, and then cost nothing.</summary>
    internal LifeCall[] RepeatedCalls
    {
        get
        {
            if (!RepeatedCallsByType.TryGetValue(GetType(), out var calls))
            {
                (LifeCall Call, string Method)[] all =
                [
                    (LifeCall.Frame, nameof(EachFrame)),
                    (LifeCall.LateFrame, nameof(EachLateFrame)),
                    (LifeCall.FixedStep, nameof(EachFixedStep)),
                ];
                // A class that overrides only EachFrame gets [Frame], so Lifecycle enters it in
                // one list instead of three.
                RepeatedCallsByType[GetType()] = calls = [.. all.Where(each => Overrides(each.Method)).Select(each => each.Call)];
            }

            return calls;
        }
    }

    internal void AttachTo(SceneObject owner) =>
        Owner = Owner is null ? owner : throw new InvalidOperationException($"{this} is already attached.");

    /// <summary>The component has its owner, which may still be dormant and doesn't list it yet.</summary>
    internal virtual void Attached()
    {
    }

    /// <summary>The object has joined the scene, active or not; nothing has been created yet.</summary>
    internal virtual void EnterScene()
    {
    }

    /// <summary>The component is destroyed, whether or not it was ever created.</summary>
    internal virtual void LeaveScene()
    {
    }

    internal void CreateIfDue()
    {
        // While the home scene is being wired, even a component that starts while inactive has to
        // wait.
        var startsAnyway = StartsWhileInactive && Owner is { IsInScene: true, Home.IsBeingWired: false };
        if (isCreated || heardDestruction || !(Owner.IsActive || startsAnyway))
        {
            return;
        }

        // Set before the call: WhenCreated may change Enabled, which re-enters Refresh and would
        // otherwise create the component again.
        isCreated = true;
        Receive(LifeCall.Created);
    }

    /// <summary>Brings the component in line with its switch and its object's activity.</summary>
    internal void Refresh()
    {
        if (Owner is not { IsInScene: true })
        {
            return;
        }

        CreateIfDue();
        var shouldRun = enabled && Owner.IsActive && !heardDestruction;
        // Several refreshes before the start can queue the component more than once; StartIfDue
        // ignores the repeats.
        if (!isStarted && isCreated && (shouldRun || StartsWhileInactive))
        {
            Host.Service<Lifecycle>().QueueStart(this);
        }

        if (!Owner.IsActive)
        {
            StopAllRoutines();
        }

        if (shouldRun != IsRunning)
        {
            IsRunning = shouldRun;
            // Before the start, StartIfDue does the listing; doing it here too would list the
            // component twice and double its calls.
            if (isStarted)
            {
                Host.Service<Lifecycle>().SetRepeating(this, shouldRun);
            }

            Receive(shouldRun ? LifeCall.Enabled : LifeCall.Disabled);
        }
    }

    internal void StartIfDue()
    {
        // Checked again because the component may have been disabled since it was queued. It is
        // then dropped, and a later Refresh queues it anew.
        if (isStarted || heardDestruction || !(IsRunning || StartsWhileInactive))
        {
            return;
        }

        isStarted = true;
        Host.Service<Lifecycle>().SetRepeating(this, IsRunning);
        Receive(LifeCall.Started);
    }

    internal void AnnounceDestruction()
    {
        var isFirstNotice = !heardDestruction;
        // Set even if the component was never created, since it also bars any later creation,
        // start or enabling.
        heardDestruction = true;
        if (isFirstNotice && isCreated)
        {
            Receive(LifeCall.Destroyed);
        }
    }

    internal void MarkDestroyed()
    {
        StopAllRoutines();
        IsDestroyed = true;
        LeaveScene();
    }

    internal void Receive(LifeCall call)
    {
        // An exception that Host.Survives accepts ends only this call, and the caller carries on;
        // any other passes through.
        try
        {
            Dispatch(call);
        }
        catch (Exception exception) when (Host.Survives(exception))
        {
        }
    }

    private void DestroyComponentNow()
    {
        // Switching off first lets WhenDisabled run before WhenDestroyed, while the component
        // still belongs to its object.
        Enabled = false;
        AnnounceDestruction();
        MarkDestroyed();
        Owner.Remove(this);
    }

    /// <summary>
    /// Reflection finds the most derived version, so a declaring type other than Component means a
    /// subclass supplies it.
    /// </summary>
    private bool Overrides(string method) =>
        GetType().GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType
        != typeof(Component);

    private void Dispatch(LifeCall call)
    {
        switch (call)
        {
            case LifeCall.Frame: EachFrame(); break;
            case LifeCall.LateFrame: EachLateFrame(); break;
            case LifeCall.FixedStep: EachFixedStep(); break;
            case LifeCall.Created: WhenCreated(); break;
            case LifeCall.Enabled: WhenEnabled(); break;
            case LifeCall.Started: WhenStarted(); break;
            case LifeCall.Disabled:
                // Handlers go first, so they are removed even if WhenDisabled throws.
                RemoveSubscriptions();
                WhenDisabled();
                break;
            case LifeCall.Destroyed:
                // Catches subscriptions made without a later disabling, such as in WhenCreated of
                // a component that never ran.
                RemoveSubscriptions();
                WhenDestroyed();
                break;
            case LifeCall.Suspended: WhenSuspended(true); break;
            case LifeCall.Resumed: WhenSuspended(false); break;
            case LifeCall.Quitting: WhenQuitting(); break;
        }
    }
}
