using System.ComponentModel;
using System.Diagnostics;

namespace Korvane.StandIns;

/// <summary>The desktop machine, in the terms in which the SDK asks about a phone.</summary>
public sealed class LocalDevice : IDevice
{
    private const string IdentifierKey = "local_device_id";

    /// <summary>Made up for this install; it tells nothing about the machine.</summary>
    public string UniqueIdentifier
    {
        get
        {
            if (!Preferences.Has(IdentifierKey))
            {
                Preferences.SetString(IdentifierKey, Rng.Identifier().ToString("N"));
            }

            return Preferences.GetString(IdentifierKey);
        }
    }

    public string Model => "Desktop";

    /// <summary>The stand-ins need no network, so by default the game is never refused for lack of one.</summary>
    public bool IsNetworkReachable { get; set; } = true;

    public float Density => Screen.Dpi;

    public int MemoryMegabytes { get; set; } = 8192;

    public int ApiLevel { get; set; } = 34;

    public int NavigationBarHeight => 0;

    public Rect SafeArea => new(Vector2.Zero, Screen.Size);

    public Action<Uri> Browser { get; set; } = StartSystemBrowser;

    public void OpenWebPage(Uri page) => Browser(page);

    public void RunOnUiThread(Action action) => LaterFrame.Run(action);

    /// <summary>The address is one argument of the system's opener; no shell ever reads it.</summary>
    private static void StartSystemBrowser(Uri page)
    {
        var opener = OperatingSystem.IsWindows()
            ? new ProcessStartInfo("rundll32.exe", ["url.dll,FileProtocolHandler", page.AbsoluteUri])
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [page.AbsoluteUri]);
        try
        {
            Process.Start(opener)?.Dispose();
        }
        catch (Win32Exception error)
        {
            Log.Warning($"Couldn't open {page} in a browser: {error.Message}");
        }
    }
}
