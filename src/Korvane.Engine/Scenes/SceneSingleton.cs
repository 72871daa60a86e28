namespace Korvane.Engine;

/// <summary>A component that a scene has one of. It is found from the moment it is added, also while inactive.</summary>
public abstract class SceneSingleton<T> : Component where T : SceneSingleton<T>
{
    /// <summary>The one that the scene is known to have.</summary>
    public static T Instance => InstanceOrNull ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    /// <summary>The oldest one that still exists, or none.</summary>
    public static T? InstanceOrNull => Host.Service<Candidates>() is [var oldest, ..] ? oldest : null;

    internal override void EnterScene() => Host.Service<Candidates>().Add((T)this);

    internal override void LeaveScene() => Host.Service<Candidates>().Remove((T)this);

    private sealed class Candidates : List<T>;
}
