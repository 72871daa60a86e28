/*
 * Keeps the device's ids, country and language in properties backed by Preferences. Registered
 * loads the stored values and refreshes the language, which the plugin returns directly;
 * WhenStarted then asks for the country and the advertising id if they are still missing. Those
 * two answers arrive later through the Handle methods, which may run on another thread, so they
 * set the property at once and queue the Preferences write and follow-up work on the main thread.
 */
namespace Korvane.Sdk;

/// <summary>The facade of the device plugin. It keeps the device's identity, and asks the plugin for what it lacks.</summary>
public sealed partial class GameHelper : Hub<GameHelper>
{
    public const string CountryDefault = "default";

    private const string CountryKey = "mem_countryCode";
    private const string LanguageKey = "mem_languageCode";
    private const string AdvertisingIdKey = "key_ads_identify";
    private const string UnknownLanguage = "default";

    /// <summary>How the id of a device that limits advert tracking begins.</summary>
    private const string ZeroedIdPrefix = "0000000";

    public string deviceid { get; private set; } = "";

    /// <summary>In lower case; empty or "default" while unknown.</summary>
    public string countryCode { get; private set; } = "";

    /// <summary>In lower case; "default" when unknown.</summary>
    public string languageCode { get; private set; } = UnknownLanguage;

    public string AdsIdentify { get; private set; } = "";

    /// <summary>The id by which the maker's services know this device.</summary>
    public string ReportedDeviceId => AdsIdentify.Length > 2 ? AdsIdentify : deviceid;

    /// <summary>
    /// A null answer leaves the stored language alone, while an empty one is stored as it is; in
    /// both cases the property becomes "default".
    /// </summary>
    public void getLanguageCode()
    {
        var answer = GameHelperAndroid.getLanguageCode()?.ToLowerInvariant();
        if (answer != null)
        {
            SdkUtil.Trace("getLanguageCode=" + answer);
            Preferences.SetString(LanguageKey, answer);
        }

        languageCode = string.IsNullOrEmpty(answer) ? UnknownLanguage : answer;
    }

    public void getCountryCode() => GameHelperAndroid.getCountryCode(isRequestPermission: false);

    public void getAdsIdentify()
    {
        SdkUtil.Trace("call getAdsIdentify");
        GameHelperAndroid.getAdsIdentify();
    }

    /// <summary>The plugin's answer, on any thread.</summary>
    public void HandleGetCountryCode(string description)
    {
        // Read before the property is overwritten, because the queued action below runs later and
        // needs the old code for its comparison.
        var previous = countryCode;
        var code = description.ToLowerInvariant();
        countryCode = code;
        MainThreadDispatcher.Instance().Enqueue(() =>
        {
            SdkUtil.Trace("countryCode=" + code);
            Preferences.SetString(CountryKey, code);
            if (FIRhelper.IsPresent)
            {
                FIRhelper.Instance.checkcounty();
            }

            // Adverts are set up again only for a real change or when no country was known: "us"
            // then "us" skips it, while "" then "us" runs it.
            if (previous != code || IsUnknownCountry(previous))
            {
                AdsHelper.Instance?.configWithRegion(false);
            }
        });
    }

    /// <summary>The plugin's answer, on any thread.</summary>
    public void HandleGetAdsIdentify(string description)
    {
        AdsIdentify = description;
        SdkUtil.Trace("AdsIdentify=" + description);
        MainThreadDispatcher.Instance().Enqueue(() => Preferences.SetString(AdvertisingIdKey, description));
    }

    protected override void Registered()
    {
        deviceid = OutsideServices.Current.Device.UniqueIdentifier;
        countryCode = Preferences.GetString(CountryKey);
        languageCode = Preferences.GetString(LanguageKey, UnknownLanguage);
        var advertisingId = Preferences.GetString(AdvertisingIdKey);
        // An id of seven or more leading zeros identifies nobody, so it is dropped here; the empty
        // value makes WhenStarted ask the plugin again.
        AdsIdentify = advertisingId.StartsWith(ZeroedIdPrefix, StringComparison.Ordinal) ? "" : advertisingId;
        getLanguageCode();
        MutilLanguage.Instance().initRes();
    }

    protected override void WhenStarted()
    {
        // Starts with the stored country, so adverts needn't wait for the plugin;
        // HandleGetCountryCode repeats the call if the answer differs.
        AdsHelper.Instance?.configWithRegion(false);
        if (IsUnknownCountry(countryCode))
        {
            getCountryCode();
        }

        if (AdsIdentify.Length <= 1)
        {
            getAdsIdentify();
        }
    }

    private static bool IsUnknownCountry(string code) => code is "" or CountryDefault;
}
