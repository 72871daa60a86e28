/*
 * Gives interface tests a running headless game with one canvas, and helpers that build on it,
 * send it input and read its pixels. Input is posted to the hub and handled when Frame steps the
 * game once, so events in one call share a frame and keep their order. Positions count from the
 * lower left, as in the layout.
 */
using SkiaSharp;
using static Korvane.Engine.InputEvent;

namespace Korvane.Engine.Tests;

/// <summary>A 1280 by 720 canvas, and short ways to build on it, work it and look at it.</summary>
public abstract class UiFixture : IDisposable
{
    /// <summary>
    /// Game's initialiser runs before this body, so the host exists when the scene is read. Field
    /// initialisers of a derived class run earlier still, so they can't use Canvas.
    /// </summary>
    protected UiFixture() => Canvas = Scene.Current.Add(new UiCanvas());

    protected HeadlessHost Game { get; } = new();

    protected UiCanvas Canvas { get; }

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A rectangle placed from its parent's lower left corner.</summary>
    protected static UiRect Box(Component parent, float x, float y, float width, float height) =>
        parent.Owner.AddChild("Box").Add(new UiRect
        {
            AnchorMin = Vector2.Zero,
            AnchorMax = Vector2.Zero,
            Pivot = Vector2.Zero,
            AnchoredPosition = new Vector2(x, y),
            SizeDelta = new Vector2(width, height),
        });

    protected static UiRect Item(Component parent, float width = 0, float height = 0, float flex = 0) =>
        parent.Owner.AddChild("Item").Add(new UiRect { SizeDelta = new Vector2(width, height), Flex = flex });

    /// <summary>
    /// The image gives the component a surface for the pointer to hit.
    /// </summary>
    protected static T Solid<T>(UiRect rect, T component) where T : Component
    {
        rect.Owner.Add(new UiImage());
        return rect.Owner.Add(component);
    }

    protected static SKBitmap Paint()
    {
        var picture = new SKBitmap(Screen.Width, Screen.Height);
        using var target = new SKCanvas(picture);
        target.Clear(SKColors.Black);
        UiSystem.Current.Paint(target);
        return picture;
    }

    /// <summary>
    /// Bitmap rows count from the top, so y 0 is the last row, 719 of 720.
    /// </summary>
    protected static SKColor PixelAt(SKBitmap picture, int x, int y) => picture.GetPixel(x, picture.Height - 1 - y);

    protected static MouseMoved To(float x, float y) => new(new Vector2(x, y), Vector2.Zero);

    protected static MouseDown Down => new(MouseButton.Left);

    protected static MouseUp Up => new(MouseButton.Left);

    /// <summary>Plays one frame in which all of these happen.</summary>
    protected void Frame(params InputEvent[] events)
    {
        Array.ForEach(events, InputHub.Current.Post);
        Game.Step();
    }

    protected void ClickAt(float x, float y) => Frame(To(x, y), Down, Up);

    protected void Press(Key key) => Frame(new KeyDown(key), new KeyUp(key));
}
