namespace Korvane.Content;

/// <summary>A prop posed for its picture.</summary>
public sealed record Exhibit(Prop Prop, Vector3 Position = default, Vector3 Angles = default, float Scale = 1)
{
    /// <summary>All that a model shows. The model isn't built until the picture is painted.</summary>
    public static IEnumerable<Exhibit> AllOf(Func<SceneObject> build)
    {
        foreach (MeshRenderer renderer in build().GetAllBelow<MeshRenderer>())
        {
            if (renderer.Mesh is { } mesh)
            {
                Transform pose = renderer.Transform;
                var prop = new Prop(mesh, [.. Enumerable.Range(0, mesh.PartCount).Select(renderer.MaterialFor)]);
                yield return new Exhibit(prop, pose.Position, pose.Rotation.EulerAngles, pose.WorldScale.Y);
            }
        }
    }
}
