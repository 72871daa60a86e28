/*
 * Runs the screen from Show to Hide and keeps the tabs' badges up to date. Show plays the opening
 * clip and sets isOpen when its time is up; Hide plays the closing clip, after which FinishClosing
 * switches the root off and calls the computer's Exit. Money and energy transitions restart a
 * short routine, held in checkNotiCr, that works out the badges again. Tutorial goals go to a
 * ScreenGuide.
 */
namespace Korvane.Store;

/// <summary>The computer's screen: its opening and closing, its main tabs and their badges.</summary>
public sealed class ComputerScreen : SceneSingleton<ComputerScreen>
{
    public const int MarketTab = 0;
    public const int ManagementTab = 1;
    public const int PaintShopTab = 2;
    public const int BankTab = 3;

    public const string OpenClip = "ComputerAnimOpen";
    public const string CloseClip = "ComputerAnimClose";
    public const float OpeningSeconds = 1.1f;
    public const float ClosingSeconds = 0.5f;

    /// <summary>Lets a purchase finish before the badges look at what is left to buy.</summary>
    private const float BadgeDelay = 0.1f;

    public required SceneObject root;
    public required Animator m_Animation;
    public required UiButton m_BackBtn;
    public required TabList tabList;
    public required MarketShoppingCart m_MarketShoppingCart;
    public required BankServices m_Bank;
    public required PaintTab m_Paint;
    public required HintTargets Targets;

    /// <summary>On while any main tab has a badge.</summary>
    public required SceneObject _noti;

    /// <summary>The hand's parent, unless it has to scroll along with its target.</summary>
    public required UiRect windows;

    private Computer? currentComputer;
    private Tween? opening;
    private Routine? checkNotiCr;

    /// <summary>From the end of the opening animation until the screen is gone.</summary>
    public bool isOpen { get; private set; }

    /// <summary>Also while it opens and closes.</summary>
    public bool IsShown => root.IsActiveSelf;

    public BankServices Bank => m_Bank;

    public PaintTab Paint => m_Paint;

    /// <summary>
    /// Looked up once and then kept. Inactive objects are included because the management tab may
    /// be hidden at the first request.
    /// </summary>
    public TabList TabListUpgradeStore =>
        field ??= tabList.TabContents[ManagementTab].Owner.GetBelow<TabList>(includeInactive: true)!;

    public bool IsAvailableBuyFirstLicense => Targets.licensesTab.AvailablePurchaseFirstLicense();

    private ScreenGuide Guide => field ??= new ScreenGuide(this);

    public void Show(Computer computer)
    {
        currentComputer = computer;
        root.SetActive(true);
        // The back button stays off until the opening tween switches it on together with isOpen.
        m_BackBtn.Interactable = false;
        m_Animation.Play(OpenClip);
        opening = Tween.AfterRealTime(OpeningSeconds, () => isOpen = m_BackBtn.Interactable = true, this);
    }

    public void Hide()
    {
        // Only the first call of a visit finds a computer to leave.
        if (currentComputer is not { } computer)
        {
            return;
        }

        // Cleared now rather than in FinishClosing, so that a second call during the closing half
        // second returns early instead of starting another closing.
        currentComputer = null;
        // Without this, a Hide 0.3 seconds after Show would finish closing at 0.8, and the opening
        // tween would still set isOpen at 1.1, on a screen that is gone.
        opening?.Kill();
        m_Animation.Play(CloseClip);
        Tween.AfterRealTime(ClosingSeconds, () => FinishClosing(computer), this);
    }

    public void OpenTab(int i) => tabList.TabItems[i].OnClickTab();

    public void OnOpenTab(int i)
    {
        if (i == PaintShopTab)
        {
            m_Paint.UpdateAllItemUI();
        }
    }

    public Transform? GetWindowActive() => tabList.TabContents.Find(content => content.Owner.IsActiveSelf)?.Transform;

    /// <summary>Sets the badges of the management tabs, and tells whether any is on.</summary>
    public bool CheckTabUpgrade()
    {
        var catalogue = IDManager.Instance;
        return ShowUpgradeBadges(
            catalogue.CheckAvailableLicensePurchase(),
            catalogue.CheckAvailableSectionPurchase(),
            catalogue.CheckAvailableStoragePurchase());
    }

    public bool CheckTabBank() => BankServices.HasFreePack;

    public bool CheckTabStaff() => false;

    public void OnCheckTutorial(TutorialManager.TutorialEnum tutorialEnum) => Guide.PointTheWay(tutorialEnum);

    public void HideNewHand() => Guide.Hide();

    public void SetHandPosition(Transform target, bool isDown, bool isForceParent) =>
        Guide.PointAt(new HandSpot(target.Owner, isDown, isForceParent));

    /// <summary>
    /// Lets ScreenGuide recognise a main tab, for which it poses the hand differently.
    /// </summary>
    public bool IsTargetTabItems(Transform target) => tabList.TabItems.Exists(tab => tab.Transform == target);

    protected override void WhenCreated() => tabList.onSelectTab += OnOpenTab;

    protected override void WhenStarted()
    {
        m_MarketShoppingCart.LoadShippingOffline();
        m_Paint.Init();
        MoneyManager.Instance.onMoneyTransition += (_, _) => RefreshBadgesSoon();
        MoneyManager.Instance.onEnergyTransition += (_, _) => RefreshBadgesSoon();
        RefreshBadgesSoon();
    }

    private void FinishClosing(Computer computer)
    {
        // isOpen and the root both have to be off before Exit, since ComputerInteraction.OnCancel
        // ends the interaction only when the screen is neither open nor shown.
        isOpen = false;
        root.SetActive(false);
        computer.Exit();
    }

    private void RefreshBadgesSoon()
    {
        // Each change drops the waiting routine and starts the delay anew, so a burst of changes
        // less than 0.1 seconds apart ends in a single refresh.
        checkNotiCr?.Stop();
        checkNotiCr = StartRoutine(RefreshBadges());
    }

    private IEnumerable<Wait> RefreshBadges()
    {
        yield return Wait.Seconds(BadgeDelay);
        var isOnboarded = OnboardingManager.Instance.Completed;
        // Before onboarding is completed, the upgrade badges are switched off rather than skipped,
        // so that none stays lit.
        var upgrades = isOnboarded ? CheckTabUpgrade() : ShowUpgradeBadges(false, false, false);
        var packs = isOnboarded && CheckTabBank();
        tabList.TabItems[ManagementTab].SetActiveNoti(upgrades);
        tabList.TabItems[PaintShopTab].SetActiveNoti(false);
        tabList.TabItems[BankTab].SetActiveNoti(packs);
        _noti.SetActive(upgrades || packs);
    }

    /// <summary>
    /// Sets the badges as well as giving the answer, so calling CheckTabUpgrade just for its result
    /// changes them too. With only sections available, the growth badge goes on, the other two go
    /// off and the result is true.
    /// </summary>
    private bool ShowUpgradeBadges(bool licenses, bool sections, bool storage)
    {
        Targets.licenseTabItem.SetActiveNoti(licenses);
        Targets.growthTabItem.SetActiveNoti(sections);
        Targets.storageTabItem.SetActiveNoti(storage);
        return licenses || sections || storage;
    }
}
