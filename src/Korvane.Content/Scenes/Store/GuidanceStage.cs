namespace Korvane.Content;

/// <summary>The guided first day, the tutorial, missions and quests.</summary>
internal static class GuidanceStage
{
    public static void Wire(Scene scene)
    {
        // TODO(guidance)
        scene.Add(new TutorialManager());
        scene.Add(new OnboardingManager()).Owner.At(new Vector3(-6, 0, -3));
        scene.Add(new MissionSystem());
    }
}
