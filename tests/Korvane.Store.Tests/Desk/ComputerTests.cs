/*
 * Visits the store's computer as a player does and checks the way in and out, the bank's packs,
 * the place of the desk, the tutorial's hand and the adverts around a visit. Opening and closing
 * take time, and the player stays disabled until the screen has closed, so the tests run the host
 * between steps and call AssertBackInTheStore where the exit matters. Thriving gives a balance of
 * 5000, against which purchases and rewards are measured.
 */
using static Korvane.Store.Tests.Office;
using static Korvane.Store.TutorialManager;

namespace Korvane.Store.Tests;

public sealed class ComputerTests
{
    private static ComputerScreen Desktop => ComputerScreen.Instance;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void BackOrEscapeClosesTheScreenOnceAndFreesThePlayerWithoutPausing(bool touch)
    {
        using var host = new TestHost(touch).WithoutAdverts().WithSave().Start();
        var departures = 0;
        ComputerInteraction.Instance!.onComputerInteractionStopped += () => departures++;
        host.Player.Approach(Computer.Instance);
        host.Player.Use(Computer.Instance);
        // Sent right after the use, while the screen is still opening, and therefore without
        // effect.
        host.Player.Press(Key.Escape);
        host.Run(2);
        Assert.True(Desktop.isOpen, "A cancel while the screen opens is ignored.");
        Assert.False(PlayerController.Instance.EnabledPlayer || Mouse.IsLocked);

        // Three cancels in a row, two by key and one by direct call, count as one departure; the
        // second comes from the visit below.
        host.Player.Press(Key.Escape);
        host.Player.Press(Key.Escape);
        PlayerInteraction.Instance.OnCancel();
        Assert.False(PlayerController.Instance.EnabledPlayer, "The player waits for the screen to close.");
        host.Run(1);
        AssertBackInTheStore();

        host.Player.OpenComputer();
        host.Player.CloseComputer();
        AssertBackInTheStore();
        Assert.Equal(2, departures);
    }

    [Fact]
    public void APopupThatEndsTheModeDoesNotStrandThePlayer()
    {
        using var host = Thriving();
        host.Player.OpenComputer();
        // Ends the interaction behind the open screen, so closing finds no mode left to leave and
        // must still hand control back.
        PlayerInteraction.Instance.LeaveCurrentInteraction();
        host.Player.CloseComputer();
        AssertBackInTheStore();
    }

    [Fact]
    public void TheFirstVisitCanStartAtTheBankWhoseFreePacksPayOnceACalendarDay()
    {
        using var host = Thriving(save => save.SetClock(day: 6));
        var baseAmount = ShopTable.Packs()[0].PackData.Rewards[0].Value;
        // Goes straight to the bank, so the page must be ready although the desktop has not been
        // opened before.
        IngameScreen.Instance.OpenBankServices();
        host.RunUntil(() => Desktop.isOpen);
        // The free pack shows double its base amount here, and the balance below confirms that it
        // pays as much.
        Assert.True(OnScreen.Shows($"+{2 * baseAmount}") && Desktop._noti.IsActiveSelf);

        var energy = MoneyManager.Instance.Energy;
        host.Player.Click("Free", Desktop.root.Find("money_free"));
        host.Player.Click("Free", Desktop.root.Find("energy_free"));
        Assert.Equal(5000 + 2 * baseAmount, Balance);
        Assert.True(MoneyManager.Instance.Energy > energy);

        // A restart on the same calendar day leaves the advert packs on offer; only the day away
        // brings the free ones back, although no day passes in the game.
        host.Restart();
        Assert.Equal(["money_advert", "energy_advert"], OfferedPacks());
        host.Restart(away: TimeSpan.FromDays(1));
        Assert.Equal(["money_free", "energy_free"], OfferedPacks());

        static IEnumerable<string> OfferedPacks() =>
            Desktop.Bank.Owner.GetAllBelow<ItemPack>().Select(card => card.CurrentPackData.Id);
    }

