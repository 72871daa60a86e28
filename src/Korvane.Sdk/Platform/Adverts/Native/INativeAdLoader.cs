namespace Korvane.Sdk;

/// <summary>Loads one native advert of one ad unit. Its events come on a thread of its own.</summary>
public interface INativeAdLoader
{
    event Action<INativeAd>? Loaded;

    /// <summary>Carries the error's message.</summary>
    event Action<string>? FailedToLoad;

    event Action? Impression;

    event Action? Opening;

    event Action? Clicked;

    event Action? Closed;

    void LoadAd();
}
