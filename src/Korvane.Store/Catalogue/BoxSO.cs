namespace Korvane.Store;

/// <summary>A size of product carton.</summary>
public sealed class BoxSO : IDefinition
{
    public int ID { get; init; } = IDefinition.NoID;

    /// <summary>The carton. It refers back to this definition, so it is set afterwards.</summary>
    public Template<Box> BoxPrefab { get; set; } = null!;
    public BoxSize BoxSize { get; init; }

    /// <summary>Where the carton sits in the player's hands.</summary>
    public Vector3 PositionOffset { get; init; }

    /// <summary>How such cartons stack on a rack slot.</summary>
    public required BoxGridLayout3D.GridLayout GridLayout { get; init; }
}
