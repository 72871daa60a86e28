using SkiaSharp;

namespace Korvane.Engine;

/// <summary>The window's drawing area, in pixels with the origin at the bottom left.</summary>
public sealed class Screen
{
    /// <summary>Dots per inch of an ordinary desktop monitor.</summary>
    private const float BaseDpi = 96f;

    private Vector2 size = Host.Current.Settings.ScreenSize;
    private float density = 1f;
    private int? targetFrameRate;
    private IReadOnlyList<ScreenMode> modes = [];
    private Func<Texture>? capture;
    private bool hasOwnKeyboard;
    private bool isWorldHidden;

    public static Vector2 Size => Host.Service<Screen>().size;

    public static int Width => (int)Size.X;

    public static int Height => (int)Size.Y;

    /// <summary>Pixels for each point of the desktop: 2 on a high-density screen.</summary>
    public static float Density => Host.Service<Screen>().density;

    public static float Dpi => BaseDpi * Density;

    /// <summary>The most frames a second that the window plays; without it, the display sets the pace.</summary>
    public static int? TargetFrameRate
    {
        get => Host.Service<Screen>().targetFrameRate;
        set => Host.Service<Screen>().targetFrameRate = value;
    }

    /// <summary>What the display can show, as the host's owner reports it; nothing without a window.</summary>
    public static IReadOnlyList<ScreenMode> Modes
    {
        get => Host.Service<Screen>().modes;
        set => Host.Service<Screen>().modes = value;
    }
    /// <summary>
    /// Whether the platform puts a keyboard of its own on the screen while a field is edited, as the host's owner reports.
    /// </summary>
    public static bool HasOwnKeyboard
    {
        get => Host.Service<Screen>().hasOwnKeyboard;
        set => Host.Service<Screen>().hasOwnKeyboard = value;
    }

    /// <summary>
    /// Whether the interface hides the whole world, as a loading screen does. The world's picture is not drawn meanwhile,
    /// but its light and shadows are kept up, so that the first picture after is whole.
    /// </summary>
    public static bool IsWorldHidden
    {
        get => Host.Service<Screen>().isWorldHidden;
        set => Host.Service<Screen>().isWorldHidden = value;
    }

    /// <summary>A picture of the screen as it would be drawn now; black where nothing draws it.</summary>
    public static Texture Capture() =>
        Host.Service<Screen>().capture?.Invoke() ?? new Texture(Width, Height, canvas => canvas.Clear(SKColors.Black));

    /// <summary>For the host's owner, if it draws the screen.</summary>
    public static void CaptureWith(Func<Texture> capture) => Host.Service<Screen>().capture = capture;

    /// <summary>For the host's owner, when the window has changed.</summary>
    public static void Resize(Vector2 size, float density = 1f)
    {
        var screen = Host.Service<Screen>();
        (screen.size, screen.density) = (size, density);
    }
}
