using SkiaSharp;

namespace Korvane.Engine;

/// <summary>A label. It is set in lines only when it is measured or painted, and again only after a change.</summary>
public sealed class UiText : UiGraphic
{
    private const float CaretWidth = 2;

    /// <summary>A text too large for its rectangle is made smaller, down to this share of its size.</summary>
    private const float LeastScale = 0.4f;

    private readonly List<TextRun> runs = [];
    private TextBlock? block;
    private bool isRead;
    private SKRect? setFor;
    private float scale = 1;

    public string Text { get; set => Change(ref field, value ?? ""); } = "";

    /// <summary>The text as it reads, without its tags.</summary>
    public string PlainText => ReadsTags ? Markup.Strip(Text) : Text;

    public float FontSize { get; set => Change(ref field, value); } = 18;

    public FontWeight Weight { get; set => Change(ref field, value); }

    public TextAlign Align { get; set => Change(ref field, value); }

    public VerticalAlign VerticalAlign { get; set => Change(ref field, value); } = VerticalAlign.Middle;

    public bool Wrap { get; set => Change(ref field, value); }

    /// <summary>Whether the tags color, size, b, i and br are obeyed rather than shown.</summary>
    public bool ReadsTags { get; set => Change(ref field, value); } = true;

    /// <summary>An edge round the letters, for text that stands straight on the 3D picture.</summary>
    public float OutlineWidth { get; set => SetLook(ref field, value); }

    public Color OutlineColor { get; set => SetLook(ref field, value); } = Color.Black;

    /// <summary>For a text field: the letters that are marked; an empty range is a caret.</summary>
    internal (int Start, int End)? Selection { get; set => SetLook(ref field, value); }

    private TextBlock Block
    {
        get
        {
            block ??= new TextBlock();
            if (!isRead)
            {
                block.Read(Text, new TextStyle(FontSize, Weight), ReadsTags);
                isRead = true;
            }

            return block;
        }
    }

    internal override void Attached()
    {
        base.Attached();
        Rect.Text = this;
        Rect.NoteLayout();
    }

    internal float MeasureWidth() => Measure(float.PositiveInfinity).X;

    internal float MeasureHeight(float width) => Measure(Wrap ? width : float.PositiveInfinity).Y;

    /// <summary>The gap between two letters of a one-line text that is nearest to a point.</summary>
    internal int GapAt(float localX)
    {
        var area = UiPainter.ToSkia(Rect.LocalRect);
        Fit(area);
        var gap = 0;
        while (gap < Block.Lines[0].End && (GapX(area, gap) + GapX(area, gap + 1)) / 2 < localX)
        {
            gap++;
        }

        return gap;
    }

    protected internal override void Paint(UiPainter painter, SKRect area)
    {
        if (setFor != area)
        {
            SetRuns(area);
        }

        if (Selection is { } selection)
        {
            PaintSelection(painter, area, selection.Start, selection.End);
        }

        for (var i = 0; OutlineWidth > 0 && i < runs.Count; i++)
        {
            painter.Canvas.DrawText(
                runs[i].Blob, 0, 0, painter.Brush(OutlineColor.WithAlpha(OutlineColor.A * Color.A), OutlineWidth * 2));
        }

        foreach (var run in runs)
        {
            var color = run.Color is { } own ? Color.Hex((uint)own).WithAlpha(Color.A * own.Alpha / 255) : Color;
            painter.Canvas.DrawText(run.Blob, 0, 0, painter.Brush(color));
        }
    }

    protected override void WhenDestroyed() => DropRuns();

    private Vector2 Measure(float width)
    {
        Block.Break(width, FontSize);
        return Block.Size;
    }

    private void Fit(SKRect area) =>
        scale = Block.BreakToFit(new Vector2(area.Width, area.Height), Wrap, FontSize, LeastScale);

    private void SetRuns(SKRect area)
    {
        DropRuns();
        Fit(area);
        var top = area.Top + (area.Height - Block.Size.Y * scale) * (int)VerticalAlign / 2;
        foreach (var line in Block.Lines)
        {
            TextRun.SetLine(
                Block.Letters, line, new SKPoint(LeftOf(line, area), top + TextBlock.BaselineOf(line) * scale), scale, runs);
            top += TextBlock.HeightOf(line) * scale;
        }

        setFor = area;
    }

    private float LeftOf(TextLine line, SKRect area) => area.Left + (area.Width - line.Width * scale) * (int)Align / 2;

    private float GapX(SKRect area, int gap)
    {
        var x = LeftOf(Block.Lines[0], area);
        for (var i = 0; i < Math.Min(gap, Block.Lines[0].End); i++)
        {
            x += Block.Letters[i].Width * scale;
        }

        return x;
    }

    private void PaintSelection(UiPainter painter, SKRect area, int start, int end)
    {
        var reach = FontSize * scale * 0.6f;
        var marked = new SKRect(
            GapX(area, start) - CaretWidth / 2, area.MidY - reach, GapX(area, end) + CaretWidth / 2, area.MidY + reach);
        painter.Canvas.DrawRect(marked, painter.Brush(start == end ? Color : Color.WithAlpha(0.22f)));
    }

    private void DropRuns()
    {
        runs.ForEach(run => run.Blob.Dispose());
        runs.Clear();
        setFor = null;
    }

    private void Change<T>(ref T stored, T value)
    {
        if (SetLayout(ref stored, value))
        {
            (isRead, setFor) = (false, null);
        }
    }
}
