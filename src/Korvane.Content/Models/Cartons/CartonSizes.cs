namespace Korvane.Content;

/// <summary>The measurements (width, height, depth) of the seven cartons.</summary>
public static class CartonSizes
{
    /// <summary>The thickness of the cardboard.</summary>
    public const float Board = 0.006f;

    public static Vector3 Outside(BoxSize size) => size switch
    {
        BoxSize._8x8x8 => new(0.32f, 0.26f, 0.3f),
        BoxSize._20x10x7 => new(0.5f, 0.19f, 0.32f),
        BoxSize._20x20x10 => new(0.52f, 0.25f, 0.44f),
        BoxSize._15x15x15 => new(0.42f, 0.32f, 0.38f),
        BoxSize._20x20x20 => new(0.52f, 0.34f, 0.48f),
        BoxSize._30x20x20 => new(0.75f, 0.45f, 0.5f),
        _ => new(1f, 0.58f, 0.62f),
    };

    /// <summary>The room for goods, above the floor and below the closed flaps.</summary>
    public static Vector3 Inside(BoxSize size) => Outside(size) - new Vector3(Board * 3);
}
