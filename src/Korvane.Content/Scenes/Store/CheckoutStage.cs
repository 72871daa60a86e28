namespace Korvane.Content;

/// <summary>Checkout lanes and customers.</summary>
internal static class CheckoutStage
{
    public static void Wire(Scene scene)
    {
        // TODO(customers)
    }
}
