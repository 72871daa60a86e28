/*
 * Displays either an advert or a promotion in the same texts and images, and sends taps to the
 * matching handler. The wrapper on the parent pushes promotions and switches the type, and the
 * layer code sets whether taps are allowed. Type and permission together decide in ChooseClickPath
 * whether the collider, the button or neither is enabled. Pushes are refused once the view is
 * destroyed.
 */
namespace Korvane.Sdk;

/// <summary>The view of a native slot. Its collider takes the taps on an advert, and its button those on a promotion.</summary>
public class AdsNativeObject : Component
{
    public const int AdvertType = 0;
    public const int PromotionType = 1;

    private const float ColliderDepth = 0.1f;
    private const float MostStars = 5;

    /// <summary>False to keep the scene's own call to action.</summary>
    public bool isReplaceTxtCallAc = true;
    public required UiText headlineTxt;
    public required UiText bodyTxt;
    public UiImage? contentImg;
    public UiImage? iconImg;
    public UiImage? adChoicesLogoImg;
    public UiText? callActionTxt;
    public UiText? advertiserTxt;
    public UiText? storeTxt;
    public UiText? priceTxt;
    public UiText? starRatingTxt;
    public UiImage? starRatingImg;

    /// <summary>The adapter's record of the advert shown, which it sets before it pushes one.</summary>
    public AdsNativeAdmob? adNative;

    private BoxCollider? boxCollider;
    private UiButton? btntGame;
    private AdsNativeWrapper? parentAd;
    private PromoGameOb? myGamePromo;
    private bool isDestroyOb;

    // A promotion's pictures are the view's to release; an advert's belong to the advert.
    private Texture? ttIcon;
    private Texture? ttContent;

    public int adType { get; private set; }

    /// <summary>The slot's click layer is the top one.</summary>
    public bool isEnableClick { get; private set; } = true;

    private bool IsGone => isDestroyOb || IsDestroyed;

    /// <summary>
    /// The wrapper calls this from its own creation, which may come before this view's, so the
    /// controls are looked up here as well as in WhenCreated.
    /// </summary>
    public void initAd()
    {
        (adType, isEnableClick) = (AdvertType, true);
        getControl();
    }

    public bool isActiveIcon() => iconImg is { Owner.IsActiveSelf: true };

    public void switchAdType(int type)
    {
        if (type != adType)
        {
            Note($"ntobject switchAdType={type}-click={isEnableClick}");
            adType = type;
            ChooseClickPath();
        }
    }

    public void setEnableClick(bool isEnable)
    {
        // Comes first because a layer change may arrive before the view has found its controls.
        getControl();
        isEnableClick = isEnable;
        Note($"ntobject setEnableClick type={adType}-click={isEnableClick}");
        ChooseClickPath();
    }

    public virtual void pushNative2Object(string placement, INativeAd? nativeAd, AdCallBack? cb)
    {
        // The caller still gets an answer, AD_LOAD_FAIL, and the slot is hidden.
        if (nativeAd is null || IsGone)
        {
            SdkUtil.logd($"ads native {placement} ntobject pushNative2Object refused: no advert, or no view");
            Owner.SetActive(false);
            cb?.Invoke(AD_State.AD_LOAD_FAIL);
            return;
        }

        adNative?.nativeAd = nativeAd;
        ShowPictures(nativeAd.Content);
        ShowTexts(nativeAd.Content);
        // A refusal is logged and no more: the advert is still shown and reported as loaded.
        if (!nativeAd.RegisterIconImageObject(Owner))
        {
            SdkUtil.logd($"ads native {placement} ntobject pushNative2Object: the advert refuses to take clicks");
        }

        Owner.SetActive(true);
        cb?.Invoke(AD_State.AD_LOAD_OK);
    }

