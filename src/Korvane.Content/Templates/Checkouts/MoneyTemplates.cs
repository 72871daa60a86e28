namespace Korvane.Content;

/// <summary>Change, and what customers pay with.</summary>
public static class MoneyTemplates
{
    /// <summary>Larger than life, so that it is easy to see across the counter.</summary>
    private const float CashScale = 1.35f;

    /// <summary>Far larger than the payment itself: a click anywhere near the hand will do.</summary>
    private static readonly Vector3 PaymentTarget = new(0.24f, 0.16f, 0.2f);

    public static MoneyGenerator CreateGenerator() => new()
    {
        m_PositionOffset = new Vector3(0, 0.035f, 0.045f),
        m_RotationOffset = new Vector3(58, 0, 0),
        m_CustomerPaymentPrefab = Payment(MoneyModels.Cash, CashScale),
        m_CustomerCreditCard = Payment(MoneyModels.Card, scale: 1),
        m_MoneyPrefabs = [.. MoneyModels.Denominations.Select(Piece)],
    };

    private static Template<Money> Piece(float value) =>
        new(() => MoneyModels.Piece(value).Create().Add(new Money { m_Value = value }));

    private static Template<MoneyPack> Payment(Prop look, float scale) => new(() =>
    {
        var root = new SceneObject(look.Mesh.Name) { Layer = Layers.Money };
        look.Place(root).Transform.LocalScale = new Vector3(scale);
        root.Add(new BoxCollider { Size = PaymentTarget, IsTrigger = true });
        root.Add(new Highlightable());
        root.Add(new AdaptiveHighlight());
        return root.Add(new MoneyPack());
    });
}
