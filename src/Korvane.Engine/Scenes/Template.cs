namespace Korvane.Engine;

/// <summary>A recipe for an object: a function that builds it, detached.</summary>
public class Template(Func<SceneObject> build)
{
    /// <summary>Builds a detached, dormant object.</summary>
    public SceneObject Build()
    {
        var built = build();
        built.Origin = this;
        return built;
    }

    /// <summary>
    /// Builds an object into the scene. Position and rotation are in world space; without them it keeps its authored local pose.
    /// </summary>
    public SceneObject Instantiate(Transform? parent = null, Vector3? position = null, Quaternion? rotation = null) =>
        Build().Place(parent, position, rotation);
}
