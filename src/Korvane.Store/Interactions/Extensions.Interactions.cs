namespace Korvane.Store;

public static partial class Extensions
{
    /// <summary>A tap or the use button does something.</summary>
    public static bool HasInstantInteraction(this InteractionType type) =>
        type.HasTouchInteraction() || type is InteractionType.BUTTON;

    public static bool HasHoldingInteraction(this InteractionType type) =>
        type is InteractionType.HOLD or InteractionType.BOTH or InteractionType.ALL or InteractionType.BUTTON;

    /// <summary>The second button does something.</summary>
    public static bool HasCustomInteraction(this InteractionType type) =>
        type is InteractionType.SECONDARY or InteractionType.ALL;

    /// <summary>A tap on the look pad is enough for the instant interaction.</summary>
    public static bool HasTouchInteraction(this InteractionType type) =>
        type is InteractionType.INSTANT or InteractionType.BOTH or InteractionType.ALL;
}
