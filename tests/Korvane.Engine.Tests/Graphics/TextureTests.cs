/*
 * Pins down when a texture's pixels are painted, kept and freed. Painters count their calls, and a
 * SkiaSharp handle of zero shows that an image has been disposed. Borrow lends the image to a
 * reader until the loan is disposed, whereas Lend gives up the texture's own pixels for a mark,
 * with which TakeBack later accepts a copy. A painted picture may be dropped because its painter
 * can make it again; an overwritten one can't be remade and must stay.
 */
using SkiaSharp;

namespace Korvane.Engine.Tests;

public sealed class TextureTests
{
    [Fact]
    public void PixelsLetGoOfAreFreedOnlyOnceNoOneReadsThemAndArePaintedAgainWhenAsked()
    {
        var paints = 0;
        var texture = new Texture(4, 4, canvas =>
        {
            paints++;
            canvas.Clear(SKColors.Red);
        });

        var loan = texture.Borrow();
        // The loan is still open, so the pixels stay readable and are freed only when it is
        // disposed.
        texture.LetGoOfPixels();
        Assert.NotEqual(nint.Zero, loan.Image.Handle);
        Assert.Equal(SKColors.Red, Colour(loan.Image));
        var lent = loan.Image;
        loan.Dispose();
        Assert.Equal(nint.Zero, lent.Handle);

        Assert.Equal(SKColors.Red, Colour(texture.Image));
        // One paint served the loan and the other the request after the pixels had been freed.
        Assert.Equal(2, paints);

        // Once the pixels live elsewhere, a reader's copy goes when it is given back.
        using (var again = texture.Borrow())
        {
            lent = again.Image;
        }

        Assert.Equal(nint.Zero, lent.Handle);
    }

    [Fact]
    public void AChangedPictureOutlivesItsLoanAndAWrittenOneIsNeverLetGoOf()
    {
        var texture = new Texture(4, 4, canvas => canvas.Clear(SKColors.Blue));
        var loan = texture.Borrow();
        // The reader keeps the old picture although the texture no longer counts it as current.
        texture.Invalidate();
        Assert.Equal(SKColors.Blue, Colour(loan.Image));
        loan.Dispose();

        // The 16 integers are the 4 by 4 pixels. Alpha and green are full and the rest zero, so
        // the colour is lime whether red or blue comes first in memory.
        texture.Overwrite(pixels => System.Runtime.InteropServices.Marshal.Copy(
            Enumerable.Repeat(unchecked((int)0xFF00FF00), 16).ToArray(), 0, pixels, 16));
        var written = texture.Image;
        texture.LetGoOfPixels();
        // Painting again would bring back blue, so letting go must leave the written pixels where
        // they are.
        Assert.Same(written, texture.Image);
        Assert.Equal(SKColors.Lime, Colour(texture.Image));
    }

    [Fact]
    public void PixelsPaintedForLoansAloneGoWithTheLastUnlessTheWholePictureWasAskedFor()
    {
        var paints = 0;
        var texture = new Texture(4, 4, canvas =>
        {
            paints++;
            canvas.Clear(SKColors.Red);
        });

        var (first, second) = (texture.Borrow(), texture.Borrow());
        var lent = first.Image;
        first.Dispose();
        // Both loans share one image, so the first to end must not free it for the other.
        Assert.Equal(SKColors.Red, Colour(lent));
        second.Dispose();
        Assert.Equal(nint.Zero, lent.Handle);

        using (var loan = texture.Borrow())
        {
            // Asking for the whole picture during a loan returns the lent image and keeps it, so
            // neither this loan's end nor a later one frees it.
            Assert.Same(loan.Image, texture.Image);
        }

        var shown = texture.Image;
        texture.Borrow().Dispose();
        Assert.Same(shown, texture.Image);
        // The first two loans shared one paint, and the third needed another, which then served
        // everything after it.
        Assert.Equal(2, paints);
    }

