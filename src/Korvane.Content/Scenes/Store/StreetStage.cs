namespace Korvane.Content;

/// <summary>Sky, light and the street with its life.</summary>
internal static class StreetStage
{
    public static void Wire(Scene scene)
    {
        // TODO(render)
    }
}
