using SkiaSharp;

namespace Korvane.Desktop;

/// <summary>
/// What of the world's picture shows past the interface's opaque boxes, as rectangles that don't overlap: the picture
/// needn't be put on the screen beneath the boxes, which the interface paints over whatever is there.
/// </summary>
internal sealed class UncoveredPicture
{
    /// <summary>
    /// The software driver fills a picture in square blocks of this many pixels. It fills a block that the edge of a
    /// rectangle cuts through a few pixels at a time, and one cut by two rectangles twice over, at more cost than the
    /// pixels left out save: boxes are cut back to whole blocks.
    /// </summary>
    internal const int BlockSize = 16;

    private readonly List<SKRectI> boxes = [];
    private readonly List<int> edges = [];
    private readonly List<(int Left, int Right)> spans = [];
    private readonly List<PixelRectangle> open = [];
    private readonly List<PixelRectangle> rectangles = [];

    /// <summary>The rectangles last found, counted from the picture's lower left corner; none where all is covered.</summary>
    public IReadOnlyList<PixelRectangle> Rectangles => rectangles;

    /// <summary>Whether the boxes leave the whole picture to be shown, in which case it is best drawn at once.</summary>
    public bool IsWhole { get; private set; } = true;

    /// <summary>Finds what shows past boxes of a picture, given in its pixels from the top left; boxes may overlap.</summary>
    public void Find(int width, int height, IReadOnlyList<SKRectI> covering)
    {
        rectangles.Clear();
        ClipBoxes(width, height, covering);
        IsWhole = boxes.Count == 0;
        if (IsWhole)
        {
            rectangles.Add(new PixelRectangle(0, 0, width, height));
            return;
        }

        FindEdges(height);
        open.Clear();
        for (var i = 0; i + 1 < edges.Count; i++)
        {
            FindSpans(edges[i], edges[i + 1], width);
            Extend(height - edges[i + 1], edges[i + 1] - edges[i]);
        }

        rectangles.AddRange(open);
    }

    private void ClipBoxes(int width, int height, IReadOnlyList<SKRectI> covering)
    {
        boxes.Clear();
        for (var i = 0; i < covering.Count; i++)
        {
            var inside = WholeBlocksOf(SKRectI.Intersect(covering[i], new SKRectI(0, 0, width, height)));
            if (inside.Width > 0 && inside.Height > 0)
            {
                boxes.Add(inside);
            }
        }
    }

    /// <summary>The whole blocks of pixels inside a box, counted from the top left as the driver fills a window.</summary>
    internal static SKRectI WholeBlocksOf(SKRectI box) => new(
        (box.Left + BlockSize - 1) / BlockSize * BlockSize, (box.Top + BlockSize - 1) / BlockSize * BlockSize,
        box.Right / BlockSize * BlockSize, box.Bottom / BlockSize * BlockSize);

    /// <summary>The rows where some box begins or ends, top down: between two of them, the same boxes cover each row.</summary>
    private void FindEdges(int height)
    {
        edges.Clear();
        edges.Add(0);
        edges.Add(height);
        foreach (var box in boxes)
        {
            edges.Add(box.Top);
            edges.Add(box.Bottom);
        }

        edges.Sort();
        var kept = 1;
        for (var i = 1; i < edges.Count; i++)
        {
            if (edges[i] != edges[kept - 1])
            {
                edges[kept++] = edges[i];
            }
        }

        edges.RemoveRange(kept, edges.Count - kept);
    }

    /// <summary>The stretches of a band of rows, left to right, that no box covers.</summary>
    private void FindSpans(int top, int bottom, int width)
    {
        spans.Clear();
        var left = 0;
        while (left < width)
        {
            var right = width;
            var coveredTo = left;
            foreach (var box in boxes)
            {
                if (box.Top <= top && box.Bottom >= bottom && box.Right > left)
                {
                    if (box.Left <= left)
                    {
                        coveredTo = Math.Max(coveredTo, box.Right);
                    }
                    else
                    {
                        right = Math.Min(right, box.Left);
                    }
                }
            }

            if (coveredTo > left)
            {
                left = coveredTo;
                continue;
            }

            spans.Add((left, right));
            left = right;
        }
    }

    /// <summary>
    /// Carries on the rectangles of the band above that this band's stretches continue, and closes the others: a tall
    /// stretch beside a box is one rectangle rather than a band each.
    /// </summary>
    /// <param name="lowest">The band's lowest row, counted from the bottom.</param>
    private void Extend(int lowest, int rows)
    {
        for (var i = open.Count - 1; i >= 0; i--)
        {
            var rectangle = open[i];
            if (spans.Remove((rectangle.X, rectangle.X + rectangle.Width)))
            {
                open[i] = rectangle with { Y = lowest, Height = rectangle.Height + rows };
            }
            else
            {
                rectangles.Add(rectangle);
                open.RemoveAt(i);
            }
        }

        foreach (var (left, right) in spans)
        {
            open.Add(new PixelRectangle(left, lowest, right - left, rows));
        }
    }
}
