/*
 * Checks how a number of parts is chosen from the machine's load, read through a delegate, against
 * a count of cores. The load is kept for a while between readings, so the times passed to For
 * decide whether it is read anew.
 */
using System.Diagnostics;

namespace Korvane.Desktop.Tests;

public sealed class SolidPartsTests
{
    private const int Cores = 8;

    /// <summary>
    /// A load equal to the eight cores is still quiet, and so is an unknown one.
    /// </summary>
    [Theory]
    [InlineData(2.5, SolidParts.OnAQuietMachine)]
    [InlineData(8.0, SolidParts.OnAQuietMachine)]
    [InlineData(8.5, SolidParts.OnABusyMachine)]
    [InlineData(40.0, SolidParts.OnABusyMachine)]
    [InlineData(null, SolidParts.OnAQuietMachine)]
    public void HandsTheSolidsOverAtOnceOnlyWhileMoreWaitsThanTheCoresCanRun(double? load, int parts)
    {
        Assert.Equal(parts, new SolidParts(() => load, Cores).For(now: 1));
    }

    [Fact]
    public void LooksAtTheLoadAgainOnlyEverySoOftenAndFollowsIt()
    {
        double? load = 1;
        var looks = 0;
        var choice = new SolidParts(() => { looks++; return load; }, Cores);
        var start = Stopwatch.GetTimestamp();

        var quiet = choice.For(start);
        load = 20;
        // Half a second on, the first reading still stands; three seconds on, the second is taken.
        var soonAfter = choice.For(start + (Stopwatch.Frequency / 2));
        var later = choice.For(start + (Stopwatch.Frequency * 3));

        Assert.Equal(
            (SolidParts.OnAQuietMachine, SolidParts.OnAQuietMachine, SolidParts.OnABusyMachine, 2),
            (quiet, soonAfter, later, looks));
    }
}
