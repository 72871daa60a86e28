using System.Runtime.InteropServices;

namespace Korvane.Desktop;

/// <summary>
/// Room to pack the levels of one picture into fewer bytes a texel while they go to the card, with rows that then need not
/// start on four bytes. It is freed as soon as they are there. Four bytes a texel go as they are.
/// </summary>
internal readonly unsafe struct TexelPacking : IDisposable
{
    private const int ChannelsWritten = 4;
    private const int RowsOnWholeTexels = 4;
    private const int RowsOnAnyByte = 1;

    private readonly GL gl;
    private readonly PictureChannels channels;
    private readonly byte* room;

    /// <param name="width">The width of the largest level that goes.</param>
    public TexelPacking(GL gl, PictureChannels channels, int width, int height)
    {
        (this.gl, this.channels) = (gl, channels);
        if (channels != PictureChannels.Colour)
        {
            room = (byte*)NativeMemory.Alloc((nuint)(width * height * channels.BytesPerTexel));
            gl.PixelStore(PixelStoreParameter.UnpackAlignment, RowsOnAnyByte);
        }
    }

    /// <summary>The level's texels as the card takes them: packed into the room, or as they are.</summary>
    /// <param name="width">The level's texels in a row.</param>
    public ReadOnlySpan<byte> Pack(ReadOnlySpan<byte> rgba, int width)
    {
        if (room is null)
        {
            return rgba;
        }

        var packed = new Span<byte>(room, rgba.Length / ChannelsWritten * channels.BytesPerTexel);
        channels.Pack(rgba, packed, width);
        return packed;
    }

    public void Dispose()
    {
        if (room is not null)
        {
            gl.PixelStore(PixelStoreParameter.UnpackAlignment, RowsOnWholeTexels);
            NativeMemory.Free(room);
        }
    }
}
