namespace Korvane.Content;

/// <summary>The scene in which the game is played.</summary>
public static class StoreScene
{
    public const string Name = SceneNames.Store;

    /// <summary>
    /// Components start in this order, and each stage counts on those before it having started. Wired in the background,
    /// the stages are spread over the frames of the splash.
    /// </summary>
    public static Action<Scene>[] Stages =>
    [
        FoundationStage.Wire,
        LicenceStage.Wire,
        PriceStage.Wire,
        BuildingStage.Wire,
        StreetStage.Wire,
        PlayerStage.Wire,
        FixtureStage.Wire,
        CheckoutStage.Wire,
        ManagementStage.Wire,
        HudStage.Wire,
        MenuStage.Wire,
        GuidanceStage.Wire,
        ComputerStage.Wire,
        AdvertStage.Wire,
    ];
}
