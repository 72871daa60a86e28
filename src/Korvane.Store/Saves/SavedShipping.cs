namespace Korvane.Store;

/// <summary>
/// The shipping file's record: the seconds left and the local time of writing, as seven little-endian integers.
/// </summary>
public readonly record struct SavedShipping(float RemainingSeconds, DateTime SavedAt)
{
    public const int Length = 7 * sizeof(int);

    /// <summary>None when the bytes hold an impossible date or countdown.</summary>
    public static SavedShipping? Parse(byte[] bytes)
    {
        Func<int> next = new BinaryReader(new MemoryStream(bytes)).ReadInt32;
        try
        {
            int remaining = next();
            var savedAt = new DateTime(next(), next(), next(), next(), next(), next(), DateTimeKind.Local);
            return FigureCheck.IsPlausible(remaining) && remaining >= 0 ? new SavedShipping(remaining, savedAt) : null;
        }
        catch (ArgumentOutOfRangeException)
        {
            return null;
        }
    }

    public byte[] ToBytes()
    {
        var bytes = new byte[Length];
        var writer = new BinaryWriter(new MemoryStream(bytes));
        ReadOnlySpan<int> fields =
            [(int)RemainingSeconds, SavedAt.Year, SavedAt.Month, SavedAt.Day, SavedAt.Hour, SavedAt.Minute, SavedAt.Second];
        foreach (int field in fields)
        {
            writer.Write(field);
        }

        return bytes;
    }
}
