namespace Korvane.Store;

/// <summary>Where the guided first day stands, for the player's actions that depend on it.</summary>
internal static class Guidance
{
    public const int FillSlot = 2;
    public const int BinBox = 3;
    public const int FirstCheckoutStep = 8;
    public const int CashTaken = 10;
    public const int ScanningLearnt = 13;
    public const int TypeCardTotal = 14;
    public const int CardTaken = 15;
    public const int LastCheckoutStep = 17;
    public const int GoToComputer = 18;
    public const int PickUpDelivery = 19;

    /// <summary>A scene without guidance counts as one where it is over.</summary>
    public static int Step => OnboardingManager.InstanceOrNull?.Step ?? int.MaxValue;

    public static bool IsComplete => OnboardingManager.InstanceOrNull?.Completed ?? true;

    public static void Advance(float wait = 0) => OnboardingManager.Instance.NextStep(wait, false);
}
