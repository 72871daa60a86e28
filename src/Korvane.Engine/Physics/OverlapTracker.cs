/*
 * Remembers which colliders overlap each trigger that has a listener, and turns differences into
 * started and ended reports. Update surveys a changed trigger's surroundings, then tests the
 * changed collider against the tracked triggers. These paths and Forget only queue reports, which
 * Update sends out at its end. Overlaps are judged by Volume, so the set must be refreshed first,
 * as PhysicsWorld.Step does through TakeChanged.
 */
namespace Korvane.Engine;

/// <summary>Keeps what every listening trigger overlaps, and reports the changes. Pairs that stand still cost nothing.</summary>
internal sealed class OverlapTracker(ColliderSet colliders)
{
    // Things that merely stand on or beside each other sink in a little; that is not an overlap.
    private const float Touching = 0.002f;

    /// <summary>
    /// A trigger that overlaps nothing keeps its entry with an empty list, because Update tests
    /// changed colliders only against the triggers found here.
    /// </summary>
    private readonly OrderedDictionary<Collider, List<Collider>> overlaps = [];
    private readonly Queue<(Collider Trigger, Collider Other, bool Started)> reports = [];
    private readonly List<Collider> nearby = [];

    public void Update(List<Collider> changed)
    {
        foreach (var collider in changed)
        {
            if (collider.IsTrigger && collider.Get<IOverlapListener>() is not null)
            {
                Survey(collider);
            }
            else
            {
                StopListening(collider);
            }

            // Catches triggers that stood still while this collider changed. Record alters the
            // inner lists but not the dictionary, so the indexes hold.
            for (var i = 0; i < overlaps.Count; i++)
            {
                var (trigger, others) = overlaps.GetAt(i);
                Record(trigger, others, collider, Overlap(trigger, collider));
            }
        }

        Deliver();
    }

    /// <summary>
    /// Ends the overlaps of a collider that was switched off. Like all reports, they go out with the next step.
    /// </summary>
    public void Forget(Collider collider)
    {
        StopListening(collider);
        for (var i = 0; i < overlaps.Count; i++)
        {
            var (trigger, others) = overlaps.GetAt(i);
            Record(trigger, others, collider, overlapping: false);
        }
    }

    private static bool Overlap(Collider trigger, Collider other) =>
        trigger.Owner != other.Owner
        && trigger.Volume.Box.Touches(other.Volume.Box)
        && trigger.Volume.Penetration(other.Volume, out _) > Touching;

    private void Survey(Collider trigger)
    {
        if (!overlaps.TryGetValue(trigger, out var others))
        {
            overlaps[trigger] = others = [];
        }

        // Backwards, since Record may remove the entry at i. Going through the old partners also
        // ends overlaps with colliders that are now too far off for Collect to find.
        for (var i = others.Count - 1; i >= 0; i--)
        {
            Record(trigger, others, others[i], Overlap(trigger, others[i]));
        }

        colliders.Collect(trigger.Volume.Box, LayerMask.All, nearby);
        foreach (var other in nearby)
        {
            if (!others.Contains(other))
            {
                Record(trigger, others, other, Overlap(trigger, other));
            }
        }
    }

    private void StopListening(Collider trigger)
    {
        if (overlaps.Remove(trigger, out var others))
        {
            foreach (var other in others)
            {
                reports.Enqueue((trigger, other, false));
            }
        }
    }

    private void Record(Collider trigger, List<Collider> others, Collider other, bool overlapping)
    {
        // When both colliders of a pair changed, the pair comes by more than once; after the first
        // time the list already agrees, so it is reported once.
        if (overlapping == others.Contains(other))
        {
            return;
        }

        if (overlapping)
        {
            others.Add(other);
        }
        else
        {
            others.Remove(other);
        }

        reports.Enqueue((trigger, other, overlapping));
    }

    // Listeners may switch colliders off, so they are called only once the bookkeeping is done.
    private void Deliver()
    {
        // Reports that a listener causes by switching a collider off join the queue and go out in
        // this same loop.
        while (reports.TryDequeue(out var report))
        {
            var components = report.Trigger.Owner.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is IOverlapListener listener && components[i].Exists())
                {
                    Tell(listener, report.Other, report.Started);
                }
            }
        }
    }

    private static void Tell(IOverlapListener listener, Collider other, bool started)
    {
        // An exception that Host.Survives accepts ends here, so the next listener is still told;
        // any other leaves Update with the remaining reports still queued.
        try
        {
            if (started)
            {
                listener.OverlapStarted(other);
            }
            else
            {
                listener.OverlapEnded(other);
            }
        }
        catch (Exception exception) when (Host.Survives(exception))
        {
        }
    }
}
