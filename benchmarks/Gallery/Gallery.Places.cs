/*
 * Stages the gallery's views of the street, the shop floor and the storage room. Each scene opens
 * a host of its own, changes the save where it must, puts the player in place and hands the view
 * to Take under a name. Scenes that need the lights call SwitchLightsOn before the final pose,
 * because it walks the player away. Where passers could block the view, WaitForClearView runs the
 * game until they have moved off.
 */
namespace Korvane.Benchmarks;

// The street, the shop floor and the storage room.
internal sealed partial class Gallery
{
    /// <summary>
    /// StoreView holds the same points, so a change to only one of them makes the gallery and the
    /// benchmark show different views.
    /// </summary>
    private static readonly Vector3 AcrossTheStreet = new(1.4f, 0, -13.3f);
    private static readonly Vector3 ShopFront = new(4.6f, 3.05f, 0);

    private static Vector3 AisleEnd => FullStore.BusiestAisle.Position + new Vector3(0, 1.1f, 8);

    /// <summary>
    /// Compares straight-line distance over the slots of all displays, and relies on the store
    /// having at least one slot.
    /// </summary>
    private static DisplaySlot SlotNearest(Vector3 point) => DisplayManager.Instance.Displays
        .SelectMany(display => display.Slots).MinBy(slot => Vector3.Distance(slot.Transform.Position, point))!;

    private static void SendCustomersHome(PreparedSave save)
    {
        save.Progression.CustomerDatas.Clear();
        save.Progression.IsStoreOpen = false;
    }

    private void Street()
    {
        // The clock is set in the save, before the store opens, so each hour needs a host of its
        // own.
        foreach (var (name, hour) in new[] { ("front-at-noon", 12), ("front-at-night", 21) })
        {
            using var host = OpenFullStore(save => save.SetClock(day: 24, hour));
            host.Player.WalkTo(AcrossTheStreet);
            host.Player.LookAt(ShopFront);
            WaitForClearView<Car>(host, metres: 14);
            // No further seconds pass, so the gap in the traffic that the wait found isn't lost.
            Take(host, name, afterSeconds: 0);
        }
    }

    private void Qualities()
    {
        using var host = OpenFullStore();
        host.Player.WalkTo(new Vector3(-3, 0, -4.4f));
        host.Player.LookAt(new Vector3(6, 1.6f, -1));
        // One host and one pose serve all levels, which leaves the quality as the main difference
        // between the views.
        foreach (var level in Enum.GetValues<QualityLevel>())
        {
            RenderSettings.Current.Quality = level;
            Take(host, $"quality-{level}".ToLowerInvariant(), afterSeconds: 0);
        }
    }

    private void Aisles()
    {
        using var host = OpenFullStore();
        SwitchLightsOn(host);
        Take(host, "sales-floor", from: new(19.3f, 0, 7.9f), towards: new(13, 0.7f, 12));
        Take(host, "aisle", FullStore.BusiestAisle.Position, AisleEnd);
        host.Player.WalkTo(new Vector3(3.3f, 0, 9.2f));
        host.Player.LookAt(new Vector3(4.6f, 1.15f, 9.8f));
        WaitForClearView<Customer>(host, metres: 4);
        Take(host, "shelf", afterSeconds: 0);
    }

    private void Stocking()
    {
        foreach (var (name, touch) in new[] { ("open-box", false), ("touch-controls", true) })
        {
            using var host = OpenFullStore(SendCustomersHome, touch);
            // The slot supplies both the product for the box and the point to look at, so it must
            // have a product.
            var slot = SlotNearest(new Vector3(7.5f, 1, 9.8f));
            SwitchLightsOn(host);
            // The box is put beside the player where he now stands, at the light switch, so this
            // comes after SwitchLightsOn.
            host.Player.PickUp(Stockroom.AddBox(slot.Product!, host.Player.Position + new Vector3(0, 0.3f, 1.5f)));
            if (!host.Player.HeldBox!.IsOpen)
            {
                host.Player.Press(Key.F);
            }

            Take(host, name, from: new(6.2f, 0, 8.7f), towards: ScriptedPlayer.MiddleOf(slot));
            if (!touch)
            {
                host.Player.Do(InputActionID.THROW);
                host.Run(1);
                host.Player.OpenPriceMenu(slot);
                Take(host, "price-menu");
            }
        }
    }

    private void StorageRoom()
    {
        using var host = OpenFullStore(save =>
        {
            SendCustomersHome(save);
            save.Employees.RestockersData = [1];
            save.Progression.BoxDatas.Clear();
        });
        SwitchLightsOn(host);
        host.Player.WalkTo(new Vector3(-2.9f, 0, 5));
        host.Player.LookAt(new Vector3(-4.6f, 1.1f, 10));

        // A gap on a shelf, with no loose box to fill it from, sends him to the racks.
        var slot = DisplayManager.Instance.DisplayedProducts[ProductTable.Ranges[2].Products[0].ID][0];
        // Takes units until the slot returns null, and gives each back to the pool, which leaves
        // the whole slot to refill.
        while (slot.TakeProductFromDisplay() is { } unit)
        {
            Pool.Despawn(unit);
        }

        var restocker = EmployeeManager.Instance.ActiveRestockers[0];
        // Waits until the restocker carries a box through the patch of floor ahead of the player,
        // who stands at z = 5 and looks towards z = 10.
        host.RunUntil(
            () => restocker is { CarryingBox: true, Transform.Position: { X: > -3.9f and < -2, Z: > 5 and < 9.4f } }, 120);
        Take(host, "storage-room", afterSeconds: 0);
    }

    /// <summary>
    /// Distance is measured from the player, so he must be in place before the call. A scene with
    /// no T counts as clear. The result of the second wait is ignored, so the view is taken after
    /// it either way.
    /// </summary>
    private static void WaitForClearView<T>(TestHost host, float metres) where T : Component
    {
        host.Run(SettleSeconds);
        host.TryRunUntil(() => Scene.Current.FindAll<T>().All(IsFarEnough), seconds: 40);

        bool IsFarEnough(T passer) => Vector3.Distance(passer.Transform.Position, host.Player.Position) > metres;
    }

    /// <summary>
    /// Leaves the player standing at the switch, so callers set their pose afterwards.
    /// </summary>
    private static void SwitchLightsOn(TestHost host)
    {
        host.Player.WalkTo(StoreLayout.LightSwitch.Position.WithY(0) + Vector3.Forward);
        host.Player.Use(Scene.Current.Find<LightSwitch>()!);
    }
}
