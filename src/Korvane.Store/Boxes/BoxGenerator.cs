/*
 * Finds the carton template that matches a size and spawns it from the pool. Product boxes are
 * looked up in the catalogue and furniture boxes in this component's own list. The overloads that
 * take a record also assign it to the new box, while the others leave the setup to the caller. A
 * missing size gives null, which callers must handle.
 */
namespace Korvane.Store;

/// <summary>Takes cartons of the right size from the pool. A size that has no template spawns nothing.</summary>
public sealed class BoxGenerator : SceneSingleton<BoxGenerator>
{
    public required IReadOnlyList<Template<FurnitureBox>> m_FurnitureBoxes { get; init; }

    public Template<Box>? GetBoxBySize(BoxSize boxSize) => BoxOfSize(IDManager.Instance, boxSize);

    /// <summary>
    /// Needs only a catalogue, so it works without a generator in the scene. The first entry of the
    /// size wins.
    /// </summary>
    public static Template<Box>? BoxOfSize(IDManager catalogue, BoxSize boxSize) =>
        catalogue.Boxes.FirstOrDefault(box => box.BoxSize == boxSize)?.BoxPrefab;

    public Template<FurnitureBox>? GetShelfBoxBySize(BoxSize boxSize) =>
        m_FurnitureBoxes.FirstOrDefault(template => template.Prototype.Size == boxSize);

    /// <summary>A box for a product; the caller sets it up.</summary>
    public Box? SpawnBox(ProductSO product, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Spawn(GetBoxBySize(product.GridLayoutInBox.boxSize), position, rotation, parent);

    /// <summary>
    /// Setting Data rebuilds the box and applies the pose saved in the record, which replaces the
    /// position and rotation given here. With no template the assignment is skipped and null is
    /// returned.
    /// </summary>
    public Box? SpawnBox(Vector3 position, Quaternion rotation, BoxData data, Transform? parent = null)
    {
        var box = Spawn(GetBoxBySize(data.Size), position, rotation, parent);
        box?.Data = data;
        return box;
    }

    /// <summary>A box for a piece of furniture; the caller sets it up.</summary>
    public FurnitureBox? SpawnBox(FurnitureSO? shelf, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        if (shelf is null)
        {
            Log.Error("Private: Shelf (FurnitureSO) is null");
            return null;
        }

        var box = Spawn(GetShelfBoxBySize(shelf.BoxSize), position, rotation, parent);
        if (box is null)
        {
            Log.Error("Private: Box (Shelf.boxSize) is null");
        }

        return box;
    }

    /// <summary>
    /// Unlike the overload for a FurnitureSO, this one returns null for an unknown size without
    /// logging an error.
    /// </summary>
    public FurnitureBox? SpawnBox(Vector3 position, Quaternion rotation, FurnitureBoxData data)
    {
        var box = Spawn(GetShelfBoxBySize(data.Size), position, rotation, null);
        box?.Data = data;
        return box;
    }

    /// <summary>
    /// Without a parent the box goes under this generator's own transform.
    /// </summary>
    private T? Spawn<T>(Template<T>? template, Vector3 position, Quaternion rotation, Transform? parent) where T : Component =>
        template is null ? null : Pool.Spawn(template, parent ?? Transform, position, rotation);
}
