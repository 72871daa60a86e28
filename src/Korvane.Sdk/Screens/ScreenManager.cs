namespace Korvane.Sdk.GamePlugins;

/// <summary>The SDK's stack of full-screen views, of which one is in front.</summary>
public sealed class ScreenManager : ViewManager<BaseScreen>
{
    public const string ResourcePath = "Screen/ScreenManager";

    public string pathResScreenTemplates = "";

    /// <summary>The screens that stood under the parent from the start.</summary>
    private readonly List<BaseScreen> ExistScreen = [];

    /// <summary>The manager, made from its resource when there is none.</summary>
    public static ScreenManager Instance => (ScreenManager)ExistingOrCreatedFrom(ResourcePath);

    public static ScreenManager? CheckInstance => (ScreenManager?)Existing;

    public BaseScreen? currentScreen { get; internal set; }

    /// <summary>A covered screen takes itself out of sight, with its own clip.</summary>
    internal override bool ShowsCoveredViews => true;

    /// <summary>A screen of that type that stood there from the start, or else one taken out of the cache.</summary>
    public T? CheckExistScreen<T>() where T : BaseScreen
    {
        var screen = ExistScreen.Concat(Cache).OfType<T>().FirstOrDefault(each => each.Exists());
        screen?.checkListCache();
        return screen;
    }

    public T? CheckInstanceScreen<T>() where T : BaseScreen =>
        FindOrCreate<T>(pathResScreenTemplates, "Screenmanager CheckInstanceScreen");

    /// <summary>The first popup has opened over the screen in front.</summary>
    public void showPopup() => currentScreen?.onDisableControl();

    /// <summary>The last popup has closed.</summary>
    public void hidePopup() => currentScreen?.onEnableControl();

    private protected override void Adopt(List<BaseScreen> views)
    {
        ExistScreen.AddRange(views);
        foreach (var extra in ExistScreen.Where(screen => screen.Owner.IsActiveSelf).Skip(1))
        {
            extra.Owner.SetActive(false);
        }
    }
}
