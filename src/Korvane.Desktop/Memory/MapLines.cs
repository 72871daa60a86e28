using System.Text;

namespace Korvane.Desktop;

/// <summary>
/// Reads one of the system's files about the process a block at a time, and hands over each line as the bytes where it lies
/// in the block: read as strings and split into fields, the map of a full store's memory came to some fifteen megabytes for
/// the collector at each reading.
/// </summary>
internal static class MapLines
{
    private const byte Space = (byte)' ';

    public delegate void LineReader(ReadOnlySpan<byte> line);

    /// <param name="block">Far longer than any line: a line that fills a whole block is dropped.</param>
    public static void Read(Stream file, byte[] block, LineReader read)
    {
        var held = 0;
        int got;
        while ((got = file.Read(block, held, block.Length - held)) > 0)
        {
            var unread = block.AsSpan(0, held + got);
            for (var end = unread.IndexOf((byte)'\n'); end >= 0; end = unread.IndexOf((byte)'\n'))
            {
                read(unread[..end]);
                unread = unread[(end + 1)..];
            }

            // The start of a line that the next block ends.
            held = unread.Length < block.Length ? unread.Length : 0;
            unread[..held].CopyTo(block);
        }

        if (held > 0)
        {
            read(block.AsSpan(0, held));
        }
    }

    /// <summary>Takes the first of the fields, parted by spaces, off the front of a line.</summary>
    public static ReadOnlySpan<byte> TakeField(ref ReadOnlySpan<byte> line)
    {
        line = line.TrimStart(Space);
        var end = line.IndexOf(Space);
        var field = end < 0 ? line : line[..end];
        line = line[field.Length..].TrimStart(Space);
        return field;
    }

    /// <summary>The last of the fields, parted by spaces.</summary>
    public static ReadOnlySpan<byte> LastField(ReadOnlySpan<byte> line)
    {
        line = line.TrimEnd(Space);
        return line[(line.LastIndexOf(Space) + 1)..];
    }

    public static string Text(ReadOnlySpan<byte> field) => Encoding.ASCII.GetString(field);
}
