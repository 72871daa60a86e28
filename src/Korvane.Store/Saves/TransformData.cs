using System.Text.Json.Serialization;

namespace Korvane.Store;

/// <summary>The saved pose of a placed object.</summary>
public sealed class TransformData
{
    /// <summary>Metres from the origin. The whole street lies well within it.</summary>
    private const float WorldRadius = 200;

    public TransformData()
    {
    }

    public TransformData(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public VectorData position { get; set; }

    /// <summary>Euler angles, from 0 to 360 degrees.</summary>
    public VectorData rotation { get; set; }

    [JsonIgnore]
    public Vector3 Position
    {
        get => position.Vector;
        set => position = VectorData.From(value);
    }

    [JsonIgnore]
    public Quaternion Rotation
    {
        get => Quaternion.Euler(rotation.Vector);
        set => rotation = VectorData.From(value.EulerAngles);
    }

    /// <summary>Whether something can be put there. A pose from a damaged file would upset physics and navigation.</summary>
    [JsonIgnore]
    public bool IsInWorld =>
        Position.XZ.Length() <= WorldRadius && float.IsFinite(Position.LengthSquared() + Rotation.LengthSquared());
}
