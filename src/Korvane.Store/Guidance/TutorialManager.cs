namespace Korvane.Store;

// TODO(guidance)
public sealed partial class TutorialManager : SceneSingleton<TutorialManager>
{
    public enum TutorialEnum
    {
        TargetPickupBox,
        TargetLeave,
        ComputerBuyProduct,
        ComputerBuyFurniture,
        ComputerBuyLicense,
        ComputerBuyGrowth,
        ComputerBuyStorage,
        NextDay,
        Done,
    }

    public bool isFinishSetPriceStep;

    public bool IsUITutActived => false;

    public void AddTutCompleted(int id) { }
    public void ForceCheckTargetButton(TutorialEnum specificTut) { }
    public void HideTutorial(bool isOnlyHideTap) { }
    public void NextFirstTut(int tutCheck, float magnitude) { }
}
