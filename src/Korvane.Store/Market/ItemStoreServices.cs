/*
 * Fills the product and furniture catalogues when the page starts; each Init appends rows, so
 * running it again would duplicate them.
 */
namespace Korvane.Store;

/// <summary>The market's page, which fills both catalogues.</summary>
public sealed class ItemStoreServices : ComputerPage
{
    public required ProductViewer _productViewer;
    public required FurnituresViewer _furnituresViewer;

    public void Init()
    {
        _productViewer.Init();
        _furnituresViewer.Init();
    }

    protected override void WhenStarted() => Init();
}
