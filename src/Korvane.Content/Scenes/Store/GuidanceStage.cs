/*
 * Builds the tutorial, missions, onboarding and quests on top of the finished HUD. Missions are
 * built before the onboarding screens, which need their canvas, yet enter the scene after them.
 */
namespace Korvane.Content;

/// <summary>The guided first day, the tutorial, missions and quests.</summary>
internal static class GuidanceStage
{
    public static void Wire(Scene scene)
    {
        scene.Add(TutorialOverlay.Build(scene));
        var missions = MissionBoard.Build(scene);
        scene.Add(OnboardingScreens.Build(scene, missions.m_MissionCanvas.Require<UiCanvas>()));
        scene.Add(missions);
        scene.Add(new AchievementManager { AchievementDataSO = QuestTable.Define() });
        var quests = scene.Add(QuestScreen.Build(scene));
        // The dot is looked up once, here, and starts hidden; the event then switches it through
        // SetActive.
        quests.EventNoti += IngameScreen.Instance.achievementBtn.Dot().Hidden().Owner.SetActive;
    }
}
