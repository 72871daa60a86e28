namespace Korvane.StandIns;

/// <summary>One run's stand-ins for the phone plugins, advert networks and cloud services. None reports to anyone.</summary>
public sealed class LocalServices
{
    /// <param name="remoteConfigFile">The JSON file that plays the remote-configuration service.</param>
    /// <param name="showConsentForm">Puts the consent form on screen, and calls back with the player's answer.</param>
    /// <param name="studio">Makes the adverts that the networks show.</param>
    public LocalServices(string remoteConfigFile, Action<Action<bool>> showConsentForm, IAdvertStudio studio)
    {
        Adverts = new LocalAdverts(studio);
        Plugin = new LocalDevicePlugin(showConsentForm);
        Cloud = new LocalCloud(remoteConfigFile);
        Attribution = new LocalAttribution(Journal);
    }

    public Journal Journal { get; } = new();

    public LocalDevice Device { get; } = new();

    public LocalDevicePlugin Plugin { get; }

    public LocalCloud Cloud { get; }

    public LocalAttribution Attribution { get; }

    public LocalAdverts Adverts { get; }

    /// <summary>Makes these the services that the SDK talks to.</summary>
    public void Install(ServiceSettings settings) => OutsideServices.Current = new OutsideServices
    {
        Settings = settings,
        Device = Device,
        Plugin = Plugin,
        Cloud = Cloud,
        RemoteConfig = Cloud,
        Messaging = Cloud,
        Analytics = new LocalAnalytics(Journal, Journal.Analytics),
        EngineAnalytics = new LocalAnalytics(Journal, Journal.EngineAnalytics),
        Attribution = Attribution,
        Adverts = Adverts,
        Web = new LocalEventLogService(Journal, new HttpWebClient()),
    };
}
