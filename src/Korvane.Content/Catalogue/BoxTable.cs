namespace Korvane.Content;

/// <summary>The definitions of the cartons in which goods arrive.</summary>
public static class BoxTable
{
    /// <summary>
    /// How far below the eye the rim of a carried carton is: low enough that the way ahead stays in view, high enough that
    /// its bearer still looks into it.
    /// </summary>
    private const float RimBelowEye = 0.4f;

    private const float NearSideFromEye = 0.58f;

    /// <summary>New definitions for every size, complete but for their templates. Ids start at 1.</summary>
    public static List<BoxSO> Define() =>
    [
        .. Enum.GetValues<BoxSize>().Select(size => new BoxSO
        {
            ID = (int)size + 1,
            BoxSize = size,
            PositionOffset = CarryOffset(size),
            GridLayout = Packing.OnRack(size),
        }),
    ];

    /// <summary>Where the origin of a carried carton is, seen from the camera.</summary>
    public static Vector3 CarryOffset(BoxSize size)
    {
        Vector3 carton = CartonSizes.Outside(size);
        return new Vector3(0, -RimBelowEye - carton.Y, NearSideFromEye + carton.Z / 2);
    }
}
