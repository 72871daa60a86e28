namespace Korvane.Content;

/// <summary>
/// The street beyond <see cref="StoreLayout"/>. At both ends it runs on past the boundary into a cross street, whose houses
/// close the view and round whose corners the cars come and go.
/// </summary>
internal static class StreetPlan
{
    public const float CrossPavementWidth = 2.5f;
    public const float CrossStreetWidth = 12;
    public const float CrossingX = 14;
    public const float CrossingWidth = 3;

    /// <summary>The cross streets reach this far to either side of the road's middle.</summary>
    public const float CrossStreetReach = 35.5f;

    /// <summary>The rows of houses run on this far past the boundary.</summary>
    private const float Overrun = 10;

    public static readonly float NearKerb = StoreLayout.Road.Max.Y;
    public static readonly float FarKerb = StoreLayout.Road.Min.Y;
    public static readonly float FarFronts = StoreLayout.FarPavement.Min.Y;
    public static readonly float RoadMiddle = StoreLayout.Road.Center.Y;

    /// <summary>Between the two lanes; the far side of the road also has parking bays.</summary>
    public static readonly float CentreLine = NearKerb - 3;

    public static readonly float ParkingLine = FarKerb + 2;
    public static readonly float LeftCorner = StoreLayout.Road.Min.X - Overrun;
    public static readonly float RightCorner = StoreLayout.Road.Max.X + Overrun;

    /// <summary>Where the player can go.</summary>
    public static readonly Rect Boundary = Rect.Between(StoreLayout.FarPavement.Min, StoreLayout.NearPavement.Max);
}
