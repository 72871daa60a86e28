/*
 * Opens and closes app windows by name, and passes tutorial goals to a ShellGuide that moves the
 * pointing hand. OpenApp keeps its window in m_CurrentWindow, and OpenWindow offers it to the
 * guide only while it is active, so CloseApp has nothing to reset. Separately from the guide, the
 * hands in fixed places are switched by index.
 */
namespace Korvane.Store;

/// <summary>The computer's desktop, whose app windows are opened by name.</summary>
public sealed class ComputerOperatingSystem : SceneSingleton<ComputerOperatingSystem>
{
    public const string Market = "Market";
    public const string Management = "Management";
    public const string Bank = "Bank";

    private static readonly Dictionary<string, string> EventsByApp = new()
    {
        [Market] = "store_computer_click_store",
        [Management] = "store_computer_click_manager",
        [Bank] = "store_computer_click_bank",
    };

    public required IReadOnlyList<BaseWindow> m_AppWindows;
    public required HintTargets Targets;

    /// <summary>Hands that stand in fixed places, shown by index.</summary>
    public IReadOnlyList<SceneObject> hands = [];

    private BaseWindow? m_CurrentWindow;
    private bool _isCheckingTutorial;
    private int _currentIndexHand = -1;

    public bool IsAvailableBuyFirstLicense => Targets.licensesTab.AvailablePurchaseFirstLicense();

    /// <summary>The window opened last, as long as it shows.</summary>
    internal BaseWindow? OpenWindow => m_CurrentWindow is { Owner.IsActive: true } ? m_CurrentWindow : null;

    /// <summary>
    /// Made on first use, because the guide reads Targets as it is constructed, and that required
    /// field is filled only after this object's own initialisers have run.
    /// </summary>
    private ShellGuide Guide => field ??= new ShellGuide(this);

    public BaseWindow? GetAppWindowByName(string appName) => m_AppWindows.FirstOrDefault(window => window.WindowName == appName);

    public void OpenApp(string appName)
    {
        // A name that no window has sets this to null, so OpenWindow then gives none, even if an
        // earlier window still shows.
        m_CurrentWindow = GetAppWindowByName(appName);
        m_CurrentWindow?.Open();
        if (EventsByApp.TryGetValue(appName, out var analyticsEvent))
        {
            FIRhelper.logEvent(analyticsEvent);
        }
    }

    public void CloseApp(string appName) => GetAppWindowByName(appName)?.Close();

    public void OnCheckTutorial(int indexHand)
    {
        _isCheckingTutorial = true;
        if (indexHand != _currentIndexHand)
        {
            ShowOnlyHand(_currentIndexHand = indexHand);
        }
    }

    public void HideCheckTutorial()
    {
        if (_isCheckingTutorial)
        {
            ShowOnlyHand(-1);
        }
    }

    public void OnCheckTutorial(TutorialManager.TutorialEnum tutorialEnum) => Guide.PointTheWay(tutorialEnum);

    public void HideNewHand() => Guide.Hide();

    public void SetHandPosition(Transform target, bool isDown, bool isForceParent) =>
        Guide.PointAt(new HandSpot(target.Owner, isDown, isForceParent));

    /// <summary>
    /// An index that no hand has, such as -1, hides them all.
    /// </summary>
    private void ShowOnlyHand(int shown)
    {
        foreach (var (index, hand) in hands.Index())
        {
            hand.SetActive(index == shown);
        }
    }
}
