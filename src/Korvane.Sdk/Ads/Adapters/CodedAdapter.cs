namespace Korvane.Sdk;

/// <summary>
/// What the AdMob and MAX adapters share: a set-up that runs once, and app-open and full-screen native adverts.
/// </summary>
/// <param name="requiredInId">A text that every ad-unit id of the network contains.</param>
/// <param name="nativeFullDefaults">Five numbers about full-screen native adverts, whose meaning only the plugin knows.</param>
public abstract class CodedAdapter<TBridge>(string requiredInId, int[] nativeFullDefaults) : RefusingAdapter
    where TBridge : PluginBridge<TBridge>, ICodedBridge
{
    /// <summary>This network's set-up has yet to run in this process.</summary>
    private static bool isdoinit = true;

    static CodedAdapter() => RunState.Register(() => isdoinit = true);

    private protected static TBridge Bridge => PluginBridge<TBridge>.Instance;

    private protected FullScreenFormat OpenAd => field ??= new(
        this, LogOf(AdFormat.AppOpen), dicPLOpenAd, (name, _) => getPlOpenAd(name))
    {
        Request = (adpl, id) => Bridge.loadOpenAd(adpl.placement, id),
        RequiredInId = requiredInId,
        HasNewIds = true,
    };

    private protected FullScreenFormat NativeFull => field ??= new(
        this, LogOf(AdFormat.FullScreenNative), dicPLNtFull, getPlNtFull)
    {
        Request = (adpl, id) => Bridge.loadNativeFull(adpl.placement, id, (int)advhelper.bnOrien),
        RequiredInId = requiredInId,
        HasNewIds = true,
    };

    public sealed override void AdsAwake() => isEnable = true;

    public sealed override void InitAds()
    {
        isEnable = true;
        if (isdoinit)
        {
            isdoinit = false;
            SetUp();
        }
    }

    /// <summary>Sends nothing unless the text has five fields; a field that is no number takes its default.</summary>
    public void setCfNtFull(string? scfntfullClick)
    {
        if (scfntfullClick?.Split(',') is not { } fields || fields.Length != nativeFullDefaults.Length)
        {
            return;
        }

        int Field(int index) => int.TryParse(fields[index], out var number) ? number : nativeFullDefaults[index];
        Bridge.setCfNtFull(Field(0), Field(1), Field(2), Field(3), Field(4));
    }

    public override void loadOpenAd(string placement, AdCallBack? cb) => OpenAd.Load(placement, cb);

    public override void tryLoadOpenAd(AdPlacementFull adpl) => OpenAd.Try(adpl);

    public override int getOpenAdLoaded(string placement) => Math.Sign(OpenAd.LoadedLevel(placement));

    public override bool showOpenAd(string placement, bool isShow2, bool isDelay, AdCallBack? cb) =>
        OpenAd.ShowAppOpen(placement, isShow2, ref isOpenAd2, isDelay, cb, Bridge.showOpenAd);

    public override void loadNativeFull(string placement, AdCallBack? cb) => NativeFull.Load(placement, cb);

    public override void tryLoadNativeFull(AdPlacementFull adpl) => NativeFull.Try(adpl);

    public override int getNativeFullLoaded(string placement) => Math.Sign(NativeFull.LoadedLevel(placement));

    public override bool showNativeFull(
        string placement, bool isShow2, int timeClose, int timeDelay, bool isAutoCloseWhenClick, AdCallBack? cb)
    {
        bool Start(string key) => Bridge.showNativeFull(key, timeClose, timeDelay, isAutoCloseWhenClick);
        return NativeFull.Show(placement, isShow2, ref isFullNt2, delay: 0, cb, Start);
    }

    /// <summary>Starts the plugin and builds the placements.</summary>
    private protected abstract void SetUp();

    private protected abstract FullScreenLog LogOf(AdFormat format);

    private protected void SendStoredNativeFullSettings() =>
        setCfNtFull(Preferences.GetString(AdvertKeys.NativeFullSettings, string.Join(',', nativeFullDefaults)));
}
