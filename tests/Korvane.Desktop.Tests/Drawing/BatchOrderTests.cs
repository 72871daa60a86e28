/*
 * Adds six batches in mixed order to a BatchList, sorts it and compares the order values that come
 * out.
 */
namespace Korvane.Desktop.Tests;

public sealed class BatchOrderTests
{
    [Fact]
    public void BatchesOfOneShaderAndPictureComeTogetherNearestPictureFirst()
    {
        var (can, jar) = (new Mesh("Can", () => new MeshData([])), new Mesh("Jar", () => new MeshData([])));
        var (oats, tea) = (new Texture(4, 4, _ => { }), new Texture(4, 4, _ => { }));
        var batches = new BatchList();
        (BatchKey Key, float Order)[] added =
        [
            (new(can, 0, Shading.LightPerPixel, null, null), 1),
            (new(can, 0, Shading.Textured, oats, null), 3),
            (new(jar, 0, Shading.Textured, tea, null), 5),
            (new(can, 0, Shading.Textured, tea, null), 2),
            (new(jar, 0, Shading.Textured, oats, null), 9),
            (new(jar, 0, Shading.None, null, null), 7),
        ];
        foreach (var (key, order) in added)
        {
            batches.Add(key, default, order);
        }

        batches.Sort();

        // Within the textured batches tea comes first, since its nearest lies at 2 and that of
        // oats at 3, so tea's 5 goes ahead of that 3. The per-pixel batch stays last although its
        // 1 is the lowest.
        Assert.Equal([7, 2, 5, 3, 9, 1], batches.Batches.Select(batch => batch.Order));
    }
}
