namespace Korvane.Sdk;

/// <summary>Questions that callers ask of an advert's result code.</summary>
public static class AdStateExtensions
{
    /// <summary>The advert, or the second interstitial chained behind it, closed or failed to show.</summary>
    public static bool IsClosedOrFailed(this AD_State state) =>
        state is AD_State.AD_SHOW_FAIL or AD_State.AD_CLOSE or AD_State.AD_SHOW_FAIL2 or AD_State.AD_CLOSE2;
}
