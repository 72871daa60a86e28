namespace Korvane.Store;

/// <summary>A saved display. Its bags are the very bags of the display's slots.</summary>
public sealed class DisplayData
{
    public TransformData Transform { get; set; } = new();
    public List<ItemQuantity> DisplaySlots { get; set; } = [];
    public int FurnitureID { get; set; } = IDefinition.NoID;

    /// <summary>The upgrade level, 0 to 2.</summary>
    public int FurnitureLevel { get; set; }

    public bool IsMaxLevel => FurnitureLevel > 1;
}
