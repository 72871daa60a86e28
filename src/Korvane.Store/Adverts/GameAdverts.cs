namespace Korvane.Store;

/// <summary>How the store asks for an advert. Without a mediation hub, none is asked for.</summary>
public static class GameAdverts
{
    /// <summary>Asks for a rewarded advert. A refusal warns the player, and the advert's end resets the pacing.</summary>
    /// <param name="level">The level that the show rules go by, where that isn't the common one.</param>
    /// <returns>Whether the advert started.</returns>
    public static bool ShowRewarded(
        string placement, Action onReward, Action? onEnded = null, bool warnsIfRefused = true, int? level = null)
    {
        if (AdsHelper.Instance is not { } hub)
        {
            return false;
        }

        bool started = hub.showGift(placement, level ?? GameRes.LevelCommon(), Answer, true, true) == 0;
        if (!started && warnsIfRefused)
        {
            WarningSystem.Instance.RaiseInteractionWarning(InteractionWarningType.NO_ADS_AVAILABLE);
        }

        return started;

        void Answer(AD_State state)
        {
            if (state == AD_State.AD_REWARD_OK)
            {
                onReward();
            }
            else if (state.IsClosedOrFailed())
            {
                if (ABTestConfigure.CFAdsPacing)
                {
                    AdsConfigManager.InstanceOrNull?.ResetStateShowAds();
                }

                onEnded?.Invoke();
            }
        }
    }

    /// <summary>Asks for an interstitial, whatever the pacing says. Its end is counted in the event log.</summary>
    /// <param name="onEnded">Runs when an advert that started closes or fails; again for a second one chained behind it.</param>
    /// <param name="countedAs">The event log's name for the place, where that isn't the placement.</param>
    /// <returns>Whether the advert started.</returns>
    public static bool ShowInterstitial(string placement, Action? onEnded = null, string? countedAs = null)
    {
        return AdsHelper.Instance?.showFull(placement, GameRes.LevelCommon(), 0, 0, false, true, Answer, true, true) ?? false;

        void Answer(AD_State state)
        {
            if (state.IsClosedOrFailed())
            {
                onEnded?.Invoke();
                APIHub.Instance.InsTotalFullShow(countedAs ?? placement);
            }
        }
    }

    /// <summary>
    /// Asks for an interstitial that the pacing has let through, and resets the pacing when it is over or refused.
    /// </summary>
    public static bool ShowPacedInterstitial(string placement, Action? onEnded = null, string? countedAs = null)
    {
        static void ResetPacing() => AdsConfigManager.InstanceOrNull?.ResetStateShowAds();

        bool started = ShowInterstitial(placement, ResetPacing + onEnded, countedAs);
        if (!started)
        {
            ResetPacing();
        }

        return started;
    }
}
