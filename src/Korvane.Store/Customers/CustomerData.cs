namespace Korvane.Store;

/// <summary>A saved customer.</summary>
public sealed class CustomerData
{
    public TransformData Transform { get; set; } = new();

    /// <summary>Which of the customer models it wears.</summary>
    public int CustomerIndex { get; set; }

    /// <summary>What it still wants.</summary>
    public ItemQuantity ShoppingList { get; set; } = new();

    /// <summary>What it has taken.</summary>
    public ItemQuantity ShoppingCart { get; set; } = new();
    public Customer.State CustomerState { get; set; }
}
