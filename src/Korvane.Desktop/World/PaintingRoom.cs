namespace Korvane.Desktop;

/// <summary>
/// How much of a scene's pictures may wait, painted, for the card. The painters run on many cores and the card takes a few
/// pictures a frame, so without a bound they run far ahead, and every picture waiting holds its pixels and its levels: on a
/// long splash frame the store's pictures piled up to some 40 MB at once. A painter that would go past the room waits for
/// the pictures before it to go to the card.
/// </summary>
internal sealed class PaintingRoom(long bytes)
{
    private const int BytesPerTexel = 4;

    /// <summary>A picture's smaller levels add a third to its finest.</summary>
    private const int WithLevels = 4;
    private const int FinestOnly = 3;

    // A monitor, not a Lock: painters wait on it for room.
    private readonly object gate = new();
    private long taken;

    /// <summary>Waits for room for the picture; one larger than the whole room waits for the room to be empty.</summary>
    /// <returns>The room taken, to be given back once the picture is on the card.</returns>
    public long Take(Texture texture)
    {
        var size = (long)texture.Width * texture.Height * BytesPerTexel * WithLevels / FinestOnly;
        lock (gate)
        {
            while (taken > 0 && taken + size > bytes)
            {
                Monitor.Wait(gate);
            }

            taken += size;
        }

        return size;
    }

    public void Give(long size)
    {
        if (size == 0)
        {
            return;
        }

        lock (gate)
        {
            taken -= size;
            Monitor.PulseAll(gate);
        }
    }
}
