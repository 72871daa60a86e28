namespace Korvane.Content;

/// <summary>The ceiling lights as working lamps, and their switch.</summary>
public static class StoreLamps
{
    private const float RockerTilt = 12;

    private static readonly Vector3 PlateSize = new(0.14f, 0.18f, 0.02f);

    private static readonly Prop Plate = new("Light switch", kit =>
    {
        kit.BevelBox(Vector3.Zero, PlateSize, 0.008f, Color.Hex(0x59636A));
        kit.BevelBox(new Vector3(0, 0, 0.006f), PlateSize * new Vector3(0.84f, 0.88f, 1), 0.006f, Color.Hex(0xF6F3EA));
    });

    private static readonly Prop Rocker = new("Rocker", kit =>
    {
        kit.BevelBox(Vector3.Zero, new Vector3(0.06f, 0.1f, 0.026f), 0.005f, Color.Hex(0xD9D5C9));
        kit.Panel(new Vector3(0, 0.028f, 0.0145f), new Vector2(0.03f, 0.012f), Faces.Front, Color.Hex(0xF08A24));
    });

    /// <summary>Makes a lamp's model throw light and obey the switch.</summary>
    public static InteriorSpotLight Connect(CeilingLightModel lamp)
    {
        lamp.AddHalo();
        return Connect(lamp.Root, lamp.Lit, range: 6.4f);
    }

    /// <summary>The light that falls through the door and windows on to the pavement.</summary>
    internal static InteriorSpotLight BuildSpill()
    {
        var root = new SceneObject("Light on the pavement");
        return Connect(root, root.AddChild("Lit"), range: 6.5f);
    }

    /// <summary>The switch, with its back at the origin, facing +z.</summary>
    internal static SceneObject BuildSwitch()
    {
        var root = Plate.Create();
        var rocker = Rocker.Place(root, new Vector3(0, 0, 0.014f), new Vector3(RockerTilt, 0, 0));
        void Tilt(float towardsOn) => rocker.Transform.LocalEulerAngles = new Vector3(RockerTilt * (1 - 2 * towardsOn), 0, 0);

        var animator = root.Add(new Animator());
        animator.Add(new AnimationClip("Switch on", 0.08f, Tilt) { WhileOn = "On" });
        animator.Add(new AnimationClip("Switch off", 0.08f, progress => Tilt(1 - progress)) { WhileOff = "On" });

        // Larger than the plate, so that it is easy to aim at.
        root.Add(new BoxCollider { Size = new Vector3(0.3f, 0.34f, 0.08f) });
        root.Layer = Layers.Interactable;
        root.Add(new Highlightable { m_RenderersToHighlight = root.GetAllBelow<Renderer>() });
        root.Add(new LightSwitch { m_Anim = animator });
        return root;
    }

    private static InteriorSpotLight Connect(SceneObject root, SceneObject lit, float range) => root.Add(new InteriorSpotLight
    {
        m_EmissionOn = lit,
        m_EmissionOff = root.AddChild("Unlit"),
        light = root.AddChild("Light").Add(new Light { Color = Color.Hex(0xFFE8C4), Intensity = 0.76f, Range = range }),
    });
}
