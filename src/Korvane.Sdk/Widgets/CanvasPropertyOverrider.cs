namespace Korvane.Sdk;

/// <summary>Moves its rectangle's left edge in by as much as a cut-out takes of the screen's right side.</summary>
public sealed class CanvasPropertyOverrider : Component
{
    public bool isSafeCanvas = true;

    static CanvasPropertyOverrider() => RunState.Register(() => navigationBarHeight = 0);

    /// <summary>In pixels; 0 until <see cref="GetNavigationBarHeight"/> has read it.</summary>
    public static int navigationBarHeight { get; private set; }

    public Rect offset => new(0, 0, 0, navigationBarHeight);

    private static IDevice Device => OutsideServices.Current.Device;

    public static void GetNavigationBarHeight() => navigationBarHeight = Device.NavigationBarHeight;

    public static void RunOnAndroidUiThread(Action target) => Device.RunOnUiThread(target);

    public void UpdateCanvasProperty()
    {
        if (!isSafeCanvas)
        {
            return;
        }

        var safe = Device.SafeArea;
        Log.Info($"screen : xMax{safe.Max.X}, xMin{safe.Min}, x{Screen.Width}");
        Require<UiRect>().AnchorMin = new Vector2(1 - (safe.Max.X / Screen.Width), 0);
    }

    protected override void WhenStarted() => UpdateCanvasProperty();
}
