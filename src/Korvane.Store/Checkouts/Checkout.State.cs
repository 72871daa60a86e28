namespace Korvane.Store;

public sealed partial class Checkout
{
    /// <summary>What is going on at a lane.</summary>
    public enum State
    {
        IDLE,
        SCANNING,
        CUSTOMER_HANDING_CASH,
        CUSTOMER_HANDING_CARD,

        /// <summary>The card lies on the terminal and the player types the total.</summary>
        PAYMENT_CREDIT_CARD,

        /// <summary>The counter is being carried.</summary>
        PLACING,

        /// <summary>The cash is taken and the player gives change.</summary>
        PAYMENT_CASH,

        /// <summary>A cashier works the lane; this lasts through whole sales.</summary>
        CASHIER,
        CLOSED,
    }
}
