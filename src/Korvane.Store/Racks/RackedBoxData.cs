namespace Korvane.Store;

/// <summary>A box record with an id of its own.</summary>
public sealed class RackedBoxData
{
    public int ID { get; set; } = IDefinition.NoID;
    public BoxData BoxData { get; set; } = new();
}
