namespace Korvane.Sdk;

/// <summary>The remote-configuration service. Its callbacks run on the main thread.</summary>
public interface IRemoteConfig
{
    LastFetchStatus LastFetchStatus { get; }

    /// <param name="done">Told whether the fetch ran to its end, successfully or not.</param>
    void Fetch(TimeSpan cacheExpiration, Action<bool> done);

    /// <summary>Makes the fetched values the ones that <see cref="GetText"/> answers with.</summary>
    void Activate(Action done);

    /// <summary>The activated value of a key; empty when it has none.</summary>
    string GetText(string key);
}
