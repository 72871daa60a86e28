namespace Korvane.Store;

/// <summary>What a mission counts.</summary>
public enum MissionType
{
    Checkout = 0,
    BuyProduct = 1,
    BuyFurniture = 2,
    BuyLicense = 3,
    BuySection = 4,
    BuyStorage = 5,
}
