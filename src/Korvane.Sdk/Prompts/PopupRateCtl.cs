/*
 * Collects a star rating and acts on it when the player confirms. WhenCreated wires the buttons,
 * each enabling resets the count to zero, and a star click goes through onclickStar, which keeps
 * countStar and the lit stars in step. onClickRate reads that count.
 */
namespace Korvane.Sdk;

/// <summary>Asks for one to five stars. Only a happy player is sent on to the store's review.</summary>
public sealed class PopupRateCtl : Component
{
    private const int StarsForReview = 4;

    /// <summary>The five lit stars, in order.</summary>
    public required SceneObject[] stars;
    public required UiButton star1;
    public required UiButton star2;
    public required UiButton star3;
    public required UiButton star4;
    public required UiButton star5;
    public required UiButton Rate;
    public required UiButton Close;

    public int countStar { get; private set; }

    public void onclickStar(int count)
    {
        countStar = count;
        for (var i = 0; i < stars.Length; i++)
        {
            // With a count of 3, indexes 0 to 2 are lit and 3 and 4 go dark.
            stars[i].SetActive(i < count);
        }
    }

    public void onClickRate()
    {
        if (countStar > 0)
        {
            FIRhelper.logEvent("game_rate_" + countStar);
        }

        if (countStar >= StarsForReview)
        {
            GameHelper.Instance.rate();
        }

        // Stored whatever the count, even zero; closing by the other button stores nothing.
        Preferences.SetBool(SDKManager.RatedKey, true);
        onClose();
    }

    public void onClose() => Owner.SetActive(false);

    protected override void WhenCreated()
    {
        foreach (var (index, button) in new[] { star1, star2, star3, star4, star5 }.Index())
        {
            // The index starts at 0, so the first button gives 1 star.
            button.Clicked += () => onclickStar(index + 1);
        }

        Rate.Clicked += onClickRate;
        Close.Clicked += onClose;
    }

    protected override void WhenEnabled() => onclickStar(0);
}
