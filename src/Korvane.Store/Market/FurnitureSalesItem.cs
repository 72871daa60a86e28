namespace Korvane.Store;

/// <summary>A piece of furniture in the catalogue.</summary>
public sealed class FurnitureSalesItem : CatalogueRow
{
    protected override int NoItem => 0;

    public void Setup(int productID, FurnituresViewer viewer) => Setup(productID, SalesType.SHELF, viewer.ShoppingCart);
}
