namespace Korvane.Content;

/// <summary>A piece of furniture. Its origin is the middle of its footprint on the floor, and its front faces +z.</summary>
/// <param name="Size">The whole extent, for placing it and walking round it.</param>
/// <param name="Solid">The box that stops rays and bodies; slots, tags and labels reach out of it.</param>
/// <param name="Body">The one renderer of the fixture itself, which starts in the first look.</param>
/// <param name="Looks">The mesh and materials of each level: three for a display that upgrades, otherwise one.</param>
/// <param name="Slots">From the bottom up, and from left to right.</param>
public sealed record FixtureModel(
    SceneObject Root, Vector3 Size, Bounds Solid, MeshRenderer Body, IReadOnlyList<Prop> Looks, IReadOnlyList<SlotModel> Slots)
{
    /// <summary>
    /// In metres above the floor: nothing looks from lower than this, neither the player, from the pavement too, nor the
    /// menu's camera, so the underside of a board this low is never seen.
    /// </summary>
    private const float LowestEye = 1.2f;

    internal static FixtureModel Create(
        Prop[] looks, Vector3 size, Bounds solid, Func<SceneObject, IEnumerable<SlotModel>>? addSlots = null)
    {
        var root = new SceneObject(looks[0].Mesh.Name);
        root.Add(new ContactShadow { Size = new Vector2(size.X, size.Z) });
        return new FixtureModel(root, size, solid, looks[0].DrawOn(root), looks, [.. addSlots?.Invoke(root) ?? []]);
    }

    /// <summary>Whether the underside of a board whose top is at <paramref name="height"/> is out of every eye's sight.</summary>
    internal static bool IsOutOfSightFromBelow(float height) => height < LowestEye;

    /// <summary>A fixture's whole box, less a strip at the front from which its slots stand out.</summary>
    internal static Bounds SolidBehind(Vector3 size, float strip) =>
        new(new Vector3(0, size.Y / 2, -strip / 2), size with { Z = size.Z - strip });
}
