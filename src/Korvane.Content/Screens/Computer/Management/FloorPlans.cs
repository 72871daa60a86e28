/*
 * Draws a floor plan for each piece of floor on sale: orange for the piece on offer, teal for what
 * counts as owned by then, and the line colour for the rest. The static fields call Plan once for
 * the storage room and for each section, so the pictures exist before a card asks for them. Plan
 * and Mark both place things through OnPlan, which turns building metres into pixels. The arrays
 * keep the order of StoreLayout's arrays, and UpgradeCards relies on that when it looks up a plan
 * by section ID.
 */
namespace Korvane.Content;

/// <summary>Plans of the building, each with one piece of floor marked as new.</summary>
internal static class FloorPlans
{
    private const float PixelsPerMetre = 24;
    private const float Wall = 3;

    public static readonly Texture StorageRoom = Plan(StoreLayout.StorageRoom, [StoreLayout.FirstFloor]);

    /// <summary>
    /// Sections are taken to be bought in order: at index 2, the first floor and sections 0 and 1
    /// are teal, section 2 is orange.
    /// </summary>
    public static readonly Texture[] Sections =
        [.. StoreLayout.Sections.Select((floor, index) =>
            Plan(floor, [StoreLayout.FirstFloor, .. StoreLayout.Sections[..index]]))];

    public static readonly Texture[] StorageSections =
    [
        .. StoreLayout.StorageSections.Select((floor, index) =>
            Plan(floor, [StoreLayout.FirstFloor, StoreLayout.StorageRoom, .. StoreLayout.StorageSections[..index]])),
    ];

    private static Rect Building => StoreLayout.Footprint;

    private static Texture Plan(Rect added, Rect[] owned) =>
        Brush.Define((int)(Building.Width * PixelsPerMetre), (int)(Building.Height * PixelsPerMetre), plan =>
        {
            Rect[] all =
                [StoreLayout.FirstFloor, StoreLayout.StorageRoom, .. StoreLayout.Sections, .. StoreLayout.StorageSections];
            foreach (var floor in all)
            {
                var room = OnPlan(floor).Grown(-Wall);
                // The added piece is tested first, and pieces are matched by comparing rectangles,
                // so two equal rectangles would get the same colour.
                var color = floor == added ? Palette.Orange : owned.Contains(floor) ? Palette.Teal : Palette.Line;
                plan.Rect(room.X, room.Y, room.Width, room.Height, color, radius: 10);
            }

            Mark(plan, StoreLayout.FirstFloor, Icons.Store, 96);
            Mark(plan, added, Icons.Plus, 64);
        });

    private static void Mark(Brush plan, Rect floor, Texture icon, float size)
    {
        var corner = OnPlan(floor).Center - new Vector2(size / 2);
        plan.Picture(icon, corner.X, corner.Y, size, size);
    }

    /// <summary>The street is at the bottom.</summary>
    private static Rect OnPlan(Rect floor) =>
        new(new Vector2(floor.X - Building.X, Building.Max.Y - floor.Max.Y) * PixelsPerMetre, floor.Size * PixelsPerMetre);
}
