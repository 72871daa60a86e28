namespace Korvane.Store;

public partial class Customer
{
    /// <summary>How far a customer's visit has come. Saved by number.</summary>
    public enum State
    {
        GOTOSTORE,
        SHOPPING,
        CHECKOUT,
        EXITSTORE,
    }
}
