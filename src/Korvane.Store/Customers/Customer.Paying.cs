namespace Korvane.Store;

// Holding out cash or a card.
public sealed partial class Customer
{
    private MoneyPack? m_PaymentMoney;
    private MoneyPack? m_PaymentCard;

    public bool PaymentViaCreditCard { get; set; }

    public bool HandingPayment => HeldPayment is not null;

    /// <summary>The cash or card in its hand.</summary>
    public MoneyPack? HeldPayment => m_PaymentCard ?? m_PaymentMoney;

    public Transform? HandPaymentMoney => m_PaymentMoney?.Transform;

    public Transform? HandPaymentCard => m_PaymentCard?.Transform;

    public void DoPayment(bool viaCreditCard)
    {
        PaymentViaCreditCard = viaCreditCard;
        if (viaCreditCard)
        {
            HandCard(true);
        }
        else
        {
            HandMoney(true);
        }
    }

    /// <summary>Holds out cash for the cart, or puts it away.</summary>
    public void HandMoney(bool play)
    {
        if (play)
        {
            var amount = CustomerPayment.GenerateRandomPayment(CartTotal());
            m_PaymentMoney = MoneyGenerator.Instance.SpawnCustomerPayment(m_RightHand, amount);
        }
        else if (m_PaymentMoney is { } cash)
        {
            cash.Light(false);
            Pool.Despawn(cash);
            m_PaymentMoney = null;
        }

        ShowHand();
    }

    /// <summary>Holds out a card, or lets go of it; whoever asks then has to dispose of it.</summary>
    public MoneyPack? HandCard(bool play)
    {
        var card = play ? MoneyGenerator.Instance.SpawnCreditCard(m_RightHand) : m_PaymentCard;
        card?.Light(false);
        m_PaymentCard = play ? card : null;
        ShowHand();
        return card;
    }

    /// <summary>Puts away the cash or card that it holds out, if any.</summary>
    public void WithdrawPayment()
    {
        HandMoney(false);
        if (HandCard(false) is { } card)
        {
            Pool.Despawn(card);
        }
    }

    /// <summary>The payment is outlined while the player is there to take it.</summary>
    public void RefreshHighlight() => HeldPayment?.Light(m_Checkout is { IsOpen: true, InInteraction: true });

    private void ShowHand()
    {
        m_Animator.HandPayment(HandingPayment);
        RefreshHighlight();
    }

    private float CartTotal() => ShoppingCart.Products.Sum(
        line => PriceManager.Instance.WithUnpricedSurcharge(line.Key, ShoppingCart.ProductPrice[line.Key]) * line.Value);
}
