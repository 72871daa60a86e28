namespace Korvane.Desktop;

/// <summary>
/// Builds a new scene's meshes and paints its textures on all cores before its first picture. One at a time, as they came
/// into view, they would hold up that picture for seconds and make the first look round stutter.
/// </summary>
internal sealed class SceneWarmUp
{
    private Camera? preparedFor;

    /// <param name="camera">Every scene brings its own, so a new one tells of a new scene.</param>
    public void Prepare(RenderScene scene, Camera camera)
    {
        if (camera == preparedFor)
        {
            return;
        }

        preparedFor = camera;

        // Lines and canvases are left out: they are made from live objects, which only the main thread may read.
        var models = scene.Renderers.OfType<MeshRenderer>().ToList();
        var meshes = models.SelectMany(model => (Mesh?[])[model.Mesh, model.Mesh?.Distant]).OfType<Mesh>().Distinct();
        var textures =
            models.SelectMany(model => model.Materials).Select(material => material.Texture).OfType<Texture>().Distinct();
        Parallel.Invoke(
        [
            .. meshes.Select(mesh => new Action(() => _ = mesh.Data)),
            .. textures.Select(texture => new Action(() => _ = texture.Image)),
        ]);

        // Nobody notices a pause between two scenes, so the scraps of building this one are cleared away now.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.Trim();
    }
}
