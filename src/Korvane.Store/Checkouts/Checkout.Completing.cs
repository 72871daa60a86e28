namespace Korvane.Store;

// The end of a sale, which the lane's ending takes step by step.
public sealed partial class Checkout
{
    public required int m_StorePointPerCheckout;

    private SaleEnding Ending => field ??= new(this);

    /// <summary>Lets the player end the day, and takes down the notice that customers are still waiting.</summary>
    public static void AllowFinishingTheDay()
    {
        DayCycleManager.Instance.EnableFinishingDay = true;
        Hud.ActiveWarningCanNotEndTheDay(false, () =>
        {
            OnboardingManager.InstanceOrNull?.ActiveOnBoardingCanvas(true);
            MissionSystem.InstanceOrNull?.ActiveMissionCanvas(true);
        });
    }
}
