using static SDL.SDL3;

namespace Korvane.Benchmarks;

/// <summary>
/// The cheapest frame that looks like a full store: five thousand lit, textured boxes drawn in one call, inside a floor, walls
/// and a ceiling, a HUD over them, shown in a window at 1280x720 without waiting for the display.
/// </summary>
internal static class FloorBenchmark
{
    private const int Width = 1280;
    private const int Height = 720;

    public static void Run() => Measure().Print("floor");

    public static FrameTimes Measure()
    {
        using var window = GlWindow.OnScreen(Width, Height);
        window.Show();
        SDL_GL_SetSwapInterval(0);
        using var scene = new FloorScene(window.Gl);
        using var hud = new FloorHud(Width, Height);
        return FrameTimer.Time(() =>
        {
            SDL_PumpEvents();
            scene.Draw(Width, Height);
            hud.Paint();
            window.Swap();
        });
    }
}
