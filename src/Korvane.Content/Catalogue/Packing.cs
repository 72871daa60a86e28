/*
 * Computes the grids in which units and cartons stand. Block.MostIn counts the columns, rows and
 * layers that fit a space; OnDisplay and OnRack trim that block, while InBox searches it for one
 * of exactly the wanted count. Each then derives the spacing and the place of the first item from
 * the block.
 */
namespace Korvane.Content;

/// <summary>Works out from their sizes how units stand on displays and in cartons, and how cartons stand on racks.</summary>
internal static class Packing
{
    private const float Gap = 0.006f;

    /// <summary>Keeps a full store near 3,000 units.</summary>
    private const int MostOnSlot = 24;

    private const int MostLayers = 3;

    /// <summary>
    /// InBox takes the first carton that fits, so this order by outer volume makes it the smallest.
    /// The var pattern always matches and only names the size.
    /// </summary>
    private static readonly BoxSize[] SmallestFirst =
        [.. Enum.GetValues<BoxSize>().OrderBy(size => CartonSizes.Outside(size) is var box ? box.X * box.Y * box.Z : 0)];

    /// <summary>Fills the slot's width and height, and as many rows from its front as the limit allows.</summary>
    public static GridLayout3D.GridLayout OnDisplay(Packaging unit, DisplayType display)
    {
        Vector3 space = SlotSpace.Of(display);
        Block most = Block.MostIn(space, unit.Size, unit.Stacks);
        // Layers are limited so that two rows still fit under the cap. If 4 columns, 3 rows and 3
        // layers fit, 24 / (4 * 2) keeps 3 layers, and 24 / 12 then leaves 2 rows. The unit must
        // fit at least once, or this divides by zero or clamps to an empty range.
        int layers = Math.Clamp(MostOnSlot / (most.Columns * Math.Min(most.Rows, 2)), 1, most.Layers);
        Block block = most with { Layers = layers, Rows = Math.Min(most.Rows, MostOnSlot / (most.Columns * layers)) };
        var spacing = new Vector3(space.X / block.Columns, unit.Size.Y, MathF.Min(space.Z / block.Rows, unit.Size.Z + 0.04f));
        Vector3 first = block.FirstCentred(spacing);
        bool isSeenFromAbove = display is DisplayType.FREEZER or DisplayType.CRATE;
        // Seen from the front, the last row's cell ends at the slot's front edge. With 2 rows 0.1
        // apart in a depth of 0.4, the first stands at 0.05 and the second at 0.15.
        return new GridLayout3D.GridLayout
        {
            productCount = block.Count,
            productPlacement = new Vector2Int(block.Columns, block.Rows),
            spacing = spacing,
            firstObjectPosition = isSeenFromAbove ? first : first with { Z = space.Z / 2 - spacing.Z * (block.Rows - 0.5f) },
        };
    }

    /// <summary>Picks the smallest carton that takes the units in full rows, and turns them to face whoever carries it.</summary>
    public static GridLayout3D.GridLayout InBox(Packaging unit, int count)
    {
        foreach (BoxSize size in SmallestFirst)
        {
            Vector3 space = CartonSizes.Inside(size);
            if (Block.MostIn(space, unit.Size, unit.Stacks).Exactly(count) is { } block)
            {
                var spacing = new Vector3(space.X / block.Columns, unit.Size.Y, space.Z / block.Rows);
                return new GridLayout3D.GridLayout
                {
                    boxSize = size,
                    productCount = count,
                    productPlacement = new Vector2Int(block.Columns, block.Rows),
                    productAngles = new Vector3(0, 180, 0),
                    spacing = spacing,
                    firstObjectPosition = block.FirstCentred(spacing),
                };
            }
        }

        throw new ArgumentException($"No carton takes {count} units of size {unit.Size}.", nameof(count));
    }

    /// <summary>
    /// Cartons stand one deep, flush with the front of the slot, and stacked ones are 0.002 apart.
    /// </summary>
    public static BoxGridLayout3D.GridLayout OnRack(BoxSize size)
    {
        Vector3 carton = CartonSizes.Outside(size);
        Vector3 space = SlotSpace.Rack;
        Block block = Block.MostIn(space, carton, stacks: true) with { Rows = 1 };
        var spacing = new Vector3(space.X / block.Columns, carton.Y + 0.002f, carton.Z);
        return new BoxGridLayout3D.GridLayout
        {
            boxSize = size,
            boxCount = block.Count,
            itemPlacement = new Vector2Int(block.Columns, block.Rows),
            spacing = spacing,
            firstBoxPosition = block.FirstCentred(spacing) with { Z = (space.Z - carton.Z) / 2 },
        };
    }

    private readonly record struct Block(int Columns, int Rows, int Layers)
    {
        public int Count => Columns * Rows * Layers;

        /// <summary>
        /// The casts round down, so a unit that is too large gives 0.
        /// </summary>
        public static Block MostIn(Vector3 space, Vector3 unit, bool stacks) => new(
            (int)(space.X / (unit.X + Gap)),
            (int)(space.Z / (unit.Z + Gap)),
            Math.Min((int)(space.Y / unit.Y), stacks ? MostLayers : 1));

        /// <summary>A block within this one of exactly so many units, as low as it can be.</summary>
        public Block? Exactly(int count)
        {
            // The division drops remainders, so the count is checked again. For 12 within 5 by 3
            // by 2, 5 columns give only 10, then 4 columns and 3 rows match in one layer.
            for (int layers = 1; layers <= Layers; layers++)
            {
                for (int columns = Columns; columns > 0; columns--)
                {
                    var block = new Block(columns, count / (columns * layers), layers);
                    if (block.Count == count && block.Rows <= Rows)
                    {
                        return block;
                    }
                }
            }

            return null;
        }

        public Vector3 FirstCentred(Vector3 spacing) => new((Columns - 1) * spacing.X / 2, 0, (1 - Rows) * spacing.Z / 2);
    }
}
