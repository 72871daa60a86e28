/*
 * Plays the first day up to a chosen step, lets the player do something the lesson did not ask
 * for, and checks what the boards say next. The steps are constants of OnboardingManager, and
 * PlayFirstDay can be called again to carry on from where the lesson stands. Two further tests
 * cover a store opened too early and a shelf slot filled while a touch player is held in place.
 */
using static Korvane.Store.OnboardingManager;

namespace Korvane.Store.Tests;

/// <summary>A clumsy newcomer is always told the way back to the lesson.</summary>
public sealed class SetbackTests
{
    /// <summary>
    /// Attribute arguments cannot hold delegates, so the test cases name a blunder and look it up
    /// here.
    /// </summary>
    private static readonly Dictionary<string, Action<ScriptedPlayer>> Blunders = new()
    {
        ["throws the box"] = player => player.Do(InputActionID.THROW),
        ["bins the full box"] = player => player.BinBox(),
        ["bins the goods too"] = player =>
        {
            // Taking everything back off the shelf first means that the goods are lost along with
            // the box.
            player.TakeBack(MarkedSlot, MarkedSlot.ProductCount);
            player.BinBox();
        },
        ["closes the store"] = player => player.Use(Scene.Current.Find<StoreStatusSign>()!),
        ["closes the lane"] = player => player.Press(Key.F),
        ["leaves the till"] = player => player.LeaveCheckout(),
    };

    /// <summary>
    /// Looked up anew on each use, so it follows the lesson; it fails while no slot is marked.
    /// </summary>
    private static DisplaySlot MarkedSlot => DisplayManager.Instance.GetDisplaySlotForTut()!.Require<DisplaySlot>();

    [Theory]
    [InlineData(PlaceProducts, "throws the box", "Pick up the box")]
    [InlineData(PlaceProducts, "bins the full box", "Pick up the box")]
    [InlineData(OnboardingManager.TrashBin, "bins the goods too", "Pick up the box")]
    [InlineData(WaitForCustomer, "closes the store", "Open the store")]
    [InlineData(Scan, "closes the lane", "Serve the customer")]
    [InlineData(CollectChange, "closes the lane", "Serve the customer")]
    [InlineData(TakePayment, "leaves the till", "Serve the customer")]
    [InlineData(CollectChange, "leaves the till", "Serve the customer")]
    [InlineData(EnterExactTotal, "leaves the till", "Serve the customer")]
    public void TheBoardsLeadOnAfterABlunder(int step, string blunder, string board)
    {
        using var host = new TestHost().WithoutAdverts().Start();
        host.Player.PlayFirstDay(untilStep: step);
        host.Run(1.5f);

        Blunders[blunder](host.Player);
        host.Run(step == WaitForCustomer ? 60 : 3);

        Assert.True(OnScreen.Shows(board), string.Join(" | ", OnScreen.Texts));
        // The right board is not enough: the lesson must still be playable to its later steps,
        // without errors.
        host.Player.PlayFirstDay(untilStep: GoToComputer);
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void AStoreThatWasOpenedEarlyIsNotAskedToBeOpened()
    {
        using var host = new TestHost().WithoutAdverts().Start();
        host.Player.PlayFirstDay(untilStep: PickUpBoxes);
        host.Run(2);
        host.Player.WalkTo(StoreLayout.Entrance + Vector3.Forward);
        host.Player.Use(Scene.Current.Find<StoreStatusSign>()!);
        List<string> boards = [];

        // Every board met on the way is collected, so the exact list below also proves that "Open
        // the store" was not among them.
        host.Player.PlayFirstDay(untilStep: InteractCheckout, boards.Add);

        Assert.Equal(["Pick up the box", "Fill the shelf", "Get rid of the box", "Set your price"], boards);
    }

    [Fact]
    public void TheDarkLayerLetsGoOfATouchPlayerWhoseSlotIsFull()
    {
        using var host = new TestHost(touch: true).WithoutAdverts().Start();
        host.Player.PlayFirstDay(untilStep: PlaceProducts);
        host.Run(1.5f);
        host.Player.Stock(MarkedSlot, units: 1);
        // Without this check the last one would also pass if the player had never been held.
        Assert.True(TutorialManager.Instance.tutorial.IsLockMovement());

        // The slot is filled directly, not by the player's own stocking, and the hold must still
        // end.
        Stockroom.Fill(MarkedSlot, MarkedSlot.Product!);
        host.Run(1);

        Assert.False(TutorialManager.Instance.tutorial.IsLockMovement());
    }
}
