namespace Korvane.Sdk;

/// <summary>The Odeeo SDK: an audio advert with an icon on the screen.</summary>
public interface IOdeeo
{
    event Action? OnInitializationFinished;

    /// <summary>Carries the error's code and message.</summary>
    event Action<int, string>? OnInitializationFailed;

    void Initialize(string appKey);

    void SetDoNotSellPrivacyString(string privacyString);

    void onApplicationPause(bool paused);

    /// <summary>Availability is reported after this call has returned, and again after each advert.</summary>
    void CreateAudioIconAd(string placementID);

    void LinkIconToRectTransform(
        string placementID, OdeeoIconPosition iconPosition, UiRect rectTransform, UiCanvas canvas, OdeeoSizing sizingMethod);

    void SetIconPosition(string placementID, OdeeoIconPosition iconPosition, int xOffset, int yOffset);

    void SetProgressBar(string placementID, Color progressBarColor);

    void SetIconActionButtonPosition(string placementID, OdeeoIconPosition position);

    /// <summary>The events of a placement that has been created.</summary>
    OdeeoAdListener AdUnitCallbacks(string placementID);

    void ShowAd(string placementID);

    void RemoveAd(string placementID);
}
