namespace Korvane.Content;

/// <summary>Costs and prices.</summary>
internal static class PriceStage
{
    public static void Wire(Scene scene)
    {
        // TODO(customers)
    }
}
