/*
 * Checks the advert boards that AdCanvasManager puts up: where they hang, when they are swapped or
 * left out, and what slow play removes. Boards appear only some time after the store has started,
 * so tests run SecondsToPutUp before they look. Manager.Boards mixes street and indoor boards, and
 * IsInStreet separates them. Street and Indoors build a new list on each read, so a list kept in a
 * variable can be compared with a later state.
 */
namespace Korvane.Store.Tests;

public sealed class StoreBoardTests : IDisposable
{
    private const float SecondsToPutUp = 2;

    private readonly TestHost host = new TestHost().WithoutAdverts();

    /// <summary>
    /// Switches the boards on for each test. It has to happen before Start, and single tests add
    /// their own remote values after it.
    /// </summary>
    public StoreBoardTests() => host.Remote["cf_adcanvas_enable"] = 1;

    private static AdCanvasManager Manager => AdCanvasManager.Instance;

    private static List<AdCanvasManager.LinkAds> Indoors => [.. Manager.Boards.Where(link => !IsInStreet(link))];

    private static List<SceneObject> Street => [.. Manager.Boards.Where(IsInStreet).Select(link => link.AdsCanvasObj)];

    public void Dispose() => host.Dispose();

    [Fact]
    public void EachSectionSwapsTheIndoorBoardsAndLeavesTheStreetAlone()
    {
        // Gives enough money and a high enough level to buy each section in turn.
        Start(save => (save.Progression.Money, save.Progression.CurrentStoreLevel) = (1e6f, 60));
        var street = Street;
        // In the street as well as indoors, the boards must not all share one helper.
        Assert.All([street, Indoors.ConvertAll(link => link.AdsCanvasObj)], boards =>
            Assert.True(boards.DistinctBy(board => board.Require<BaseAdCanvasObject>().adCanvasHelper).Count() > 1));
        AssertHungFor(level: 0);

        for (var level = 1; level <= StoreLayout.Sections.Length; level++)
        {
            host.Player.BuyNextSection();
            host.Run(3);
            AssertHungFor(level);
        }

        // Compares the objects themselves: the street boards must be the same ones as at the
        // start, not new ones in the same places.
        Assert.Equal(street, Street);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ANewStoreHasItsOwnBoardsOnceAndIsWatchedLikeTheFirst(bool isBankrupt)
    {
        // The debt and a clock one minute short of 22:00 bring the bankruptcy on quickly. The
        // upgrade level of 3 gives the old store other boards than the new one, which has to begin
        // at level 0.
        Start(save =>
        {
            (save.Progression.StoreUpgradeLevel, save.Progression.Money) = (3, -1);
            save.SetClock(day: 1, hour: 21, minute: 59);
        });
        var (street, firstCamera) = (Street, Camera.Main);

        StartOver(isBankrupt);
        // Both stores have the same scene name, so only the loss of the old camera shows that the
        // new store has replaced the old.
        host.RunUntil(() => Scene.Current.Name == SceneNames.Store && !firstCamera.Exists());
        host.Run(SecondsToPutUp);

        AssertHungFor(level: 0);
        Assert.Equal(street, Street);
        // Inactive managers are counted too, so a second one that was merely switched off would
        // also fail here.
        Assert.Single(Scene.Current.FindAll<AdCanvasManager>(includeInactive: true));
        AssertOnlyBoardsInSightTakeTaps();
        // Frozen time never reads as a low frame rate, so the clock must run before the slow play.
        GameTime.Scale = 1;
        PlaySlowly();
        // Slow play has to switch the traffic off in the new store too; this search doesn't find
        // inactive objects.
        Assert.Null(Scene.Current.Find<TrafficController>());
        Assert.Empty(host.Errors);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASlowMinuteRemovesTheBannerAndWithBoardsAlsoTheTraffic(bool areBoardsOn)
    {
        host.Remote.Remove("ads_region_android");
        host.Remote["cf_is_show_ads_canvas"] = areBoardsOn ? 1 : 0;
        Start();
        var banners = host.Services.Adverts.Presenter.BannersOnScreen;
        host.Run(2);
        Assert.Equal((true, areBoardsOn), (banners.Any(), Manager.Boards.Count > 0));
        // The ice cream object is in the scene only when the boards are off.
        Assert.Equal(!areBoardsOn, Scene.Current.Find<IceCreamObject>() is not null);

        PlaySlowly();

        Assert.Empty(banners);
        // The pattern holds only if the traffic is inactive and has no cars left. Without boards
        // the traffic goes on, so the pattern has to be false.
        Assert.Equal(areBoardsOn, TrafficController.Instance is { Owner.IsActive: false, Cars: [] });
        Assert.Equal(areBoardsOn ? 4 : 30, NPCTrafficManager.Instance.maxCountNPC);
    }

    [Fact]
    public void ADeviceFoundSlowDuringTheWaitGetsNoBoardsInThisStoreOrTheNext()
    {
        host.WithSave().Start();
        // The flag is set after the start but before the boards are due, so it must be read when
        // the wait ends and not when it begins.
        PlayerPrefsUtil.IsLowerDevices = true;
        host.Run(SecondsToPutUp);
        Assert.Empty(Manager.Boards);

        host.Restart();
        SceneDirector.Load(SceneNames.Store);
        host.Run(SecondsToPutUp + 2);

        Assert.Empty(Manager.Boards);
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void StepsThatFallDueAfterTheStoreHasGoneDoNothing()
    {
        // An empty scene takes the store's place while its delayed steps are still waiting. They
        // fall due in the run below and must neither put up boards nor log errors.
        SceneDirector.Register("Empty", _ => { });
        host.WithSave().Start();
        SceneDirector.Load("Empty");

        host.Run(5);

        Assert.Empty(Manager.Boards);
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void BoardsAreInTheWayOfNothingThatIsPlacedOrAimedAt()
    {
        Start();
        var placing = Scene.Current.Find<FurniturePlacingMode>()!;
        var colliders = Manager.Boards.SelectMany(link => link.AdsCanvasObj.GetAllBelow<Collider>());

        // Each collider has to meet all three conditions: a trigger stops no body, a layer outside
        // Solid is not hit as solid, and an excluded tag does not block the placing of furniture.
        Assert.All(colliders, collider => Assert.True(
            collider.IsTrigger && !Layers.Solid.Contains(collider.Owner.Layer)
                && placing.m_ExcludeTag.Contains(collider.Owner.Tag)));
    }

    private static bool IsInStreet(AdCanvasManager.LinkAds link) => Manager.listAdsCanvas.Contains(link.AdsCanvasItem);

    /// <summary>Every mark of the level has a filled board, flat on a wall and facing floor that is owned.</summary>
    private static void AssertHungFor(int level)
    {
        // Level 0 owns only the first floor, and level 2 owns the first floor and the first two
        // sections.
        Rect[] floors = [StoreLayout.FirstFloor, .. StoreLayout.Sections[..level]];
        Assert.Equal(Manager.listAdsCanvasSection[level].AdCanvasItems, Indoors.Select(link => link.AdsCanvasItem));
        // Boards left over from an earlier level would make the scene hold more of them than the
        // manager lists.
        Assert.Equal(Manager.Boards.Count, Scene.Current.FindAll<BaseAdCanvasObject>().Count);
        Assert.All(Indoors.Select(link => link.AdsCanvasObj), board =>
        {
            var (middle, front) = (board.Require<Collider>().Bounds.Center, board.Transform.Forward);
            Assert.True(board.Require<BaseAdCanvasObject>().isLoaded());
            // The board's forward direction points into the room, so a ray the other way must meet
            // the wall within 0.03. The point one unit in front must lie on owned floor.
            Assert.True(Physics.Raycast(new Ray(middle, -front), out _, 0.03f, Layer.Default), $"No wall behind {middle}");
            Assert.Contains(floors, floor => floor.Contains((middle + front).XZ));
        });
    }

    private void Start(Action<PreparedSave>? prepare = null)
    {
        host.Remote["cf_performance_tracker"] = 3;
        host.WithSave(prepare).Start().Run(SecondsToPutUp);
    }

    private void StartOver(bool isBankrupt)
    {
        if (isBankrupt)
        {
            // The day can be ended with N only once its interaction is enabled. The other way goes
            // through the menu and needs no wait.
            host.RunUntil(() => DayCycleManager.Instance.m_NextDayInteraction.Enabled);
        }

        host.Player.Press(isBankrupt ? Key.N : Key.Escape);
        foreach (var button in isBankrupt ? ["Start a new game"] : (string[])["Main Menu", "New Game", "Start over"])
        {
            // Each button belongs to a screen that the step before it opens, so it gets two
            // seconds to appear.
            host.Run(2);
            host.Player.Click(button);
        }
    }

    private void AssertOnlyBoardsInSightTakeTaps()
    {
        var eye = Camera.Main!.Transform;
        var (wallBoard, roofBoard) = (Street[0], Street[1]);
        // The look controllers would turn the camera away from the poses set below.
        PlayerController.Instance.Owner.GetAllBelow<FirstPersonController>().ForEach(look => look.Enabled = false);
        eye.SetPose(new Vector3(-5, 1.6f, -3), Quaternion.Identity);
        host.Run(4);
        Assert.Equal((true, false), (TakesTaps(wallBoard), TakesTaps(roofBoard)));

        // From the other side and turned by 180 degrees, the wall board that took taps before must
        // stop taking them.
        eye.SetPose(new Vector3(-5, 1.6f, 3), Quaternion.Euler(0, 180, 0));
        host.Run(4);
        Assert.False(TakesTaps(wallBoard));

        static bool TakesTaps(SceneObject board) => board.Children[1].GetBelow<Collider>()!.Enabled;
    }

    private void PlaySlowly()
    {
        host.FrameSeconds = 1 / 40f;
        // Frames of 1/40 second count as low, but only once a measuring window is complete, hence
        // the long limit. Two more steps let the game act on the verdict.
        host.RunUntil(() => FpsCheckingManager.Instance.IsLowFps, 250);
        host.Step(2);
    }
}
