namespace Korvane.Store;

// Holding out cash or a card, which its payment hand does.
public sealed partial class Customer
{
    public bool PaymentViaCreditCard { get; set; }

    public bool HandingPayment => HeldPayment is not null;

    /// <summary>The cash or card in its hand.</summary>
    public MoneyPack? HeldPayment => Hand.Held;

    public Transform? HandPaymentMoney => Hand.Cash?.Transform;

    public Transform? HandPaymentCard => Hand.Card?.Transform;

    private PaymentHand Hand => field ??= new(this);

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
    public void HandMoney(bool play) => Hand.HoldCash(play);

    /// <summary>Holds out a card, or lets go of it; whoever asks then has to dispose of it.</summary>
    public MoneyPack? HandCard(bool play) => Hand.HoldCard(play);

    /// <summary>Puts away the cash or card that it holds out, if any.</summary>
    public void WithdrawPayment() => Hand.Withdraw();

    /// <summary>The payment is outlined while the player is there to take it.</summary>
    public void RefreshHighlight() => HeldPayment?.Light(m_Checkout is { IsOpen: true, InInteraction: true });
}
