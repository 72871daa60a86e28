/*
 * Checks how pictures are stored in fewer bytes than four a texel without losing what they show.
 * Of finds the smallest kind that holds the texels exactly, Pack writes texels in a kind, and a
 * MipChain must keep one kind over its levels. Two-byte colour is the lossy case: there a dither
 * has to make up on average for the missing shades.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Korvane.Desktop.Tests;

public sealed class PictureChannelsTests
{
    /// <summary>Long enough for whole vectors and a tail; the odd texel sits first or last, for each of them to see it.</summary>
    private const int Texels = 67;

    /// <summary>
    /// Each row gives the common texel, the odd one and the kind. Equal colours with alpha 255 are
    /// Grey; colours equal to alpha are WhiteCover; 0x80404040 has grey 0x40 under alpha 0x80, so
    /// it needs both; 0xFF404140 has green one above red and blue, so it needs Colour.
    /// </summary>
    public static TheoryData<uint, uint, string> Pictures => new()
    {
        // Bytes red, green, blue, alpha, read as a little-endian word.
        { 0xFF404040, 0xFF404040, nameof(PictureChannels.Grey) },
        { 0x80808080, 0x20202020, nameof(PictureChannels.WhiteCover) },
        { 0x00000000, 0x00000000, nameof(PictureChannels.WhiteCover) },
        { 0xFF606060, 0x80303030, nameof(PictureChannels.GreyAndAlpha) },
        { 0x80808080, 0x80404040, nameof(PictureChannels.GreyAndAlpha) },
        { 0xFF404040, 0xFF404140, nameof(PictureChannels.Colour) },
        { 0x80808080, 0x80808081, nameof(PictureChannels.Colour) },
    };

    [Theory]
    [MemberData(nameof(Pictures))]
    public void APictureKeepsTheFewestChannelsThatHoldEveryTexelExactly(uint most, uint last, string channels)
    {
        var expected = Enum.Parse<PictureChannels>(channels);
        var texels = Enumerable.Repeat(most, Texels - 1).Append(last).ToArray();

        Assert.Equal(expected, PictureChannels.Of(MemoryMarshal.AsBytes(texels.AsSpan())));
        Assert.Equal(expected, PictureChannels.Of(MemoryMarshal.AsBytes(texels.Reverse().ToArray().AsSpan())));
        // The last two texels, one common and one odd, are eight bytes, too short to fill even a
        // 16-byte vector.
        Assert.Equal(expected, PictureChannels.Of(MemoryMarshal.AsBytes(texels.AsSpan()[(Texels - 2)..])));
    }

    [Fact]
    public void PackingKeepsTheGreyAndTheAlphaOfEachTexel()
    {
        byte[] rgba = [10, 10, 10, 200, 30, 30, 30, 40];
        var (pair, one) = (new byte[4], new byte[2]);

        PictureChannels.GreyAndAlpha.Pack(rgba, pair);
        // The one byte kept is the colour, not the alpha: 10 and 30, not 200 and 40.
        PictureChannels.WhiteCover.Pack(rgba, one);

        Assert.Equal([10, 200, 30, 40], pair);
        Assert.Equal([10, 30], one);
    }

    [Fact]
    public void EveryLevelOfAGreyPictureStaysAsFewChannelsAsItsFinest()
    {
        using var picture = new SKBitmap(new SKImageInfo(64, 32, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(picture))
        using (var paint = new SKPaint { Color = SKColors.White, IsAntialias = true })
        {
            canvas.Clear(SKColors.Transparent);
            // White in premultiplied pixels has its colours equal to its alpha, at the smoothed
            // edge too. A level that rounded them apart would need more channels.
            canvas.DrawCircle(20.3f, 15.7f, 11.2f, paint);
        }

        using var pixels = picture.PeekPixels();
        using var levels = new MipChain(pixels);

        Assert.Equal(PictureChannels.WhiteCover, levels.Channels);
        Assert.All(levels.Levels, level => Assert.Equal(PictureChannels.WhiteCover, PictureChannels.Of(level.GetPixelSpan())));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void TwoByteColourKeepsEachShadeOfEachChannelOnAverageOverItsDitherAndItsEndsExactly(int channel)
    {
        // The dither repeats every four texels across and down; a wider row shows that each row starts its own.
        const int Width = 6;
        const int Height = 4;
        (int Shift, int Most)[] fields = [(11, 31), (5, 63), (0, 31)];
        var (shift, most) = fields[channel];
        for (var shade = 0; shade <= byte.MaxValue; shade++)
        {
            var rgba = new byte[Width * Height * 4];
            for (var texel = 0; texel < Width * Height; texel++)
            {
                (rgba[(texel * 4) + channel], rgba[(texel * 4) + 3]) = ((byte)shade, byte.MaxValue);
            }

            var packed = new byte[Width * Height * 2];
            PictureChannels.OpaqueColour.Pack(rgba, packed, Width);

            var texels = MemoryMarshal.Cast<byte, ushort>(packed).ToArray();
            // The other two colours are zero, so a bit outside this channel's field would have
            // leaked into it.
            Assert.All(texels, texel => Assert.Equal(0, texel & ~(most << shift)));
            // Four columns by four rows, one whole repeat; columns 4 and 5 would count part of the
            // dither twice.
            var tile = Enumerable.Range(0, Height).SelectMany(y => texels.Skip(y * Width).Take(4));
            var average = tile.Average(texel => (texel >> shift & most) * 255.0 / most);
            // Red of 100 falls between steps 12 (98.7) and 13 (106.9); two texels of sixteen at 13
            // and the rest at 12 average 99.7.
            Assert.InRange(average, shade - 0.5, shade + 0.5);
            if (shade is 0 or byte.MaxValue)
            {
                Assert.All(texels, texel => Assert.Equal(shade == 0 ? 0 : most, texel >> shift & most));
            }
        }
    }
}
