namespace Korvane.Content;

/// <summary>The room (width, height, depth) that every slot of a kind offers. Models and grids are both built from it.</summary>
public static class SlotSpace
{
    public static Vector3 Shelf => new(0.6f, 0.33f, 0.38f);

    public static Vector3 Fridge => new(0.68f, 0.26f, 0.4f);

    public static Vector3 Freezer => new(0.5f, 0.185f, 0.58f);

    public static Vector3 Crate => new(0.54f, 0.22f, 0.38f);

    public static Vector3 Rack => new(1.08f, 0.6f, 0.66f);

    public static Vector3 Of(DisplayType type) => type switch
    {
        DisplayType.FREEZER => Freezer,
        DisplayType.FRIDGE => Fridge,
        DisplayType.CRATE => Crate,
        _ => Shelf,
    };
}
