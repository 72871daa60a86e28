namespace Korvane.Content;

/// <summary>The ids of the furniture. Saved games hold them, so they never change.</summary>
public static class FurnitureId
{
    public const int WideShelf = 1;
    public const int Fridge = 2;
    public const int Freezer = 3;
    public const int CrateStand = 4;
    public const int CeilingLight = 5;
    public const int NarrowShelf = 6;
    public const int DoubleFridge = 7;
    public const int NarrowRack = 8;
    public const int WideRack = 9;
    public const int Checkout = 10;
    public const int Plant = 11;
}
