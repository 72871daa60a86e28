/*
 * Lists the products whose cost changed in a window that fades in and out by itself. PriceManager
 * raises the event, ShowNotification fills one fixed row and as many pooled rows as it needs, and
 * Hide returns those to the pool when the animation ends.
 */
namespace Korvane.Store;

/// <summary>The morning's notice of the market costs that changed.</summary>
public sealed class PriceChangeNotification : Component
{
    public required UiGroup m_NotificationWindow;
    /// <summary>
    /// The row that is always there; it is never pooled, so a notice of one product spawns nothing.
    /// </summary>
    public required DynamicPriceProduct m_FirstProduct;
    public required Transform m_Content;
    public required Template<DynamicPriceProduct> m_RowPrefab;
    public required float m_FadeInDuration;
    public required float m_WindowLifetime;
    public required float m_FadeOutDuration;

    private readonly List<DynamicPriceProduct> m_DynamicPriceProducts = [];
    private PriceManager? m_PriceManager;

    public void ShowNotification(List<int> productIDs)
    {
        if (productIDs.Count == 0 || !m_PriceManager.Exists())
        {
            return;
        }

        // A new notice may arrive while the last is still up. Rows left over would take the new
        // ids, and the fresh ones would stay unfilled.
        ReturnRows();
        m_DynamicPriceProducts.AddRange(productIDs.Skip(1).Select(_ => Pool.Spawn(m_RowPrefab, m_Content)));
        // Rows and ids are paired in order. For ids 4, 9 and 12, the fixed row shows 4 and two
        // spawned rows show 9 and 12.
        foreach (var (row, id) in m_DynamicPriceProducts.Prepend(m_FirstProduct).Zip(productIDs))
        {
            row.Setup(IDManager.Instance.KnownProduct(id).ComplexName(row.FontSize), m_PriceManager.DidPriceIncreased(id));
        }

        m_NotificationWindow.OpenAnimation(m_FadeInDuration, m_FadeOutDuration, m_WindowLifetime, Hide);
    }

    protected override void WhenStarted()
    {
        m_PriceManager = PriceManager.Instance;
        m_PriceManager.onCostsChanged += ShowNotification;
        m_PriceManager.onDisabled += Unsubscribe;
    }

    private void Hide()
    {
        ReturnRows();
        m_NotificationWindow.Owner.SetActive(false);
    }

    private void ReturnRows()
    {
        m_DynamicPriceProducts.ForEach(row => Pool.Despawn(row));
        m_DynamicPriceProducts.Clear();
    }

    private void Unsubscribe()
    {
        // Both handlers are removed when the manager is disabled, so that it holds no reference to
        // this notice.
        m_PriceManager?.onCostsChanged -= ShowNotification;
        m_PriceManager?.onDisabled -= Unsubscribe;
    }
}
