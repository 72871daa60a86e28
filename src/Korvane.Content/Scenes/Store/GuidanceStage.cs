namespace Korvane.Content;

/// <summary>The guided first day, the tutorial, missions and quests.</summary>
internal static class GuidanceStage
{
    public static void Wire(Scene scene)
    {
        // TODO(guidance)
    }
}
