/*
 * Keeps one spawned row per unpaid payment and shows a notice when there are none. Start fills the
 * list through Change, then subscribes to the day and money events, which are passed on to the
 * rows until the event source is disabled. Call Start once, because a second call would add the
 * rows and subscriptions again.
 */
namespace Korvane.Store;

/// <summary>A list of unpaid payments that keeps up with the day and the money, with a notice for when it is empty.</summary>
internal sealed class PaymentRows<TRow>(Template<TRow> template, Transform content, SceneObject emptyNotice)
    where TRow : PaymentRow
{
    private readonly List<TRow> rows = [];

    public void Start(IEnumerable<PlayerPaymentData> unpaid)
    {
        // With no payments the loop never reaches Change, so the notice has to be shown here
        // first.
        emptyNotice.SetActive(true);
        foreach (var payment in unpaid)
        {
            Change(payment, added: true);
        }

        var clock = DayCycleManager.Instance;
        clock.OnStartedNewDay += CheckDueDates;
        clock.OnDisabled += () => clock.OnStartedNewDay -= CheckDueDates;

        var wallet = MoneyManager.Instance;
        wallet.onMoneyTransition += UpdatePayButtons;
        wallet.onDisabled += () => wallet.onMoneyTransition -= UpdatePayButtons;
    }

    /// <summary>
    /// Removal compares references, so it needs the same instance that was added; an unknown
    /// payment leaves the rows alone.
    /// </summary>
    public void Change(PlayerPaymentData payment, bool added)
    {
        if (added)
        {
            rows.Add(Pool.Spawn(template, content));
            rows[^1].Setup(payment);
        }
        else if (rows.Find(row => row.Data == payment) is { } paid)
        {
            rows.Remove(paid);
            Pool.Despawn(paid);
        }

        emptyNotice.SetActive(rows.Count == 0);
    }

    private void CheckDueDates() => rows.ForEach(row => row.CheckDueDate());

    private void UpdatePayButtons(float amount, MoneyManager.TransitionType type) => rows.ForEach(row => row.UpdatePayButton());
}
