using System.Diagnostics;
using System.Globalization;

namespace Korvane.Desktop;

/// <summary>
/// Chooses how many parts the player's picture hands its solids to the driver's threads in, as it places them. Each part
/// lets those threads fill while the playing thread places the rest, but is a pass of all of them that ends only when the last
/// is done. While the machine has more work waiting than it has cores, each thread waits long for its turn at every pass,
/// and handing the solids over at once costs less than the overlap gains; otherwise three parts overlap placing and filling
/// nearly as well as many, and wait far less.
/// </summary>
/// <param name="load">The work waiting for the processor, averaged over the last minute; none where the system doesn't tell.</param>
internal sealed class SolidParts(Func<double?> load, int cores)
{
    public const int OnAQuietMachine = 3;
    public const int OnABusyMachine = 1;

    /// <summary>The average moves slowly, and is read from a file.</summary>
    private static readonly long TicksBetweenLooks = Stopwatch.Frequency * 2;

    private const string LoadFile = "/proc/loadavg";

    private long lastLook = long.MinValue;
    private int parts = OnAQuietMachine;

    public SolidParts()
        : this(SystemLoad, Environment.ProcessorCount)
    {
    }

    /// <summary>The count for a picture placed at a time in the stopwatch's ticks.</summary>
    public int For(long now)
    {
        if (lastLook == long.MinValue || now - lastLook >= TicksBetweenLooks)
        {
            lastLook = now;
            parts = load() > cores ? OnABusyMachine : OnAQuietMachine;
        }

        return parts;
    }

    private static double? SystemLoad()
    {
        try
        {
            var text = File.ReadAllText(LoadFile);
            return double.Parse(text.AsSpan(0, text.IndexOf(' ')), CultureInfo.InvariantCulture);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or FormatException
            or ArgumentOutOfRangeException)
        {
            return null;
        }
    }
}
