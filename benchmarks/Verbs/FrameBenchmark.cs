namespace Korvane.Benchmarks;

/// <summary>
/// Times whole frames as the player gets them: played, drawn and shown in the window at 1280x720 and the default quality,
/// with the adverts, boards and street life of the shipped remote values, from each viewpoint in a new and in the full store.
/// The bare floor is measured before and after, so that the ratios compare frames of the same moment.
/// </summary>
internal static class FrameBenchmark
{
    /// <summary>Long enough for the customers to spread through the aisles and queue.</summary>
    private const float SecondsToFill = 10;

    /// <summary>Long enough for a new view's pictures and reflections to be made.</summary>
    private const float SecondsToSettle = 2;

    public static void Run()
    {
        var floorBefore = FloorBenchmark.Measure();
        List<(string Name, FrameTimes Times, DrawCounts Counts, int DriverCalls)> views = [];
        using (var host = new TestHost().WithSave().Start())
        {
            views.AddRange(MeasureViews("frame_new", host, beforeFrame: () => { }));
        }

        using (var host = BusyStore.Open(withAdverts: true))
        {
            host.Run(SecondsToFill);
            views.AddRange(MeasureViews("frame_full", host, BusyStore.ReplaceLeaver));
        }

        var floorAfter = FloorBenchmark.Measure();
        var floor = new FrameTimes(
            (floorBefore.Ms + floorAfter.Ms) / 2, Math.Max(floorBefore.P99Ms, floorAfter.P99Ms),
            (floorBefore.CpuMs + floorAfter.CpuMs) / 2, (floorBefore.MainCpuMs + floorAfter.MainCpuMs) / 2);
        floor.Print("floor");
        foreach (var (name, times, counts, driverCalls) in views)
        {
            times.Print(name);
            Figures.Print($"{name}_draw_calls", counts.Calls);
            Figures.Print($"{name}_driver_calls", driverCalls);
            Figures.Print($"{name}_triangles", counts.Triangles);
            Figures.Print($"{name}_over_floor", times.Ms / floor.Ms);
            Figures.Print($"{name}_cpu_over_floor", times.CpuMs / floor.CpuMs);
        }
    }

    private static List<(string, FrameTimes, DrawCounts, int)> MeasureViews(string store, TestHost host, Action beforeFrame)
    {
        RenderSettings.Current.ResolutionScale = 1;
        using var window = new GameWindow(Screen.Width, Screen.Height);
        window.Show();
        List<(string, FrameTimes, DrawCounts, int)> measured = [];
        foreach (var view in StoreView.All)
        {
            view.Take(host);
            host.Run(SecondsToSettle);
            var times = FrameTimer.Time(() => window.Play(() =>
            {
                beforeFrame();
                host.Step();
            }));
            measured.Add(($"{store}_{view.Name}", times, window.Counts, window.CallsToDriver));
        }

        return measured;
    }
}
