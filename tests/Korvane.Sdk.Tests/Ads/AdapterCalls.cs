/*
 * Turns an advert format into the matching load, readiness or show method of an adapter, under the
 * one placement name "full_test". Load, Has and Show have to keep to the same name, since they act
 * on one placement in turn. A format that isn't listed falls to the full-screen native methods.
 */
namespace Korvane.Sdk.Tests;

/// <summary>Loads and shows any full-screen format of an adapter by its kind, so that one test can cover many.</summary>
internal static class AdapterCalls
{
    extension(AdsBase adapter)
    {
        public void Load(AdFormat format, AdCallBack? cb = null)
        {
            Action<string, AdCallBack?> load = format switch
            {
                AdFormat.Rewarded => adapter.loadGift,
                AdFormat.Interstitial => adapter.loadFull,
                AdFormat.AppOpen => adapter.loadOpenAd,
                _ => adapter.loadNativeFull,
            };
            load("full_test", cb);
        }

        public bool Has(AdFormat format) => format switch
        {
            AdFormat.Rewarded => adapter.getGiftLoaded("full_test"),
            AdFormat.Interstitial => adapter.getFullLoaded("full_test"),
            AdFormat.AppOpen => adapter.getOpenAdLoaded("full_test"),
            _ => adapter.getNativeFullLoaded("full_test"),
        } > 0;

        // A delay becomes 0.5 for rewarded and interstitial adverts and a plain flag for app-open
        // ones; the native branch ignores it.
        public bool Show(AdFormat format, AdCallBack? cb, bool delayed = false) => format switch
        {
            AdFormat.Rewarded => adapter.showGift("full_test", delayed ? 0.5f : 0, cb),
            AdFormat.Interstitial => adapter.showFull("full_test", false, delayed ? 0.5f : 0, cb),
            AdFormat.AppOpen => adapter.showOpenAd("full_test", false, delayed, cb),
            _ => adapter.showNativeFull("full_test", false, 1, 0, true, cb),
        };
    }
}