    [Fact]
    public void APicturePaintedAheadComesBackPixelForPixelWithoutBeingPaintedAgain()
    {
        var paints = 0;
        // Each call gives a new texture with the same painter and the same counter. The
        // see-through colour and smoothed edge give partly transparent pixels, where an inexact
        // round trip would show.
        Texture Disc() => new(64, 48, canvas =>
        {
            paints++;
            using var paint = new SKPaint { Color = new SKColor(200, 30, 90, 120), IsAntialias = true };
            canvas.DrawCircle(30, 20, 17, paint);
        });

        var ahead = Disc();
        ahead.PaintAhead();
        var now = Disc();

        Assert.Equal(Pixels(now.Image), Pixels(ahead.Image));
        // One paint for each texture: reading the one painted ahead added none.
        Assert.Equal(2, paints);
    }

    [Fact]
    public void ThePicturesOfAnObjectThatIsGoneAreFreedAndPaintedAgainOnlyWhenAsked()
    {
        using var host = new HeadlessHost();
        var paints = 0;
        var shown = new Texture(4, 4, canvas =>
        {
            paints++;
            canvas.Clear(SKColors.Red);
        });
        var written = new Texture(4, 4, canvas => canvas.Clear(SKColors.Red));
        written.Overwrite(pixels => System.Runtime.InteropServices.Marshal.Copy(new int[16], 0, pixels, 16));
        var (image, kept) = (shown.Image, written.Image);
        var release = Scene.Current.Add(new PictureRelease { Pictures = [shown, written] });

        release.Owner.DestroyNow();
        Assert.Equal(nint.Zero, image.Handle);
        // Freeing the picture must not paint it; that waits until the image is asked for.
        Assert.Equal(1, paints);
        Assert.Equal(SKColors.Red, Colour(shown.Image));
        Assert.Equal(2, paints);
        Assert.Same(kept, written.Image);
    }

    [Fact]
    public void LentPixelsComeBackWithoutPaintingUnlessThePictureChangedOrWasFreedMeanwhile()
    {
        using var host = new HeadlessHost();
        var paints = 0;
        var texture = new Texture(4, 4, canvas =>
        {
            paints++;
            canvas.Clear(SKColors.Red);
        });

        // The copy kept elsewhere stands in for the picture's own pixels, which it hands back as it is dropped.
        using var red = new SKBitmap(4, 4);
        red.Erase(SKColors.Red);
        var copy = SKImage.FromBitmap(red);
        var shown = texture.Image;
        // Lending disposes the texture's own image, and the mark stays valid until the picture is
        // changed or freed.
        var mark = texture.Lend()!.Value;
        Assert.Equal(nint.Zero, shown.Handle);
        Assert.True(texture.StillLends(mark));
        texture.TakeBack(copy, mark);
        // The copy itself becomes the image, so it now belongs to the texture and is not disposed
        // here.
        Assert.Same(copy, texture.Image);
        Assert.Equal(1, paints);

        // Once changed or freed, the picture is painted again as it is now, and what was lent is stale.
        Action<Texture>[] changes = [picture => picture.Invalidate(), picture => picture.FreeUntilAsked()];
        foreach (var change in changes)
        {
            mark = texture.Lend()!.Value;
            change(texture);
            Assert.False(texture.StillLends(mark));
            var stale = SKImage.FromBitmap(new SKBitmap(4, 4));
            // A copy with a stale mark is still taken over, but only to be disposed; the caller
            // need not free it.
            texture.TakeBack(stale, mark);
            Assert.Equal(nint.Zero, stale.Handle);
            Assert.Equal(SKColors.Red, Colour(texture.Image));
        }

        // The first paint came before the lending, and each of the two changes cost one more.
        Assert.Equal(3, paints);

        var written = new Texture(4, 4, canvas => canvas.Clear(SKColors.Red));
        written.Overwrite(pixels => System.Runtime.InteropServices.Marshal.Copy(new int[16], 0, pixels, 16));
        // There is no mark to give, since the written pixels may not leave the texture.
        Assert.Null(written.Lend());
    }

    /// <summary>
    /// The span points into the image's own memory, so it is copied out before the pixmap is
    /// disposed.
    /// </summary>
    private static byte[] Pixels(SKImage image)
    {
        using var pixels = image.PeekPixels();
        return pixels.GetPixelSpan().ToArray();
    }

    /// <summary>
    /// One pixel is enough, as the pictures read this way are filled with a single colour.
    /// </summary>
    private static SKColor Colour(SKImage image)
    {
        using var pixels = image.PeekPixels();
        return pixels.GetPixelColor(1, 1);
    }
}
