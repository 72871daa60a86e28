/*
 * Checks each entry of ProductTable.Lines: its mesh against its declared size, its two grids
 * against the space they fill, and the pixels of its icon. The geometry goes through AssertInside,
 * which takes a space that stands on the origin and is centred on it in X and Z. AssertPacked
 * feeds it one box for each position in a grid.
 */
namespace Korvane.Store.Tests;

public class ProductModelTests
{
    private const float Slack = 0.004f;

    /// <summary>A full store draws thousands of units on a software renderer.</summary>
    private const int MostTriangles = 100;

    [Fact]
    public void EveryUnitIsLightAndStandsWithinItsDeclaredSize() => Assert.All(ProductTable.Lines, line =>
    {
        Assert.InRange(line.Look.Mesh.Data.TriangleCount, 1, MostTriangles);
        AssertInside(line.Size, line.Look.Mesh.Bounds, line);
        Assert.InRange(line.Look.Mesh.Bounds.Min.Y, -Slack, Slack);
    });

    [Fact]
    public void GridsKeepUnitsApartAndInsideTheirSlotAndCarton() => Assert.All(ProductTable.Lines, line =>
    {
        ProductSO product = line.Define();
        AssertPacked(SlotSpace.Of(product.ProductDisplayType), product.GridLayoutInStorage, line);
        AssertPacked(CartonSizes.Inside(product.GridLayoutInBox.boxSize), product.GridLayoutInBox, line);
    });

    [Fact]
    public void EveryIconShowsItsUnitOnAClearGround() => Assert.All(ProductTable.Lines, line =>
    {
        using var pixels = line.Icon.Image.PeekPixels();
        Assert.Equal(0, pixels.GetPixelColor(0, 0).Alpha);
        Assert.Equal(255, pixels.GetPixelColor(pixels.Width / 2, pixels.Height / 2).Alpha);
    });

    private static void AssertPacked(Vector3 space, GridLayout3D.GridLayout grid, ProductLine line)
    {
        Assert.True(Vector3.GreaterThanOrEqualAll(grid.spacing, line.Size), $"Units of product {line.ID} overlap.");
        for (int i = 0; i < grid.productCount; i++)
        {
            AssertInside(space, new Bounds(ItemPosition.GetPosition(grid, i) + line.Solid.Center, line.Size), line);
        }
    }

    private static void AssertInside(Vector3 space, Bounds box, ProductLine line)
    {
        // Distance between centres plus half the box gives the farthest reach from the middle of
        // the space. A box 0.2 high centred at 0.1 in a space 0.3 high reaches 0.05 + 0.1 = 0.15,
        // exactly half the space, which passes the strict comparison only thanks to Slack.
        Vector3 reach = Vector3.Abs(box.Center - new Vector3(0, space.Y / 2, 0)) + box.Extents;
        Assert.True(Vector3.LessThanAll(reach, space / 2 + new Vector3(Slack)), $"Product {line.ID} sticks out of {space}.");
    }
}
