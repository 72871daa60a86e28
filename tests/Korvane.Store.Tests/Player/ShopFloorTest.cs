/*
 * Runs a test inside a started store, with shortcuts to the player, the first display and the
 * warnings raised so far. A derived test calls Open before anything else, because it creates the
 * host that Game, Player and the helpers work on. The helpers then fetch boxes, aim and provoke
 * refusals through the scripted player. After the test, Dispose closes the host and fails the test
 * if an error was logged.
 */
namespace Korvane.Store.Tests;

/// <summary>For tests that play in the whole store. Every one of them also shows that nothing was logged as an error.</summary>
public abstract class ShopFloorTest : IDisposable
{
    /// <summary>Open floor, between the door and the first shelves.</summary>
    protected static readonly Vector3 Aisle = new(4, 0, 4.5f);

    protected TestHost Game { get; private set; } = null!;

    protected ScriptedPlayer Player => Game.Player;

    protected List<InteractionWarningType> Warnings { get; } = [];

    protected static PlayerInteraction Hub => PlayerInteraction.Instance;

    protected static SaveManager.ProgressionContainer Saved => SaveManager.Instance.Progression;

    protected static Display Shelf => DisplayManager.Instance.Displays[0];

    /// <summary>A slot at chest height.</summary>
    protected static DisplaySlot Slot => Shelf.Slots[4];

    protected static ProductSO Cereal => IDManager.Instance.Products[0];

    public void Dispose()
    {
        // Copied before the host is disposed, and checked last, so that a failing check still
        // leaves the host closed.
        var errors = Game.Errors.ToList();
        Game.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(errors);
    }

    protected static ProductSO Another(Func<ProductSO, bool> isWanted) =>
        IDManager.Instance.Products.First(product => product != Cereal && isWanted(product));

    protected static bool IsHologram(Box box) => box.RenderersToHighlight[0].Material.Surface == Surface.Hologram;

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.03f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, found {actual}");

    /// <summary>Starts on day 2, with the player inside the door and the first product priced.</summary>
    protected void Open(
        bool touch = false, Action<PreparedSave>? prepare = null, bool rewardedAdverts = false,
        (string Key, string Value)? remote = null)
    {
        Game = new TestHost(touch).WithoutAdverts(rewardedAdverts).WithSave(save =>
        {
            save.SetClock(day: 2);
            prepare?.Invoke(save);
        });
        // A null remote doesn't match this pattern, so nothing is set. A given pair goes in before
        // Start.
        if (remote is var (key, value))
        {
            Game.Remote[key] = value;
        }

        Game.Start();
        // Subscribed after Start, so warnings raised while starting aren't in the list.
        WarningSystem.Instance.onInteractionWarningRaised += (warning, _) => Warnings.Add(warning);
        PriceManager.Instance.PriceSet(new Pricing(Cereal.ID, 3));
        Player.WalkTo(new Vector3(4, 0, 3));
    }

    protected Box Fetch(ProductSO product)
    {
        var box = Stockroom.AddBox(product, Aisle);
        Player.PickUp(box);
        return box;
    }

    protected Box FetchEmpty(ProductSO sizedFor)
    {
        var box = Stockroom.AddBox(sizedFor, Aisle);
        box.SetIdle();
        Player.PickUp(box);
        return box;
    }

    protected void AimAndSettle(Vector3 point)
    {
        Player.LookAt(point);
        Game.Run(0.5f);
    }

    /// <summary>Uses something once, and checks that this is refused with a warning.</summary>
    protected void AssertRefused(Component target, InteractionWarningType warning)
    {
        // Drops earlier warnings, so that only those from here on count. Distinct lets the same
        // warning come several times, but a second kind, or none, fails.
        Warnings.Clear();
        Game.Run(0.2f);
        Player.Use(target);
        Assert.Equal([warning], Warnings.Distinct());
    }

    protected void GoOffline()
    {
        Game.Services.Device.IsNetworkReachable = false;
        // Stops a test here if the session count isn't 1, before it relies on being offline.
        Assert.Equal(1, SDKManager.Instance.counSessionGame);
    }

    protected void SaveAndRestart()
    {
        Player.Press(Key.Escape);
        // Gives the menu time to open before Save is clicked.
        Game.Run(0.6f);
        Player.Click("Save");
        Game.CrashAndRestart();
    }
}
