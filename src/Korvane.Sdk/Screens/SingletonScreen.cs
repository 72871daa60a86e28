namespace Korvane.Sdk.GamePlugins;

/// <summary>A screen of which there is one, found or made when it is first asked for.</summary>
public abstract class SingletonScreen<T> : BaseScreen
    where T : SingletonScreen<T>
{
    private static T? _instance;

    static SingletonScreen() => RunState.Register(() => _instance = null);

    /// <summary>Null only when there is no template for it.</summary>
    public static T? Instance => _instance = CheckInstance ?? ScreenManager.Instance.CheckInstanceScreen<T>();

    /// <summary>The screen if it exists already.</summary>
    public static T? CheckInstance => _instance = _instance.OrNull() ?? ScreenManager.Instance.CheckExistScreen<T>();
}
