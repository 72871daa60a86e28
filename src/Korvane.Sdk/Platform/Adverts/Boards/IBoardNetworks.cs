namespace Korvane.Sdk;

/// <summary>The SDKs that draw adverts on boards in the world.</summary>
public interface IBoardNetworks
{
    IGadsme Gadsme { get; }

    IAdverty Adverty { get; }

    /// <summary>Fetches a native advert for a holder that has come into use, unless it has one.</summary>
    void Serve(NativeAdHolder holder);
}
