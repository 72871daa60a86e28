/*
 * Sends a player dashing about from several starting points, in a new or a fully grown store, and
 * checks every move for falling, leaving the bounds or getting stuck. The random turns and jumps
 * come from a fixed seed, so a failure can be played again.
 */
namespace Korvane.Store.Tests;

/// <summary>A player who sprints and jumps at everything, without the walls that keep a player near the store.</summary>
public sealed class RoamingTests
{
    private const int Dashes = 60;

    /// <summary>
    /// Spans from the far pavement to the near one, so the road between them is within bounds too.
    /// </summary>
    private static readonly Rect Street = Rect.Between(StoreLayout.FarPavement.Min, StoreLayout.NearPavement.Max);

    [Theory]
    [InlineData(4, 4, false)]
    [InlineData(-20, -3, false)]
    [InlineData(33, -15, false)]
    [InlineData(-3, 6, true)]
    [InlineData(17, 12, true)]
    public void ThePlayerNeverFallsSticksOrGetsOutOfBounds(float x, float z, bool isFullyGrown)
    {
        using var host = new TestHost().WithoutAdverts().WithSave(save => Prepare(save, isFullyGrown));
        host.Remote["ab_is_enable_limit_move_range"] = 0;
        // Long frames make for long steps, which are harder on collisions than the short ones of a
        // fast machine.
        host.Start().FrameSeconds = 0.05f;
        var (player, whim) = (host.Player, new Random(1));
        var store = isFullyGrown ? StoreLayout.Footprint : StoreLayout.FirstFloor;
        PlayerController.Instance.Transform.Position = new Vector3(x, 0, z);
        player.KeyDown(InputBindings.Sprint);

        for (var dash = 0; dash < Dashes; dash++)
        {
            player.MoveMouseBy(new Vector2(whim.Next(-1500, 1500), 0));
            player.Press(whim.Next(2) == 0 ? InputBindings.Jump : InputBindings.Forward);
            Key[] ways = [InputBindings.Forward, InputBindings.Back, InputBindings.Left, InputBindings.Right];
            // Any stops at the first direction that works, so the player counts as stuck only when
            // none of the four moves them more than 0.4. The bounds are asserted inside GetsAway,
            // so failed tries are checked as well.
            Assert.True(ways.Any(GetsAway), $"Stuck at {player.Position}");
        }

        bool GetsAway(Key way)
        {
            var from = player.Position;
            player.Hold(way, 1);
            var to = player.Position;
            Assert.True(to.Y > -0.05f && (Street.Contains(to.XZ) || store.Contains(to.XZ)), $"Went from {from} to {to}");
            return Vector2.Distance(from.XZ, to.XZ) > 0.4f;
        }
    }

    private static void Prepare(PreparedSave save, bool isFullyGrown)
    {
        save.SetClock(day: 2);
        if (isFullyGrown)
        {
            save.Progression.StoreUpgradeLevel = StoreLayout.Sections.Length;
            (save.Storage.Purchased, save.Storage.StorageLevel) = (true, StoreLayout.StorageSections.Length);
        }
    }
}
