namespace Korvane.Content;

/// <summary>The save, the catalogue, money, the clock and the store's level and state.</summary>
internal static class FoundationStage
{
    public static void Wire(Scene scene)
    {
        // TODO(foundation)
    }
}
