namespace Korvane.Sdk;

/// <summary>Shows the smoothed frame time over the game. Add it to an empty object.</summary>
public sealed class FPSController : Component
{
    private const float Smoothing = 0.1f;
    private const float LabelHeight = 100;

    /// <summary>The label's distance from the left and the top, as shares of the screen.</summary>
    public float xShow;
    public float yShow;

    private UiCanvas canvas = null!;
    private UiText label = null!;

    public float deltaTime { get; private set; }

    protected override void WhenStarted()
    {
        canvas = Owner.Add(new UiCanvas { Space = CanvasSpace.Overlay, SortOrder = int.MaxValue });
        label = Owner.AddChild("Frame time").Add(new UiText
        {
            Color = new Color(1, 0.9372549f, 0, 1),
            Weight = FontWeight.Bold,
            Align = TextAlign.Left,
            VerticalAlign = VerticalAlign.Top,
        });
        label.Rect.Pivot = Vector2.UnitY;
    }

    protected override void EachFrame()
    {
        deltaTime += (GameTime.Delta - deltaTime) * Smoothing;
        canvas.ReferenceSize = Screen.Size;
        label.Rect.AnchorMin = label.Rect.AnchorMax = new Vector2(xShow, 1 - yShow);
        label.Rect.SizeDelta = new Vector2(Screen.Width, LabelHeight);
        label.FontSize = 5 * Screen.Height / 110;
        label.Text = $"{deltaTime * 1000:0.0} ms ({1 / deltaTime:0.} fps)";
    }
}
