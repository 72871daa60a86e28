namespace Korvane.Desktop.Tests;

/// <summary>How many of a set of rectangles each pixel of a picture lies in, checking first that each lies in the picture.</summary>
internal static class PixelCount
{
    public static int[,] TimesCovered(IReadOnlyList<PixelRectangle> rectangles, int pictureWidth, int pictureHeight, string because)
    {
        var times = new int[pictureWidth, pictureHeight];
        foreach (var (x, y, width, height) in rectangles)
        {
            Assert.True(
                width > 0 && height > 0 && x >= 0 && y >= 0 && x + width <= pictureWidth && y + height <= pictureHeight, because);
            for (var row = y; row < y + height; row++)
            {
                for (var column = x; column < x + width; column++)
                {
                    times[column, row]++;
                }
            }
        }

        return times;
    }
}
