using System.Collections.Concurrent;

namespace Korvane.Desktop;

/// <summary>
/// Builds a new scene's meshes and paints its textures on all cores before its first picture. One at a time, as they came
/// into view, they would hold up that picture for seconds and make the first look round stutter.
/// </summary>
internal sealed class SceneWarmUp
{
    private Camera? preparedFor;

    /// <param name="camera">Every scene brings its own, so a new one tells of a new scene.</param>
    public void Prepare(RenderScene scene, Camera camera, GpuDevice device)
    {
        if (camera == preparedFor)
        {
            return;
        }

        preparedFor = camera;

        // Lines and canvases are left out: they are made from live objects, which only the main thread may read.
        var models = scene.Renderers.OfType<MeshRenderer>().ToList();
        var meshes = models.SelectMany(model => FormsOf(model.Mesh)).Distinct();
        List<Texture> textures =
        [
            .. models.SelectMany(model => model.Materials).Select(material => material.Texture).OfType<Texture>().Distinct()
                .Where(texture => !device.Holds(texture)),
        ];
        UploadAsPainted(meshes, textures, device);

        // Nobody notices a pause between two scenes, so the scraps of building this one are cleared away now. Each painting
        // thread kept what it freed for itself.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.Trim();
    }

    private static IEnumerable<Mesh> FormsOf(Mesh? mesh)
    {
        for (; mesh is not null; mesh = mesh.Distant)
        {
            yield return mesh;
        }
    }

    /// <summary>
    /// Each picture goes to the card as soon as it is painted, and lets go of its pixels there: held until all were painted,
    /// they would all be in memory twice at once. Its smaller levels are made on the painting thread too.
    /// </summary>
    private static void UploadAsPainted(IEnumerable<Mesh> meshes, List<Texture> textures, GpuDevice device)
    {
        using var painted = new BlockingCollection<(Texture Texture, MipChain Smaller)>();
        var painting = Task.Run(() =>
        {
            try
            {
                Parallel.Invoke(
                [
                    .. meshes.Select(mesh => new Action(() => _ = mesh.Data)),
                    .. textures.Select(texture => new Action(() => painted.Add((texture, Halve(texture))))),
                ]);
            }
            finally
            {
                painted.CompleteAdding();
            }
        });

        foreach (var (texture, smaller) in painted.GetConsumingEnumerable())
        {
            using (smaller)
            {
                device.Upload(texture, smaller);
            }
        }

        painting.GetAwaiter().GetResult();
    }

    private static MipChain Halve(Texture texture)
    {
        using var picture = texture.Borrow();
        using var pixels = picture.Image.PeekPixels();
        return new MipChain(pixels);
    }
}
