namespace Korvane.Engine;

/// <summary>A recipe for an object that is handled through the component on its root.</summary>
public sealed class Template<T>(Func<T> build) : Template(() => build().Owner) where T : Component
{
    /// <summary>A dormant example, for reading what the template sets. It never enters a scene.</summary>
    public T Prototype => field ??= Build().Require<T>();

    /// <inheritdoc cref="Template.Instantiate"/>
    public new T Instantiate(Transform? parent = null, Vector3? position = null, Quaternion? rotation = null) =>
        base.Instantiate(parent, position, rotation).Require<T>();
}
