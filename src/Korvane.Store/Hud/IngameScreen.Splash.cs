namespace Korvane.Store;

// What is done once a run, when the splash has gone.
public sealed partial class IngameScreen
{
    private const string FirstBonusKey = "bonus_money_first";
    private const string HasRatedKey = "is_show_rate";

    /// <summary>The density at which a banner's unit is one pixel.</summary>
    private const int BannerDpi = 160;
    private const float BannerShareOfWidth = 0.9f;
    private const float UsualResolutionScale = 0.75f;

    private static void RequestBanner()
    {
        if (FpsCheckingManager.InstanceOrNull is { IsLowFps: true })
        {
            return;
        }

        Log.Info($"mysdk: bn sw={Screen.Width} - dpi={Screen.Dpi}");
        var width = (int)(Screen.Width * BannerDpi / Screen.Dpi * BannerShareOfWidth / UsualResolutionScale);
        AdsHelper.Instance?.showBanner("in_game", AD_BANNER_POS.BOTTOM, App_Open_ad_Orien.Orien_Landscape, false, width, 0);
    }

    private static void AskForRating()
    {
        var popups = QuestionYesNoManager.Instance;
        var canvas = popups.Require<UiCanvas>();
        popups.ShowPopup(PopupType.ShowRateQuestion, onYesCallback: (Action)Rate + LowerCanvas, onNoCallback: LowerCanvas);
        canvas.Space = CanvasSpace.Overlay;

        void LowerCanvas() => canvas.Space = CanvasSpace.Screen;

        static void Rate()
        {
            GameHelper.Instance.rate();
            Preferences.SetBool(HasRatedKey, true);
        }
    }

    private void OnSplashEnded()
    {
        if (ABTestConfigure.CFBonusMoneyFirstOpenGame > 0 && !Preferences.GetBool(FirstBonusKey))
        {
            GrantFirstBonus();
        }

        if (OnboardingManager.Instance.Completed)
        {
            RequestBanner();
            if (!Preferences.GetBool(HasRatedKey))
            {
                AskForRating();
            }
        }

        AdCanvasManager.InstanceOrNull?.InitAdsCanvas();
    }

    /// <summary>The bonus takes the place of the starting balance rather than adding to it.</summary>
    private void GrantFirstBonus()
    {
        Preferences.SetBool(FirstBonusKey, true);

        // The preferences of a store that has been played can be lost, not what it has earned.
        var money = MoneyManager.Instance.Money;
        if (money != new SaveManager.ProgressionContainer().Money)
        {
            Log.Warning($"Kept the balance of {money} in place of the first-start bonus: the store has been played before.");
            return;
        }

        MoneyManager.Instance.Money = 0;
        MoneyManager.Instance.MoneyTransition(ABTestConfigure.CFBonusMoneyFirstOpenGame, MoneyManager.TransitionType.NONE);
        if (CustomersKeepTheDayGoing)
        {
            ShowGuidance(false);
            m_WarningCanNotEndTheDay.SetActive(true);
        }
    }
}
