using System.Runtime;

namespace Korvane.Engine;

/// <summary>
/// Keeps the collector out of the start of a scene that a background load held back. Collecting in the middle of it would
/// copy what the new scene keeps from one generation to the next, while the player waits; whoever draws the scene collects
/// once, after it is in play, and the start's scraps go in that one collection.
/// </summary>
public static class CollectionHold
{
    /// <summary>
    /// A full store's start allocates about 70 MB while held, most of it scraps. Past this, the collector takes over again by
    /// itself, so the scraps never pile up past it before the first picture's collection.
    /// </summary>
    private const long Allowance = 32L << 20;

    private static bool isHolding;

    /// <summary>A host that ended in the middle of a start leaves nothing held for the next.</summary>
    static CollectionHold() => RunState.Register(End);

    /// <summary>Whether the collector is held off now.</summary>
    public static bool IsHolding => isHolding && GCSettings.LatencyMode == GCLatencyMode.NoGCRegion;

    /// <summary>Lets the collector work again, such as just before a collection of the caller's own.</summary>
    public static void End()
    {
        if (!isHolding)
        {
            return;
        }

        isHolding = false;
        try
        {
            GC.EndNoGCRegion();
        }
        catch (InvalidOperationException)
        {
            // The start allocated more than the allowance, and the collector has taken over already.
        }
    }

    internal static void Begin()
    {
        if (isHolding || GCSettings.LatencyMode == GCLatencyMode.NoGCRegion)
        {
            return;
        }

        try
        {
            isHolding = GC.TryStartNoGCRegion(Allowance, disallowFullBlockingGC: true);
        }
        catch (Exception refused) when (refused is ArgumentOutOfRangeException or InvalidOperationException)
        {
            // The runtime can't set so much aside; the start goes on with the collector as usual.
        }
    }
}
