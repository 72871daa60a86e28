namespace Korvane.Engine;

/// <summary>
/// A scene change under way. In the background, the scene is wired a stage a frame out of play, and waits, wired but not
/// created, until it may become active.
/// </summary>
public sealed class SceneLoad
{
    /// <summary>Where the progress rests while the activation is held back.</summary>
    public const float ReadyProgress = 0.9f;

    private readonly Action<Scene>[] stages;
    private int wired;

    internal SceneLoad(string sceneName, Action<Scene>[] stages, bool inBackground)
    {
        (SceneName, this.stages) = (sceneName, stages);
        Held = inBackground ? Scene.Held(sceneName) : null;
    }

    public string SceneName { get; }

    public float Progress => IsDone ? 1f : IsWired ? ReadyProgress : ReadyProgress * wired / stages.Length;

    public bool MayActivate { get; set; } = true;

    public bool IsDone { get; private set; }

    /// <summary>The scene being wired out of play; none when it is wired as it becomes active.</summary>
    internal Scene? Held { get; }

    internal IEnumerable<Action<Scene>> StagesLeft => stages.Skip(wired);

    internal bool IsWired => Held is null || wired == stages.Length;

    /// <summary>Wires the next stage of a held scene, or all that are left once it may become active.</summary>
    /// <returns>Whether the scene should change now.</returns>
    internal bool Advance(SceneDirector director)
    {
        if (Held is { } held)
        {
            do
            {
                if (wired < stages.Length)
                {
                    director.WireHeld(held, stages[wired++]);
                }
            }
            while (MayActivate && wired < stages.Length);
        }

        return MayActivate && IsWired;
    }

    internal void Finish() => IsDone = true;
}
