namespace Korvane.Sdk;

/// <summary>The events of one Odeeo placement. Reasons are given in words.</summary>
public sealed class OdeeoAdListener
{
    /// <summary>Carries whether there is an advert, and the placement's id.</summary>
    public Action<bool, string>? OnAvailabilityChanged;
    public Action? OnShow;

    /// <summary>Carries the placement's id, the reason and a description.</summary>
    public Action<string, string, string>? OnShowFailed;
    public Action<string>? OnClose;
    public Action? OnClick;
    public Action<string>? OnPause;
    public Action<string>? OnResume;
    public Action<bool>? OnMute;
    public Action<OdeeoImpression>? OnImpression;
}
