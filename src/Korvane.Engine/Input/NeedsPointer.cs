namespace Korvane.Engine;

/// <summary>Marks a menu, popup or advert that is worked with the pointer. The cursor stays free while any is active.</summary>
public sealed class NeedsPointer : Component
{
    public static bool IsAnyOpen => Host.Service<OpenWindows>().Count > 0;

    /// <summary>In the order in which they opened.</summary>
    public static IReadOnlyList<NeedsPointer> Open => Host.Service<OpenWindows>();

    /// <summary>The latest to open of those that keep keys and clicks from the game beneath them.</summary>
    public static NeedsPointer? Blocker => Host.Service<OpenWindows>().FindLast(static window => window.BlocksGameKeys);

    public bool BlocksGameKeys { get; init; } = true;

    protected override void WhenEnabled() => Host.Service<OpenWindows>().Add(this);

    protected override void WhenDisabled() => Host.Service<OpenWindows>().Remove(this);

    private sealed class OpenWindows : List<NeedsPointer>;
}
