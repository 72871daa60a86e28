/*
 * Builds the sky, the store's fixed lights and the street. The sky is handed to the day cycle,
 * which FoundationStage must have added. StreetScenery.Build runs before StreetLife.Wire, since
 * its result is the list of doors that the pedestrians use.
 */
namespace Korvane.Content;

/// <summary>Sky, light and the street with its life.</summary>
internal static class StreetStage
{
    public static void Wire(Scene scene)
    {
        var sky = SkyModel.Build();
        scene.Add(sky.Owner);
        DayCycleManager.Instance.m_Sky = sky;
        WireStoreLights(scene);

        var street = scene.Add("Street");
        StreetGround.Build(street);
        StreetLife.Wire(scene, street, StreetScenery.Build(street));
    }

    private static void WireStoreLights(Scene scene)
    {
        // A bought section's lamps come with it, as furniture.
        var lights = scene.Add(new StoreLightManager()).Owner;
        // Each storage floor is 7 by 4 metres and gets a single lamp in its middle, the first at x
        // = -3.5, z = 2. The sales floor is left out because FixtureStage hangs its lamps.
        Rect[] floors = [StoreLayout.StorageRoom, .. StoreLayout.StorageSections];
        foreach (var position in floors.SelectMany(StoreLayout.LampsOver))
        {
            lights.AddChild(StoreLamps.Connect(CeilingLightModel.Create()).Owner.At(position));
        }

        lights.AddChild(StoreLamps.BuildSpill().Owner.At(StoreLayout.Entrance + new Vector3(0.5f, 3, -0.8f)));
        scene.Add(StoreLayout.LightSwitch.Place(StoreLamps.BuildSwitch()));

        // A Rect's Y is the world's z, so the probe stands at (5, 1.3, 4).
        var middle = StoreLayout.FirstFloor.Center;
        var probe = scene.Add("Reflection probe").At(new Vector3(middle.X, 1.3f, middle.Y));
        probe.Add(new ReflectionProbe());
        probe.Add(new ReflectionProbeRefresh { m_HourToStartRefreshing = 5, m_AM = false, m_RefreshRate = 6 });
    }
}
