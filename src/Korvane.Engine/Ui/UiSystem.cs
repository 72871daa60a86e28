using SkiaSharp;

namespace Korvane.Engine;

/// <summary>
/// Lays out, hit-tests and paints the canvases, and hands them the pointer and the keys before the game sees either.
/// </summary>
public sealed partial class UiSystem : IDisposable
{
    private readonly List<UiCanvas> screenCanvases = [];
    private readonly HashSet<UiCanvas> worldCanvases = [];
    private UiPainter? painter;

    public UiSystem()
    {
        Host.Current.On(FramePhase.Interface, RouteInput, whileSuspended: true);
        Host.Current.On(FramePhase.Layout, UpdateScreenLayouts, whileSuspended: true);
    }

    public static UiSystem Current => Host.Service<UiSystem>();

    /// <summary>The running canvases: those in the world, then those on the screen from back to front.</summary>
    public IEnumerable<UiCanvas> Canvases => worldCanvases.Concat(screenCanvases);

    /// <summary>Paints the screen's canvases over a target of the screen's size in pixels.</summary>
    /// <param name="pictures">Copies of the textures' pixels to draw instead of their own, where it has one.</param>
    public void Paint(SKCanvas target, Func<Texture, SKImage>? pictures = null)
    {
        UpdateScreenLayouts();
        painter ??= new UiPainter();
        painter.Pictures = pictures;
        painter.Begin();
        foreach (var canvas in screenCanvases)
        {
            var root = canvas.Rect.RootCanvas!;
            var origin = root.ToScreen(Vector2.Zero);
            var saved = target.Save();
            target.Translate(origin.X, Screen.Size.Y - origin.Y);
            target.Scale(root.ScaleFactor);
            painter.Paint(target, canvas.Rect);
            target.RestoreToCount(saved);
        }
    }

    /// <summary>Where the screen's last painting hides what lies behind it, in the target's pixels from the top left.</summary>
    public IReadOnlyList<SKRectI> OpaqueBoxes => painter?.Opaque.Boxes ?? [];

    /// <summary>The frontmost graphic that stops the pointer at a point of the screen.</summary>
    /// <param name="skips">Is asked about each graphic there, from the front, and may let the pointer go on.</param>
    public UiGraphic? HitTest(Vector2 screenPoint, Predicate<UiGraphic>? skips = null)
    {
        UpdateScreenLayouts();
        UiGraphic? lookPad = null;
        for (var i = screenCanvases.Count - 1; i >= 0 && lookPad is null; i--)
        {
            var hit = HitCanvas(screenCanvases[i], screenPoint, skips);
            if (hit is { SharesPointerWithWorld: false })
            {
                return hit;
            }

            lookPad = hit;
        }

        foreach (var canvas in worldCanvases)
        {
            if (canvas.TakesPointer && HitCanvas(canvas, screenPoint, skips) is { } hit)
            {
                return hit;
            }
        }

        return lookPad;
    }

    public void Dispose() => painter?.Dispose();

    internal void Add(UiCanvas canvas)
    {
        if (canvas.Rect.RootCanvas!.Space != CanvasSpace.World)
        {
            screenCanvases.Add(canvas);
        }
        else if (canvas.IsLayer)
        {
            worldCanvases.Add(canvas);
        }
    }

    internal void Remove(UiCanvas canvas) => _ = worldCanvases.Remove(canvas) || screenCanvases.Remove(canvas);

    private static UiGraphic? HitCanvas(UiCanvas canvas, Vector2 screenPoint, Predicate<UiGraphic>? skips) =>
        canvas.Rect is { Opacity: > 0, GroupsBlockPointer: true } rect && rect.TryScreenToLocal(screenPoint, out var local)
            ? HitTree(rect, local, skips)
            : null;

    private static UiGraphic? HitTree(UiRect rect, Vector2 local, Predicate<UiGraphic>? skips)
    {
        if (rect.OwnOpacity <= 0 || rect.Group is { BlocksPointer: false }
            || (rect.Mask is not null && !rect.PlacedRect.Contains(local)))
        {
            return null;
        }

        var children = rect.Owner.ChildSpan;
        for (var i = children.Length - 1; i >= 0; i--)
        {
            if (children[i].IsActiveSelf
                && children[i].Get<UiRect>() is { Canvas: not { IsLayer: true } } child
                && Matrix3x2.Invert(child.ToParent, out var toChild)
                && HitTree(child, Vector2.Transform(local, toChild), skips) is { } hit)
            {
                return hit;
            }
        }

        foreach (var graphic in rect.Graphics)
        {
            if (graphic is { Enabled: true, BlocksPointer: true } && graphic.Covers(local) && skips?.Invoke(graphic) != true)
            {
                return graphic;
            }
        }

        return null;
    }

    private static (int, int) Depth(UiCanvas canvas) => ((int)canvas.Rect.RootCanvas!.Space, canvas.SortOrder);

    // An insertion sort: it keeps equal canvases in the order of their opening, and does nothing to a sorted list.
    private void UpdateScreenLayouts()
    {
        for (var i = 0; i < screenCanvases.Count; i++)
        {
            screenCanvases[i].Rect.UpdateLayout();
            for (var j = i; j > 0 && Depth(screenCanvases[j - 1]).CompareTo(Depth(screenCanvases[j])) > 0; j--)
            {
                (screenCanvases[j - 1], screenCanvases[j]) = (screenCanvases[j], screenCanvases[j - 1]);
            }
        }
    }
}
