namespace Korvane.Store;

/// <summary>The cash or the card that a customer holds out at the counter.</summary>
internal sealed class PaymentHand(Customer customer)
{
    private MoneyPack? m_PaymentMoney;
    private MoneyPack? m_PaymentCard;

    public MoneyPack? Cash => m_PaymentMoney;

    public MoneyPack? Card => m_PaymentCard;

    public MoneyPack? Held => m_PaymentCard ?? m_PaymentMoney;

    /// <summary>Holds out cash for the cart, or puts it away.</summary>
    public void HoldCash(bool play)
    {
        if (play)
        {
            var amount = CustomerPayment.GenerateRandomPayment(CartTotal());
            m_PaymentMoney = MoneyGenerator.Instance.SpawnCustomerPayment(customer.m_RightHand, amount);
        }
        else if (m_PaymentMoney is { } cash)
        {
            cash.Light(false);
            Pool.Despawn(cash);
            m_PaymentMoney = null;
        }

        Show();
    }

    /// <summary>Holds out a card, or lets go of it; whoever asks then has to dispose of it.</summary>
    public MoneyPack? HoldCard(bool play)
    {
        var card = play ? MoneyGenerator.Instance.SpawnCreditCard(customer.m_RightHand) : m_PaymentCard;
        card?.Light(false);
        m_PaymentCard = play ? card : null;
        Show();
        return card;
    }

    /// <summary>Puts away the cash or card that it holds out, if any.</summary>
    public void Withdraw()
    {
        HoldCash(false);
        if (HoldCard(false) is { } card)
        {
            Pool.Despawn(card);
        }
    }

    private void Show()
    {
        customer.m_Animator.HandPayment(Held is not null);
        customer.RefreshHighlight();
    }

    private float CartTotal()
    {
        var cart = customer.ShoppingCart;
        return cart.Products.Sum(
            line => PriceManager.Instance.WithUnpricedSurcharge(line.Key, cart.ProductPrice[line.Key]) * line.Value);
    }
}
