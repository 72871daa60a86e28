namespace Korvane.Store;

/// <summary>Asks whether to hire the free cashier for an advert, or whether to send them away again.</summary>
public sealed class QuestionCashier : PopupBase
{
    public required UiButton yesBtn;
    public required UiButton yesWatchAdsBtn;
    public required SceneObject contentHire;
    public required SceneObject contentFire;

    public void CustomShow(bool isHire)
    {
        yesWatchAdsBtn.Owner.SetActive(isHire);
        contentHire.SetActive(isHire);
        yesBtn.Owner.SetActive(!isHire);
        contentFire.SetActive(!isHire);
    }
}
