namespace Korvane.Content;

/// <summary>A house of the street. Its front is centred on the origin and faces +z.</summary>
/// <param name="Storeys">The ground floor included.</param>
/// <param name="Accent">The colour of its door, shutters and shop front.</param>
internal sealed record HouseDesign(float Width, int Storeys, uint Wall, uint Accent)
{
    public const float Depth = 11;
    public const float GroundStorey = 3.7f;
    public const float UpperStorey = 2.9f;

    public bool IsBrick { get; init; }

    public bool HasPitchedRoof { get; init; }

    public bool HasShutters { get; init; }

    /// <summary>The side wall that stands free above a low neighbour, and so has windows: +1 for +x, -1 for -x.</summary>
    public int FreeSide { get; init; }

    /// <summary>The shop on its ground floor, if it has one.</summary>
    public NeighbourShop? Shop { get; init; }

    /// <summary>The height of the eaves.</summary>
    public float Height => GroundStorey + UpperStorey * (Storeys - 1) + 0.3f;

    public float DoorX => Width / 2 - 1.3f;

    /// <summary>Varies what differs from window to window.</summary>
    public int Seed => (int)((Wall ^ Accent) % 997);
}
