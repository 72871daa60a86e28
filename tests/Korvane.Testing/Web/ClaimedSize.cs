/*
 * Overwrites the width and height in a copy of a PNG and recomputes the header's checksum, so that
 * a decoder which verifies it still accepts the claimed size.
 */
using System.Buffers.Binary;

namespace Korvane.Testing;

/// <summary>A small PNG whose header claims another size, as a hostile server would send.</summary>
internal static class ClaimedSize
{
    private const int WidthAt = 16;
    private const int HeaderStart = 12;
    /// <summary>
    /// The checksum covers the chunk's 4-byte type and 13 bytes of data, but not the length before
    /// them, so it is stored at 12 + 17 = 29.
    /// </summary>
    private const int HeaderLength = 17;

    public static byte[] Png(byte[] png, int width, int height)
    {
        var file = (byte[])png.Clone();
        BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(WidthAt), width);
        BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(WidthAt + 4), height);
        var crc = Crc32(file.AsSpan(HeaderStart, HeaderLength));
        BinaryPrimitives.WriteUInt32BigEndian(file.AsSpan(HeaderStart + HeaderLength), crc);
        return file;
    }

    private static uint Crc32(ReadOnlySpan<byte> bytes)
    {
        var crc = uint.MaxValue;
        foreach (var value in bytes)
        {
            crc ^= value;
            for (var bit = 0; bit < 8; bit++)
            {
                crc = (crc & 1) != 0 ? (crc >> 1) ^ 0xEDB88320u : crc >> 1;
            }
        }

        return ~crc;
    }
}