    [Fact]
    public void AnAdvertPackPaysOnlyWhenTheAdvertIsWatchedToItsEnd()
    {
        using var host = new TestHost().WithoutAdverts(keepRewarded: true).WithSave().Start();
        host.Player.OpenPage("Bank");
        // Taking the free pack first puts the advert pack in its place, and the balance is read
        // only afterwards.
        host.Player.Click("Free", Desktop.root.Find("money_free"));
        var before = Balance;

        host.Player.Click("Free", Desktop.root.Find("money_advert"));
        host.Player.CloseAdvert();
        Assert.Equal(before, Balance);

        // Gives the next advert time to get ready after the closed one.
        host.Run(8);
        host.Player.Click("Free", Desktop.root.Find("money_advert"));
        host.Player.WatchAdvert();
        Assert.Equal(before + ShopTable.Packs()[1].PackData.Rewards[0].Value, Balance);
    }

    [Fact]
    public void AMovedComputerAndNewPaintSurviveACrash()
    {
        using var host = Thriving();
        host.Player.Paint("Seaside");
        host.Player.CloseComputer();
        Assert.True(Balance < 5000);

        host.Player.Lift();
        host.Player.Press(Key.Escape);
        Assert.True(ComputerInteraction.Instance!.PlacingMode, "A carried computer must be put down.");
        host.Player.LookAt(new Vector3(3, 0, 4.5f));
        host.Run(1);
        host.Player.Use();
        var placedAt = Computer.Instance.Transform.Position;
        // Without the distance check, a desk that never moved would also pass the comparison after
        // the crash.
        Assert.True(Vector3.Distance(StoreLayout.Desk.Position, placedAt) > 1 && !PlayerInteraction.Instance.InInteraction);
        AssertArrowHangsOver(placedAt);

        host.CrashAndRestart();
        Assert.Equal(placedAt, Computer.Instance.Transform.Position);
        AssertArrowHangsOver(placedAt);
        var seaside = IDManager.Instance.WallPaintDecorDataSO(4)!.MaterialData;
        // One material must carry both the texture and the colour, since either alone could belong
        // to another paint.
        Assert.Contains(
            EnvironmentManager.Instance.Store.Owner.GetAllBelow<MeshRenderer>().SelectMany(renderer => renderer.Materials),
            material => material.Texture == seaside.TextureBase && material.Color == seaside.ColorBase);
    }

    [Theory]
    [InlineData(TutorialEnum.ComputerBuyProduct)]
    [InlineData(TutorialEnum.ComputerBuyFurniture)]
    [InlineData(TutorialEnum.ComputerBuyLicense)]
    [InlineData(TutorialEnum.ComputerBuyGrowth)]
    [InlineData(TutorialEnum.ComputerBuyStorage)]
    public void PressingWhereverTheFingertipPointsMakesThePurchase(TutorialEnum goal)
    {
        using var host = Thriving();
        // Starts on the bank's page, so the hand also has to lead from there to the right one.
        host.Player.OpenPage("Bank");
        // Each round asks the hand for its next target and presses there; the loop ends when the
        // balance leaves 5000, which means a purchase, or after four presses.
        for (var presses = 0; presses < 4 && Balance == 5000; presses++)
        {
            Desktop.OnCheckTutorial(goal);
            host.Player.PressAt(Desktop.Targets.handNew.Owner.Children[0].Require<UiRect>().ScreenCenter);
        }

        var save = SaveManager.Instance;
        // Each goal is checked where its purchase is recorded; the last arm is left for the
        // storage.
        Assert.True(goal switch
        {
            TutorialEnum.ComputerBuyProduct => save.LoadOrders().Orders.Single().ProductInCarts.Count == 1,
            TutorialEnum.ComputerBuyFurniture => save.LoadOrders().Orders.Single().FurnituresInCarts.Count == 1,
            TutorialEnum.ComputerBuyLicense => ProductLicenseManager.Instance.UnlockedLicenseCount == 1,
            TutorialEnum.ComputerBuyGrowth => save.Progression.StoreUpgradeLevel == 1,
            _ => save.Storage.Purchased,
        });
    }

