/*
 * Spawns the money of a cash or card sale from pooled templates. Payments and cards go into a
 * customer's hand through PutInHand, which gives them a common pose, while SpawnMoney finds the
 * note or coin for a value and parents it where the caller asks.
 */
namespace Korvane.Store;

/// <summary>Takes notes, coins and customers' payments from the pool.</summary>
public sealed class MoneyGenerator : SceneSingleton<MoneyGenerator>
{
    /// <summary>How cash lies in a hand.</summary>
    public Vector3 m_PositionOffset = new(-0.0415f, 0.1087f, -0.0237f);
    public Vector3 m_RotationOffset = new(350.74048f, 279.03564f, 105.38958f);

    public required Template<MoneyPack> m_CustomerPaymentPrefab;
    public required Template<MoneyPack> m_CustomerCreditCard;

    /// <summary>One for each denomination.</summary>
    public required Template<Money>[] m_MoneyPrefabs;

    /// <summary>
    /// One template serves any amount, so the value is written after each spawn.
    /// </summary>
    public MoneyPack SpawnCustomerPayment(Transform rightHand, float value)
    {
        var payment = PutInHand(m_CustomerPaymentPrefab, rightHand);
        payment.Value = value;
        return payment;
    }

    public MoneyPack SpawnCreditCard(Transform rightHand) => PutInHand(m_CustomerCreditCard, rightHand);

    public Money? SpawnMoney(float value, Transform parent)
    {
        // The match is exact, with no rounding: a value that differs slightly from a template's
        // finds nothing, and the caller gets null.
        if (Array.Find(m_MoneyPrefabs, template => template.Prototype.Value == value) is { } denomination)
        {
            return Pool.Spawn(denomination, parent);
        }

        Log.Error($"There's no such money note with value of {value}");
        return null;
    }

    private MoneyPack PutInHand(Template<MoneyPack> template, Transform hand)
    {
        var payment = Pool.Spawn(template, hand);
        payment.Owner.At(m_PositionOffset, m_RotationOffset);
        // A pooled object may come back with another scale, so it is set on each spawn.
        payment.Transform.LocalScale = Vector3.One;
        return payment;
    }
}
