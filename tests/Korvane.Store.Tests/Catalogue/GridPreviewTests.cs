/*
 * Checks that Validate builds a preview's items at the places ItemPosition gives for its grid. One
 * test changes a product grid and validates again, the other lets opened boxes run for a while.
 * Both take their grid from the first catalogue entry, so the expected numbers follow the
 * catalogue.
 */
namespace Korvane.Store.Tests;

public sealed class GridPreviewTests : IDisposable
{
    private readonly TestHost host = TestHost.InStore();

    public void Dispose() => host.Dispose();

    [Fact]
    public void AProductPreviewIsRebuiltFromNothingInsideItsCarton()
    {
        var product = IDManager.Instance.Products[0];
        var grid = product.GridLayoutInBox;
        var preview = Scene.Current.Add(new GridLayout3D { Product = product, CustomGridLayout = grid, GenerateBox = true });
        preview.Validate();

        (preview.CustomGridLayout, preview.SavedChanges) = (grid with { productCount = 3 }, true);
        preview.Validate();

        Assert.False(preview.SavedChanges);
        // Both counts follow a second build, so a carton or product left over from the first would
        // fail them.
        Assert.Equal(grid.boxSize, Assert.Single(preview.Owner.GetAllBelow<Box>()).Size);
        Assert.Equal(3, preview.Owner.GetAllBelow<Product>().Count);
        Assert.Equal(ItemPosition.GetPosition(grid, 2), preview.Items[2].Transform.LocalPosition);
    }

    [Fact]
    public void TheBoxesOfAPreviewStayOnTheirGridAndOutOfTheSave()
    {
        var box = IDManager.Instance.Boxes[0];
        var grid = box.GridLayout;
        var preview = Scene.Current.Add(new BoxGridLayout3D { Box = box, CustomGridLayout = grid, OpenBox = true });
        preview.Transform.Position = new Vector3(4, 1, 4);

        preview.Validate();
        host.Run(1);

        Assert.Equal(grid.boxCount, preview.Items.Count);
        // Local positions are compared, so moving the preview to (4, 1, 4) has no effect on the
        // drift.
        var drift = preview.Items[^1].Transform.LocalPosition - ItemPosition.GetPosition(grid, grid.boxCount - 1);
        Assert.InRange(drift.Length(), 0, 0.001f);
        Assert.Empty(InventoryManager.Instance.Boxes);
    }
}
