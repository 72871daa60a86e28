namespace Korvane.Content;

/// <summary>The building with its sections, storage room, doors and paintable surfaces.</summary>
internal static class BuildingStage
{
    public static void Wire(Scene scene)
    {
        // TODO(lead)
    }
}
