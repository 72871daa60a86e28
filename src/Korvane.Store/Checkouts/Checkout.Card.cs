namespace Korvane.Store;

// Payment by card, which the lane's card payment takes.
public sealed partial class Checkout
{
    public required PosTerminal m_PosTerminal;

    /// <summary>Whether the player is bent over the lane's own terminal.</summary>
    public bool PosInteraction
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                m_PosTerminal.EnablePosInteraction = value;
            }
        }
    }

    /// <summary>
    /// A lane that was carried in mid-sale gets its state back but not its card, so the state alone won't tell.
    /// </summary>
    public bool AwaitsCardTotal => CurrentState == State.PAYMENT_CREDIT_CARD && m_PosTerminal.HasCard;

    private CardPayment Card => field ??= new(this);

    public void TookCustomersCard() => Card.TookCustomersCard();

    public bool TryFinishingCardPayment(float posTotal) => Card.TryFinishing(posTotal, Ending);
}
