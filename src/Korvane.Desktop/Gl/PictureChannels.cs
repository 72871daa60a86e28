using System.Numerics;
using System.Runtime.InteropServices;

namespace Korvane.Desktop;

/// <summary>
/// How many bytes a texel of a picture needs on the card. A grey picture keeps one grey byte and, unless it is opaque or
/// white wherever it covers, such as the clouds, its alpha; the card hands the grey back as red, green and blue alike, so
/// a shader reads the same colours from it as from four bytes a texel.
/// </summary>
internal enum PictureChannels
{
    Colour,
    GreyAndAlpha,
    Grey,

    /// <summary>White, as much as it covers: every byte of a texel is its alpha, once multiplied in.</summary>
    WhiteCover,

    /// <summary>
    /// Colour without alpha in two bytes: five bits of red, six of green and five of blue, each level dithered from its full
    /// colours so that the card's filtering averages the steps away. It is close, not exact, and alpha reads as opaque.
    /// </summary>
    OpaqueColour,
}

internal static class PictureChannelsExtensions
{
    private const int GreyByte = 0;
    private const int AlphaByte = 3;
    private const uint Opaque = byte.MaxValue;
    private const uint RedMask = 0xFF;
    private const uint ColourMask = 0xFFFFFF;

    /// <summary>Red times this is red, green and blue alike.</summary>
    private const uint AllColours = 0x010101;

    private const int AlphaShift = 24;

    private static readonly int[] ColourSwizzle = [(int)GLEnum.Red, (int)GLEnum.Green, (int)GLEnum.Blue, (int)GLEnum.Alpha];
    private static readonly int[] GreySwizzle = [(int)GLEnum.Red, (int)GLEnum.Red, (int)GLEnum.Red, (int)GLEnum.One];
    private static readonly int[] CoverSwizzle = [(int)GLEnum.Red, (int)GLEnum.Red, (int)GLEnum.Red, (int)GLEnum.Red];
    private static readonly int[] GreyAndAlphaSwizzle = [(int)GLEnum.Red, (int)GLEnum.Red, (int)GLEnum.Red, (int)GLEnum.Green];

    extension(PictureChannels channels)
    {
        public int BytesPerTexel => channels switch
        {
            PictureChannels.Grey or PictureChannels.WhiteCover => 1,
            PictureChannels.GreyAndAlpha or PictureChannels.OpaqueColour => 2,
            _ => 4,
        };

        public SizedInternalFormat Sized => channels switch
        {
            PictureChannels.Grey or PictureChannels.WhiteCover => SizedInternalFormat.R8,
            PictureChannels.GreyAndAlpha => SizedInternalFormat.RG8,
            PictureChannels.OpaqueColour => SizedInternalFormat.Rgb565,
            _ => SizedInternalFormat.Rgba8,
        };

        public PixelFormat Layout => channels switch
        {
            PictureChannels.Grey or PictureChannels.WhiteCover => PixelFormat.Red,
            PictureChannels.GreyAndAlpha => PixelFormat.RG,
            PictureChannels.OpaqueColour => PixelFormat.Rgb,
            _ => PixelFormat.Rgba,
        };

        public PixelType Type =>
            channels == PictureChannels.OpaqueColour ? PixelType.UnsignedShort565 : PixelType.UnsignedByte;

        /// <summary>Where the shader's red, green, blue and alpha are read from in a texel.</summary>
        public ReadOnlySpan<int> Swizzle => channels switch
        {
            PictureChannels.Grey => GreySwizzle,
            PictureChannels.WhiteCover => CoverSwizzle,
            PictureChannels.GreyAndAlpha => GreyAndAlphaSwizzle,
            _ => ColourSwizzle,
        };
    }

    extension(PictureChannels)
    {
        /// <summary>The fewest channels that hold these pixels, four bytes each, exactly.</summary>
        public static PictureChannels Of(ReadOnlySpan<byte> rgba) => ChannelsOf(rgba);
    }

    private static PictureChannels ChannelsOf(ReadOnlySpan<byte> rgba)
    {
        var texels = MemoryMarshal.Cast<byte, uint>(rgba);
        var (opaque, cover) = (true, true);
        var i = 0;
        if (Vector.IsHardwareAccelerated)
        {
            var vectors = MemoryMarshal.Cast<uint, Vector<uint>>(texels);
            foreach (var texel in vectors)
            {
                // Little-endian: red is the lowest byte, alpha the highest.
                var red = texel & new Vector<uint>(RedMask);
                if (!Vector.EqualsAll(texel & new Vector<uint>(ColourMask), red * new Vector<uint>(AllColours)))
                {
                    return PictureChannels.Colour;
                }

                opaque &= Vector.EqualsAll(texel >>> AlphaShift, new Vector<uint>(Opaque));
                cover &= Vector.EqualsAll(texel >>> AlphaShift, red);
            }

            i = vectors.Length * Vector<uint>.Count;
        }

        for (; i < texels.Length; i++)
        {
            var (texel, red) = (texels[i], texels[i] & RedMask);
            if ((texel & ColourMask) != red * AllColours)
            {
                return PictureChannels.Colour;
            }

            opaque &= texel >> AlphaShift == Opaque;
            cover &= texel >> AlphaShift == red;
        }

        return opaque ? PictureChannels.Grey : cover ? PictureChannels.WhiteCover : PictureChannels.GreyAndAlpha;
    }

    /// <summary>Keeps of each four-byte texel only the bytes that the channels hold, as one row.</summary>
    public static void Pack(this PictureChannels channels, ReadOnlySpan<byte> rgba, Span<byte> packed) =>
        channels.Pack(rgba, packed, rgba.Length / 4);

    /// <summary>Keeps of each four-byte texel only the bytes that the channels hold.</summary>
    /// <param name="width">The texels in a row, which the dither of two-byte colour goes by.</param>
    public static void Pack(this PictureChannels channels, ReadOnlySpan<byte> rgba, Span<byte> packed, int width)
    {
        if (channels == PictureChannels.OpaqueColour)
        {
            DitheredColour.Pack(rgba, MemoryMarshal.Cast<byte, ushort>(packed), width);
            return;
        }

        var stride = channels.BytesPerTexel;
        for (int from = 0, to = 0; from < rgba.Length; from += 4, to += stride)
        {
            packed[to] = rgba[from + GreyByte];
            if (stride == 2)
            {
                packed[to + 1] = rgba[from + AlphaByte];
            }
        }
    }
}