    /// <summary>
    /// Needs a game and at least one picture. With a null icon and a loaded content picture, the
    /// old icon stays and the content is replaced.
    /// </summary>
    public void pushPromoToNative(PromoGameOb? game, Texture? ttIcon, Texture? ttContent)
    {
        if (game is null || IsGone || (ttIcon is null && ttContent is null))
        {
            return;
        }

        Note("admobmy pushPromoToNative");
        myGamePromo = game;
        Replace(ref this.ttIcon, ttIcon, iconImg);
        Replace(ref this.ttContent, ttContent, contentImg);
        headlineTxt.Text = game.name;
        bodyTxt.Text = game.des;
        callActionTxt?.Text = "INSTALL";
        Owner.SetActive(true);
    }

    public void onclickGamePromo()
    {
        if (myGamePromo is not null)
        {
            FIRhelper.Instance.onclickNativePromo(myGamePromo);
            SDKManager.Instance.onClickAd();
        }
    }

    protected override void WhenCreated() => getControl();

    /// <summary>
    /// The collider takes the slot's size once, at the start; this class doesn't follow later
    /// changes of the rectangle.
    /// </summary>
    protected override void WhenStarted() => boxCollider?.Size = new Vector3(Require<UiRect>().Size, ColliderDepth);

    protected override void WhenDestroyed()
    {
        isDestroyOb = true;
        ttIcon?.Invalidate();
        ttContent?.Invalidate();
        (ttIcon, ttContent) = (null, null);
    }

    /// <summary>
    /// Takes ownership of the new picture and releases the one before; null changes nothing. The
    /// picture must not be the one already owned, which would be invalidated and then shown. It is
    /// owned even without an image to show it, so WhenDestroyed can release it.
    /// </summary>
    private static void Replace(ref Texture? owned, Texture? picture, UiImage? image)
    {
        if (picture is not null)
        {
            owned?.Invalidate();
            owned = picture;
            image?.Texture = picture;
        }
    }

    private void getControl()
    {
        // Also guards the subscription: repeated calls must not add a second click handler, or one
        // tap would count twice.
        if (boxCollider is null)
        {
            boxCollider = Require<BoxCollider>();
            btntGame = Get<UiButton>();
            btntGame?.Clicked += onclickGamePromo;
        }

        // Tried again on later calls until a wrapper is found on the parent.
        parentAd ??= Owner.Parent?.Get<AdsNativeWrapper>();
    }

    /// <summary>
    /// With taps allowed, an advert enables the collider and a promotion the button; without, both
    /// are off.
    /// </summary>
    private void ChooseClickPath()
    {
        boxCollider?.Enabled = isEnableClick && adType == AdvertType;
        btntGame?.Enabled = isEnableClick && adType == PromotionType;
    }

    /// <summary>
    /// A picture that the advert lacks leaves the present one in place, and a null or empty image
    /// list does the same for the content.
    /// </summary>
    private void ShowPictures(Creative advert)
    {
        adChoicesLogoImg?.Texture = advert.AdChoicesLogo ?? adChoicesLogoImg.Texture;
        iconImg?.Texture = advert.Icon ?? iconImg.Texture;
        contentImg?.Texture = advert.Images is [var first, ..] ? first : contentImg.Texture;
    }

    private void ShowTexts(Creative advert)
    {
        headlineTxt.Text = advert.Headline;
        bodyTxt.Text = advert.Body;
        callActionTxt?.Text = isReplaceTxtCallAc ? advert.CallToAction : callActionTxt.Text;
        advertiserTxt?.Text = advert.Advertiser;
        storeTxt?.Text = advert.Store;
        priceTxt?.Text = advert.Price;
        starRatingTxt?.Text = $"{advert.StarRating:0.0}";
        // Scales the rating to the 0 to 1 fill: 4.5 stars give 4.5 / 5 = 0.9.
        starRatingImg?.FillAmount = (float)advert.StarRating / MostStars;
    }

    private void Note(string message) => SdkUtil.logd($"ads native {parentAd?.placement} {message}");
}
