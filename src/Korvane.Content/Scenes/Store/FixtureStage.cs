namespace Korvane.Content;

/// <summary>Displays, inventory, racks and furniture.</summary>
internal static class FixtureStage
{
    public static void Wire(Scene scene)
    {
        // TODO(player)
    }
}
