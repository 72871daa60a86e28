/*
 * Turns a Vector3 into three plain floats for JSON and back; the computed Vector isn't written.
 */
using System.Text.Json.Serialization;

namespace Korvane.Store;

/// <summary>A vector as it is saved.</summary>
public readonly record struct VectorData(float x, float y, float z)
{
    [JsonIgnore]
    public Vector3 Vector => new(x, y, z);

    public static VectorData From(Vector3 vector) => new(vector.X, vector.Y, vector.Z);
}
