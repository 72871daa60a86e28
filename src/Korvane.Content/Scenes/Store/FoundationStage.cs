/*
 * Adds the services that the later stages reach through singletons, beginning with the save and
 * the catalogue. The order of the Add calls matters, because components start in the order in
 * which they are added. WireDay creates the clock, whose instance StreetStage later hands the sky,
 * and the day canvas, to which MenuStage attaches its prompt.
 */
namespace Korvane.Content;

/// <summary>The save, the catalogue, money, the clock and the store's level and state.</summary>
internal static class FoundationStage
{
    private const float BubbleSeconds = 3.5f;

    public static void Wire(Scene scene)
    {
        scene.Add(new SaveManager());
        scene.Add(GameCatalogue.Create());
        scene.Add(TextKeys.CreateManager());
        SoundBank.AddManager(scene.Add("Sounds"));
        scene.Add(new MoneyManager());
        scene.Add(new StoreLevelManager
        {
            m_LevelRequirements = LevelTable.Define(),
            iconReward = Pictures.Cash,
            iconReward1 = Pictures.Energy,
        });
        WireDay(scene);
        scene.Add(new WarningSystem
        {
            m_CustomerSpeechPrefab = BubbleTemplates.Speech(),
            m_CustomerBubble = BubbleTemplates.Products(),
            m_CustomerSpeechLifetime = BubbleSeconds,
        });
    }

    private static void WireDay(Scene scene)
    {
        // Starting at 8 and lasting 14 game hours, the day runs to 22. CheckoutStage's latest
        // customer time of 9 p.m. falls an hour before that.
        var day = scene.Add(new DayCycleManager
        {
            m_DayStartingTime = 8,
            m_DayDurationInGameTime = 14,
            m_DayDurationInRealtime = 9,
            m_LightingPreset = DayLighting.Preset,
            m_AutoEnableInteriorSpotLightPercentage = DayLighting.LightsOnAt,
        });
        // The clock and this interaction refer to each other, so the clock is created first and
        // gets its link afterwards.
        day.m_NextDayInteraction = scene.Add(new NextDayInteraction
        {
            m_DayCycleManager = day,
            m_DayCycleCanvas = scene.Add(new DayCycleCanvas()),
        });
        scene.Add(new DailyStatisticsManager());
        scene.Add(new StoreStatus());
    }
}
