namespace Korvane.Desktop;

/// <summary>The objects of one draw call.</summary>
internal sealed class Batch(BatchKey key)
{
    public BatchKey Key { get; } = key;

    public List<Instance> Instances { get; } = [];

    /// <summary>Where each instance comes in the drawing order.</summary>
    public List<float> Orders { get; } = [];

    public float Order { get; set; }

    /// <summary>The lowest order among the batches of the same shader and picture, which are drawn together.</summary>
    public float LookOrder { get; set; }

    public int FirstInstance { get; set; }

    /// <summary>The pictures bound while it is drawn, if its own is one of several bound together.</summary>
    public PictureSet? Pictures { get; set; }
}
