namespace Korvane.Sdk;

/// <summary>A loaded native advert: words and pictures that the game lays out itself.</summary>
public interface INativeAd
{
    /// <summary>Raised on the loader's thread.</summary>
    event Action<AdValue>? Paid;

    Creative Content { get; }

    /// <summary>Makes clicks on an object count as clicks on the advert, while its collider, if it has one, is enabled.</summary>
    /// <returns>False when the advert refuses, as a destroyed one does.</returns>
    bool RegisterIconImageObject(SceneObject view);

    void Destroy();
}
