namespace Korvane.Content;

/// <summary>A doorway or window in a wall: where it lies along the wall, and between which heights.</summary>
internal readonly record struct Opening(float From, float To, float Bottom, float Top)
{
    private const float SillHeight = 0.55f;
    private const float LintelHeight = 2.7f;

    /// <summary>The height of a doorway of the shop's own, such as the entrance.</summary>
    public const float DoorwayTop = LintelHeight;

    public bool IsWindow => Bottom > 0;

    public float Width => To - From;

    public float Middle => (From + To) / 2;

    public static Opening Window(float from, float to) => new(from, to, SillHeight, LintelHeight);

    public static Opening Doorway(float middle, float width, float height = LintelHeight) =>
        new(middle - width / 2, middle + width / 2, 0, height);
}
