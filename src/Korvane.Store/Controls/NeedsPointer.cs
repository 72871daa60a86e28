/*
 * Carries one flag, on by default and settable only at creation.
 */
namespace Korvane.Store;

// TODO(player)
public sealed class NeedsPointer : Component
{
    public bool BlocksGameKeys { get; init; } = true;
}
