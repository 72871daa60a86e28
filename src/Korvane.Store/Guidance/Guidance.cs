namespace Korvane.Store;

/// <summary>Where the guided first day stands, for the player's actions that depend on it.</summary>
internal static class Guidance
{
    public const int PickUpBox = 1;
    public const int FillSlot = 2;
    public const int BinBox = 3;
    public const int SetPrice = 4;
    public const int OpenStore = 5;
    public const int WaitForCustomer = 6;
    public const int InteractCheckout = 7;
    public const int Scan = 8;
    public const int TakePayment = 9;
    public const int CollectChange = 10;
    public const int ApproveCheckout = 11;
    public const int WaitForSecondCustomer = 12;
    public const int CompleteScanning = 13;
    public const int TakeCreditCard = 14;
    public const int InteractWithCardReader = 15;
    public const int EnterExactTotal = 16;
    public const int ApproveCardReader = 17;
    public const int GoToComputer = 18;
    public const int PickUpDelivery = 19;

    /// <summary>A scene without guidance counts as one where it is over.</summary>
    public static int Step => OnboardingManager.InstanceOrNull?.Step ?? int.MaxValue;

    public static bool IsComplete => OnboardingManager.InstanceOrNull?.Completed ?? true;

    public static void Advance(float wait = 0) => OnboardingManager.Instance.NextStep(wait, false);

    /// <summary>Moves on if this is the step that is being taught.</summary>
    public static void Finish(int step, float wait = 0)
    {
        if (Step == step)
        {
            Advance(wait);
        }
    }
}
