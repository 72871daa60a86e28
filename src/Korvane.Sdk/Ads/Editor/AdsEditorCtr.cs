namespace Korvane.Sdk;

/// <summary>Plain panels that take the place of adverts in a development build.</summary>
public sealed class AdsEditorCtr : Component
{
    /// <summary>Its first child is the interstitial's panel, and its second the rewarded advert's.</summary>
    public required SceneObject adsEditor;
    public required FullEditorCtr fullEditor;
    public required GiftEditorCtr giftEditor;
    public required LoadingAdsCtr loadingAdsCtr;

    public bool isFullEditorLoaded { get; set; }

    public bool isFullEditorLoading { get; set; }

    public bool isGiftEditorLoaded { get; set; }

    public bool isGiftEditorLoading { get; set; }

    public void showFullEditor() => Show(rewarded: false);

    public void showGiftEditor() => Show(rewarded: true);

    /// <summary>The panel is always there to show.</summary>
    public void loadFullEditor()
    {
    }

    public void loadGiftEditor() => SdkUtil.logd("ads helper RequestRewardBasedVideo editor");

    private void Show(bool rewarded)
    {
        adsEditor.SetActive(true);
        adsEditor.Children[0].SetActive(!rewarded);
        adsEditor.Children[1].SetActive(rewarded);
    }
}
