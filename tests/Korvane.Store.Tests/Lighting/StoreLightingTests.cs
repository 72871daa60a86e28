/*
 * Checks the store's lamps, their switch and the reflection probe against the time of day. Each
 * test prepares a host at a chosen hour, and those about the evening call StartDayCycle themselves
 * to let the clock run. Lamp state is read from the scene's lights, not from the manager's flag
 * alone.
 */
namespace Korvane.Store.Tests;

public sealed class StoreLightingTests
{
    private static StoreLightManager Lights => StoreLightManager.Instance;

    private static LightSwitch Switch => Scene.Current.Find<LightSwitch>()!;

    /// <summary>
    /// True also when the scene has no lamps, because All holds for an empty sequence.
    /// </summary>
    private static bool AreLampsLit => Scene.Current.FindAll<InteriorSpotLight>().All(lamp => lamp.light.IsRunning);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheEveningSwitchesTheLightsOnUnlessThePlayerHasUsedTheSwitch(bool usesSwitch)
    {
        using var host = TestHost.InStore(save => save.SetClock(day: 3, hour: 17, minute: 58));
        if (usesSwitch)
        {
            var sounds = SFXManager.Instance;
            Switch.InstantInteract();
            Assert.True(AreLampsLit);
            Assert.Equal("_turnOff", Switch.InstantInteractionHint);

            // The click is the one for the state before the tap.
            Assert.Equal((false, true), (sounds.m_SwitchOn.IsPlaying, sounds.m_SwitchOff.IsPlaying));
            Switch.InstantInteract();
            Assert.True(sounds.m_SwitchOn.IsPlaying);
        }

        // Both cases get here with the lamps off, as the switch was used twice. Only the fact that
        // it was used can make the difference in the evening.
        Assert.False(AreLampsLit);
        DayCycleManager.Instance.StartDayCycle();
        host.RunUntil(() => DayCycleManager.Instance.DayPercentage > DayLighting.LightsOnAt + 0.001f);
        Assert.Equal(!usesSwitch, AreLampsLit);

        // A new day turns the lights off and gives control back to the clock, even after the
        // player has used the switch.
        DayCycleManager.Instance.StartNextDay();
        Assert.Equal((false, true), (Lights.TurnOn, Lights.isAutoChange));
    }

    [Fact]
    public void ANewLampTakesTheCommonStateAndADestroyedOneIsForgotten()
    {
        using var host = TestHost.InStore();
        var lamp = StoreLamps.Connect(CeilingLightModel.Create());
        Scene.Current.Add(lamp.Owner.At(new Vector3(3, 3, 3)));
        // The lamp joins during this step: it goes under the manager's object but must keep its
        // place in the world.
        host.Step();
        Assert.False(lamp.m_EmissionOn.IsActive);
        Assert.Equal((Lights.Owner, new Vector3(3, 3, 3)), (lamp.Owner.Parent, lamp.Transform.Position));

        // The lamp is destroyed before the manager switches, so a reference it still held would be
        // used here.
        lamp.Owner.DestroyNow();
        Lights.TurnOn = true;
        Assert.True(AreLampsLit);
    }

    [Fact]
    public void TheProbeRefreshesFromItsHourOnAtItsRate()
    {
        using var host = TestHost.InStore(save => save.SetClock(day: 3, hour: 16, minute: 57));
        var probe = RenderScene.Current.Probe!;
        host.Run(1);
        Assert.Equal(0, probe.Requests);

        DayCycleManager.Instance.StartDayCycle();
        host.RunUntil(() => probe.Requests == 1);
        // The hour reads 5 at 17:00, as on a twelve-hour clock.
        Assert.Equal(5, DayCycleManager.Instance.CurrentHour);
        // One and a half intervals hold exactly one more refresh, with half an interval to spare
        // on either side.
        host.Run(probe.Require<ReflectionProbeRefresh>().m_RefreshRate * 1.5f);
        Assert.Equal(2, probe.Requests);
    }
}
