namespace Korvane.Store;

/// <summary>The upgrades that a tab still has for sale, with a notice for when there are none.</summary>
internal sealed class UpgradeRows<TRow>(Template<TRow> template, Transform content, SceneObject purchasedAllText)
    where TRow : UpgradeRow
{
    private readonly OrderedDictionary<int, TRow> rowsById = [];

    public TRow? First => rowsById.Values.FirstOrDefault();

    public void Build(IEnumerable<IDefinition> offers, Action<TRow, int> setUp)
    {
        foreach (var offer in offers)
        {
            setUp(rowsById[offer.ID] = Pool.Spawn(template, content), offer.ID);
        }

        purchasedAllText.SetActive(rowsById.Count == 0);
    }

    public void RemovePurchased(int id)
    {
        if (rowsById.Remove(id, out var purchased))
        {
            purchased.Retire();
        }

        // The next row may have been waiting for this one.
        foreach (var row in rowsById.Values)
        {
            row.Refresh();
        }

        purchasedAllText.SetActive(rowsById.Count == 0);
    }
}
