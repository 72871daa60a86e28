namespace Korvane.Content;

/// <summary>The pause menu, the notices and the day's report.</summary>
internal static class MenuStage
{
    public static void Wire(Scene scene)
    {
        // TODO(foundation)
    }
}
