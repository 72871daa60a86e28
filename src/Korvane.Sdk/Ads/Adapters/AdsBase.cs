namespace Korvane.Sdk;

/// <summary>The adapter of one advert network, through which the hub loads and shows.</summary>
public abstract partial class AdsBase : Component
{
    private const float SecondsFromCloseToReload = 2f;

    public required AdsHelper advhelper;

    /// <summary>The <see cref="NetworkId"/> under which the hub registers this adapter.</summary>
    public required int adsType;

    // The built-in ids.
    public string android_app_id = "";
    public string android_bn_id = "";
    public string android_bncl_id = "";
    public string android_native_id = "";
    public string android_native_full_id = "";
    public string android_full_id = "";
    public string android_gift_id = "";
    public string ios_app_id = "";
    public string ios_bn_id = "";
    public string ios_bncl_id = "";
    public string ios_native_id = "";
    public string ios_native_full_id = "";
    public string ios_full_id = "";
    public string ios_gift_id = "";

    // The ids in use: the built-in ones, unless remote values have replaced them.
    protected string appId = "";
    protected string bannerId = "";
    protected string bannerCollapseId = "";
    protected string nativeId = "";
    protected string nativeFullId = "";
    protected string fullId = "";
    protected string giftId = "";

    /// <summary>Rounds of a waterfall in one load.</summary>
    protected internal int toTryLoad = 1;
    protected int tLoadGiftErr = 15;

    // When each format last loaded, in milliseconds.
    protected long timeLoadBN;
    protected long timeLoadBNCollaspe;
    protected long timeLoadBNRect;
    protected long timeLoadFull;
    protected long timeLoadGift;

    // The banners as last asked for.
    protected int bnWidth;
    protected int bnClWidth;
    protected float bnRectWidth;
    protected bool bnIsCl;
    protected string bnPlCurrShow = "";
    protected string clPlCurrShow = "";
    protected string rectPlCurrShow = "";

    // Whether the running show of each kind is a second interstitial.
    protected bool isOpenAd2;
    protected bool isFullNt2;
    protected bool isFull2;

    /// <summary>The rewarded advert on screen has earned its reward.</summary>
    protected internal bool isRewardCom;

    /// <summary>Whether the hub may ask this adapter for adverts.</summary>
    public bool isEnable { get; set; }

    /// <summary>Which network really serves the loaded interstitial.</summary>
    public string fullAdNetwork { get; set; } = "";

    /// <summary>Which network really serves the loaded rewarded advert.</summary>
    public string giftAdNetwork { get; set; } = "";

    public int adsFullSubType { get; set; }

    public void setBannerId(string? adid) => ReplaceId(ref bannerId, "bn", adid);

    public void setFullId(string? adid) => ReplaceId(ref fullId, "full", adid);

    public void setGiftId(string? adid) => ReplaceId(ref giftId, "gift", adid);

    public string getFullId() => fullId;

    public string getGiftId() => giftId;

    /// <summary>Has the hub load the next interstitial shortly after one has closed.</summary>
    public void onFullClose(string placement)
    {
        if (advhelper.isFullLoadWhenClose)
        {
            AdsProcessCB.Instance().Enqueue(
                () => advhelper.loadFull4ThisTurn(placement, false, advhelper.levelCurr4Full, 0, false, null),
                SecondsFromCloseToReload);
        }
    }

    /// <summary>Has the hub load the next rewarded advert shortly after one has closed.</summary>
    public void onGiftClose(string placement)
    {
        if (advhelper.isGiftLoadWhenClose)
        {
            AdsProcessCB.Instance().Enqueue(
                () => advhelper.loadGift4ThisTurn(placement, advhelper.levelCurr4Gift, null), SecondsFromCloseToReload);
        }
    }

    /// <summary>Anything of three characters or fewer stands for "no id".</summary>
    internal static bool IsId(string? text) => text is { Length: > 3 };

    protected sealed override void WhenCreated()
    {
        appId = android_app_id;
        bannerId = Preferences.GetString(IdKey("bn"), android_bn_id);
        bannerCollapseId = android_bncl_id;
        nativeId = android_native_id;
        nativeFullId = android_native_full_id;
        fullId = Preferences.GetString(IdKey("full"), android_full_id);
        giftId = Preferences.GetString(IdKey("gift"), android_gift_id);
        adsFullSubType = adsType;
        AdsAwake();
    }

    /// <summary>Marks banners as neither wanted nor on screen and, to forget them, as not loaded.</summary>
    protected static void WithdrawBanners(OrderedDictionary<string, AdPlacementBanner> banners, bool forget)
    {
        foreach (var banner in banners.Values)
        {
            banner.isShow = banner.isRealShow = false;
            banner.isloaded &= !forget;
        }
    }

    /// <summary>A banner that loads late mustn't drive out that of a network which the hub has asked since.</summary>
    protected void HideOtherBannersIfChosen()
    {
        if (advhelper.bnCurrShow == adsType)
        {
            advhelper.hideOtherBanner(adsType);
        }
    }

    private string IdKey(string format) => $"mem_df{adsType}_{format}_id";

    private void ReplaceId(ref string id, string format, string? replacement)
    {
        if (IsId(replacement))
        {
            id = replacement!;
            Preferences.SetString(IdKey(format), id);
        }
    }
}
