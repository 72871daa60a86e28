namespace Korvane.Content;

/// <summary>The scene in which the game is played.</summary>
public static class StoreScene
{
    public const string Name = SceneNames.Store;

    /// <summary>Components start in this order, and each stage counts on those before it having started.</summary>
    public static void Wire(Scene scene)
    {
        FoundationStage.Wire(scene);
        LicenceStage.Wire(scene);
        PriceStage.Wire(scene);
        BuildingStage.Wire(scene);
        StreetStage.Wire(scene);
        PlayerStage.Wire(scene);
        FixtureStage.Wire(scene);
        CheckoutStage.Wire(scene);
        ManagementStage.Wire(scene);
        HudStage.Wire(scene);
        MenuStage.Wire(scene);
        GuidanceStage.Wire(scene);
        ComputerStage.Wire(scene);
        AdvertStage.Wire(scene);
    }
}
