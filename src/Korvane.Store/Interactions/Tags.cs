namespace Korvane.Store;

/// <summary>
/// The tags by which placing tells surfaces and obstacles apart. A tag sits on the object that has the collider.
/// </summary>
public static class Tags
{
    public const string Untagged = "Untagged";
    public const string Player = "Player";
    public const string Floor = "Floor";
    public const string StorageFloor = "Storage Floor";
    public const string Ceiling = "Ceiling";

    /// <summary>The ground outside, which bears boxes but no furniture.</summary>
    public const string Ground = "Ground";

    public const string RackedBox = "Racked Box";

    /// <summary>The colliders of adverts, which are there for taps and never in anything's way.</summary>
    public const string Advert = "Advert";
}
