namespace Korvane.Store.Tests;

public sealed class BoxLabelTests
{
    /// <summary>A box on a rack may show only one of its labels for as long as it stands there.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void EitherShippingLabelAloneInSightBringsOutTheIcon(int label)
    {
        using var host = TestHost.InStore();
        var box = Stockroom.AddBox(ProductTable.Lines.First().Define(), new Vector3(4, 0, 3));
        host.Step();
        var labels = box.m_IconCanvas.GetAllBelow<Renderer>();
        Assert.Equal(2, labels.Count);

        labels[label].PrepareToDraw();

        Assert.All(labels, seen => Assert.NotNull(seen.Material.Texture));
    }
}
