/*
 * Holds a rack's pose, furniture ID and slot records, which match the slots by position.
 */
namespace Korvane.Store;

/// <summary>A saved storage rack.</summary>
public sealed class RackData
{
    public TransformData Transform { get; set; } = new();
    public List<RackSlotData> RackSlots { get; set; } = [];
    public int FurnitureID { get; set; } = IDefinition.NoID;
}
