namespace Korvane.Engine;

/// <summary>A scene change under way.</summary>
public sealed class SceneLoad
{
    /// <summary>Where the progress rests while the activation is held back.</summary>
    public const float ReadyProgress = 0.9f;

    // Scenes are built from code in one go, so getting ready is only a matter of a few frames.
    private const float ProgressPerFrame = 0.3f;

    internal SceneLoad(string sceneName, float progress) => (SceneName, Progress) = (sceneName, progress);

    public string SceneName { get; }

    public float Progress { get; private set; }

    public bool MayActivate { get; set; } = true;

    public bool IsDone { get; private set; }

    /// <returns>Whether the scene should change now.</returns>
    internal bool Advance()
    {
        Progress = MathF.Min(Progress + ProgressPerFrame, ReadyProgress);
        return Progress >= ReadyProgress && MayActivate;
    }

    internal void Finish() => (Progress, IsDone) = (1f, true);
}
