namespace Korvane.Engine;

/// <summary>Knows the scenes by name and changes between them at the end of a frame.</summary>
public sealed class SceneDirector
{
    private readonly Dictionary<string, Action<Scene>> scenes = [];
    private SceneLoad? pending;

    public static SceneDirector Current => Host.Service<SceneDirector>();

    /// <summary>Objects are created and started in the order in which <paramref name="wire"/> adds them.</summary>
    public static void Register(string name, Action<Scene> wire) => Current.scenes[name] = wire;

    /// <summary>Changes scene at the end of this frame.</summary>
    public static void Load(string name) => Current.Begin(name, SceneLoad.ReadyProgress);

    /// <summary>Starts a load that reports its progress and can be held back.</summary>
    public static SceneLoad LoadInBackground(string name) => Current.Begin(name, 0f);

    internal void FinishFrame()
    {
        if (pending is not { } load || !load.Advance())
        {
            return;
        }

        pending = null;
        Scene.Current.Replace(load.SceneName, scenes[load.SceneName]);
        load.Finish();
        Host.Service<Lifecycle>().RunStarts();
    }

    private SceneLoad Begin(string name, float progress) =>
        pending = scenes.ContainsKey(name)
            ? new SceneLoad(name, progress)
            : throw new ArgumentException($"There is no scene {name}.");
}
