namespace Korvane.Sdk;

/// <summary>Everything outside the program that the SDK talks to. The host supplies one set for each run.</summary>
public sealed class OutsideServices
{
    private static OutsideServices? current;

    static OutsideServices() => RunState.Register(() => current = null);

    /// <summary>Set before the first scene is loaded.</summary>
    public static OutsideServices Current
    {
        get => current ?? throw new InvalidOperationException("This run was given no outside services.");
        set => current = value;
    }

    public required ServiceSettings Settings { get; init; }

    public required IDevice Device { get; init; }

    public required IDevicePlugin Plugin { get; init; }

    public required ICloudApp Cloud { get; init; }

    public required IRemoteConfig RemoteConfig { get; init; }

    public required IMessaging Messaging { get; init; }

    /// <summary>Usable once <see cref="Cloud"/> has reported its dependencies available.</summary>
    public required IAnalytics Analytics { get; init; }

    /// <summary>The second analytics service, which is ready from the start and gets a copy of every event.</summary>
    public required IAnalytics EngineAnalytics { get; init; }

    public required IAttribution Attribution { get; init; }

    public required IWebClient Web { get; init; }

    public required IAdvertNetworks Adverts { get; init; }
}
