namespace Korvane.Sdk;

// Places where a build for another platform does something; this one has nothing to do.
public sealed partial class AdsHelper
{
    /// <summary>The adapters call this when an interstitial (true) or a rewarded advert closes or fails to show.</summary>
    public void onCloseFullGift(bool isFull) { }

    public void checkUseAds() { }

    public void checkResumeAudio() { }

    public void loadFullEditor() { }

    public void showFullEditor() { }

    public void loadGiftEditor() { }

    public void showGiftEditor() { }
}
