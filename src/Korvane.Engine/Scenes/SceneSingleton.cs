namespace Korvane.Engine;

/// <summary>A component that a scene has one of. It is found from the moment it is added, also while inactive.</summary>
public abstract class SceneSingleton<T> : Component where T : SceneSingleton<T>
{
    /// <summary>The one that the scene is known to have.</summary>
    public static T Instance => InstanceOrNull ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    /// <summary>The oldest one that still exists, or none. A scene held back from play is seen only while it is wired.</summary>
    public static T? InstanceOrNull => Scene.Current.Oldest<T>();

    internal override void EnterScene() => Owner.Home!.CandidatesFor<T>().Add((T)this);

    internal override void LeaveScene() => Owner.Home?.CandidatesFor<T>().Remove((T)this);
}
