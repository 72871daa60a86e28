namespace Korvane.Store;

/// <summary>Names a page of an app for its <see cref="TabManager"/>.</summary>
public sealed class WindowTab : Component
{
    public required string TabName { get; init; }
}
