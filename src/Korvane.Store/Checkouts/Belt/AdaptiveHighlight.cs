/*
 * Gives the belt a component to hold; calling RestoreOutline changes nothing.
 */
namespace Korvane.Store;

// TODO(customers)
public sealed class AdaptiveHighlight : Component
{
    public void RestoreOutline() { }
}