    [Fact]
    public void TheHandOnTheDockLeavesTheAppsNameReadable()
    {
        using var host = Thriving();
        host.Player.OpenPage("Bank");

        // The tutorial asks in every frame, and the desktop may still be opening.
        for (var frame = 0; frame < 30; frame++)
        {
            Desktop.OnCheckTutorial(TutorialEnum.ComputerBuyProduct);
            host.Step();
        }

        var hand = Desktop.Targets.handNew.Owner.GetAllBelow<UiImage>().Single(image => image.Owner.Name == "Hand").Rect;
        // Only labels in the dock that carry text count; an empty one has no name to cover.
        var names = OnScreen.All<UiText>().Where(label => label.Owner.IsWithin(Desktop.tabList.Owner) && label.PlainText != "");
        // A hidden hand covers nothing, so the next check would prove nothing without this one.
        Assert.True(hand.Owner.IsActive);
        Assert.DoesNotContain(names, name => hand.ScreenRect.Overlaps(name.Rect.ScreenRect));
    }

    [Fact]
    public void TheShellsHandLeadsFromTheManagementWindowToTheStorageRoom()
    {
        using var host = Thriving();
        var shell = ComputerOperatingSystem.Instance;
        host.Player.OpenPage("Management");
        // Two presses must be enough from the management window, with the hand asked anew before
        // each.
        for (var presses = 0; presses < 2; presses++)
        {
            shell.OnCheckTutorial(TutorialEnum.ComputerBuyStorage);
            host.Player.PressAt(shell.Targets.handNew.Owner.Children[0].Require<UiRect>().ScreenCenter);
        }

        Assert.True(SaveManager.Instance.Storage.Purchased);
    }

    [Fact]
    public void AnInterstitialFollowsAVisitOnlyWhenTheLastAdvertIsLongEnoughAgo()
    {
        using var host = new TestHost().WithSave(save => save.SetClock(day: 2)).Start();
        // Long enough since the start for the first visit to end in an advert; the second visit
        // follows too soon after that one.
        host.Run(45);

        Assert.True(VisitEndsInAdvert());
        host.Player.WatchAnyAdvert();
        Assert.False(VisitEndsInAdvert());
        AssertBackInTheStore();

        bool VisitEndsInAdvert()
        {
            host.Player.OpenComputer();
            host.Player.Click("Back");
            host.Run(1.5f);
            return host.Player.SeesAdvert;
        }
    }

    /// <summary>
    /// Only the shift of 1.5 along the floor is kept; 7 below, 2 above and 60 to the side all count
    /// as off it.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 0, true)]
    [InlineData(0, -7, false)]
    [InlineData(0, 2, false)]
    [InlineData(-60, 0, false)]
    public void TheDeskStandsWhereItWasPlacedUnlessThatIsOffTheFloor(float along, float up, bool stays)
    {
        (Vector3 Position, Quaternion Rotation) firstPlace;
        // The first place is read from a fresh store, which is disposed of before the second host
        // starts, as both are reached through the same static instances.
        using (var first = new TestHost().WithoutAdverts().WithSave().Start())
        {
            firstPlace = (Computer.Instance.Transform.Position, Computer.Instance.Transform.Rotation);
        }

        var saved = firstPlace.Position + new Vector3(along, up, 0);
        using var host = new TestHost().WithoutAdverts()
            .WithSave(save => save.Progression.ComputerTransform = new TransformData(saved, firstPlace.Rotation));
        // Announced for the row that stays as well, which is why the errors are compared exactly
        // below.
        host.Expect("Repaired Progression.es3: the computer");
        host.Start();

        Assert.Equal(stays ? saved : firstPlace.Position, Computer.Instance.Transform.Position);
        string[] repairs = [$"Repaired Progression.es3: the computer stood at {saved}, off the floor; it is back in its first place."];
        Assert.Equal(stays ? [] : repairs, host.Errors);
        // The desk must also be usable where it ended up.
        host.Player.OpenComputer();
    }

    private static void AssertArrowHangsOver(Vector3 desk)
    {
        var arrow = OnboardingManager.Instance.GetArrowComputer().Transform.Position;
        Assert.True((arrow - desk).XZ.Length() < 0.01f && arrow.Y > desk.Y, "The onboarding's arrow must point at the desk.");
    }

    private static void AssertBackInTheStore()
    {
        Assert.False(Desktop.IsShown || PlayerInteraction.Instance.InInteraction || PlayerInteraction.Instance.Pause);
        Assert.True(PlayerController.Instance.EnabledPlayer);
    }
}
