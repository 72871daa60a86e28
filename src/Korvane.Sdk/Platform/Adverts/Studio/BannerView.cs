namespace Korvane.Sdk;

/// <summary>An advert that stays on screen during play.</summary>
/// <param name="Content">The advert itself, for clicks on it.</param>
public sealed record BannerView(SceneObject Root, UiButton Content)
{
    /// <summary>The larger panel of a collapsible banner.</summary>
    public SceneObject? Expansion { get; init; }

    public UiButton? Collapse { get; init; }
}
