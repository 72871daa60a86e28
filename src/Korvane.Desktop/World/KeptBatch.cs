namespace Korvane.Desktop;

/// <summary>
/// The batch that a part kept in a filing went into last time, so that it is filed again without looking its key up. It
/// holds only while the list that gave it keeps its batches (see <see cref="BatchList.Add(in BatchKey, in Instance, float, ref KeptBatch)"/>).
/// </summary>
internal struct KeptBatch
{
    public Batch? Batch;

    /// <summary>Names the list, and its keeping, that the batch came from.</summary>
    public int Keeping;
}
