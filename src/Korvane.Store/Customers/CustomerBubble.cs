namespace Korvane.Store;

// TODO(customers)
public sealed class CustomerBubble : Component
{
    public void Setup(List<int> productIds, string text) { }
}
