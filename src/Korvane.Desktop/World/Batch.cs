namespace Korvane.Desktop;

/// <summary>The objects of one draw call.</summary>
internal sealed class Batch(BatchKey key)
{
    public BatchKey Key { get; } = key;

    public List<Instance> Instances { get; } = [];

    public float Order { get; set; }

    public int FirstInstance { get; set; }
}
