namespace Korvane.Testing;

/// <summary>Follows the store frame by frame, across restarts, and notes what should never happen. It changes nothing.</summary>
public abstract class Watcher
{
    private const int FramesBetweenAudits = 60;

    private SaveManager? store;
    private int frames;

    protected Watcher(HeadlessHost host) => host.Stepped += Look;

    public List<string> Findings { get; } = [];

    protected static SaveManager.ProgressionContainer Progress => SaveManager.Instance.Progression;

    /// <summary>A store has been loaded, and its managers can be listened to.</summary>
    protected virtual void WhenStoreLoaded()
    {
    }

    protected virtual void EachFrame()
    {
    }

    /// <summary>Runs about once a second.</summary>
    protected abstract void Audit();

    protected void Note(string finding)
    {
        var clock = DayCycleManager.Instance;
        Findings.Add($"Day {clock.CurrentDay}, {clock.CurrentHour}:{clock.CurrentMinute:00}: {finding}");
    }

    private void Look()
    {
        if (Scene.Current.Name != SceneNames.Store)
        {
            return;
        }

        if (store != SaveManager.Instance)
        {
            (store, frames) = (SaveManager.Instance, 0);
            WhenStoreLoaded();
        }

        EachFrame();
        if (++frames % FramesBetweenAudits == 0)
        {
            Audit();
        }
    }
}
