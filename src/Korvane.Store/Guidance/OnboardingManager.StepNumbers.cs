namespace Korvane.Store;

// The numbers are saved. Up to StepCount, each names a set of indicators and the step that shows it.
public sealed partial class OnboardingManager
{
    /// <summary>Only a set: it is shown at <see cref="GoToComputer"/>, while step 0 is <see cref="Welcome"/>.</summary>
    public const int OrderGoods = 0;
    public const int PickUpBoxes = 1;
    public const int PlaceProducts = 2;
    public const int TrashBin = 3;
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
    public const int StepCount = 18;

    // These steps have no set of their own.
    public const int Welcome = 0;
    public const int GoToComputer = StepCount;
    public const int PickUpDelivery = 19;
    public const int CompletedStep = 20;
}
