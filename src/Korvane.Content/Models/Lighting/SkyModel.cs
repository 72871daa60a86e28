namespace Korvane.Content;

/// <summary>The sky's colours from the morning through sunset to stars, and its clouds.</summary>
public static class SkyModel
{
    private const int CloudSheet = 1024;

    private static readonly Texture CloudCover = Brush.Define(CloudSheet, CloudSheet, PaintClouds, repeats: true);

    /// <summary>The sky, on an object of its own that has yet to be added to a scene.</summary>
    public static Sky Build() => new SceneObject("Sky").Add(new Sky
    {
        Material = new Material("Sky") { Texture = CloudCover },
        SunriseHour = 5,
        SunsetHour = 19.8f,
        HazeDistance = 150,
        Zenith = ByHour(
            (4, 0x070B22), (7, 0x5C9BE0), (12, 0x3F8BE6), (17, 0x4A88D8), (19, 0x4A62A8), (20, 0x232A60), (21, 0x080C26)),
        Horizon = ByHour(
            (4, 0x1B2448), (7, 0xF6E2C8), (10, 0xCFE8F8), (17, 0xDDE6EA), (19, 0xFFB070), (20, 0xB05C6A), (21, 0x1E284E)),
        Clouds = ByHour(
            (4, 0x1A2040), (7, 0xFFF1E2), (10, 0xFFFFFF), (17, 0xFFF8EC), (19, 0xFFB89C), (20, 0x7A4A70), (21, 0x1A2142)),
        Sunlight = ByHour((5, 0), (7, 0x74603E), (12, 0x645A44), (17, 0x746038), (19, 0x8A4C1C), (19.8f, 0), (21, 0x0C1020)),
        AmbientTint = ByHour((4, 0xA0B4FF), (7, 0xFFFFFF), (17.5f, 0xFFFFFF), (19.2f, 0xFFE4E4), (20, 0xDCCCFF), (21, 0xB4C4FF)),
        Stars = new Curve((4 / 24f, 1), (5 / 24f, 0), (19.9f / 24, 0), (20.8f / 24, 1)),
    });

    private static Gradient ByHour(params (float Hour, uint Rgb)[] stops) =>
        new([.. stops.Select(stop => (stop.Hour / 24, Color.Hex(stop.Rgb)))]);

    // Clouds are kept off the sheet's edges, so that it tiles. Each is a heap of solid puffs with a clean edge: overhead,
    // a texel of the sheet covers a pixel or two of the window, and soft puffs would blur into a smudge.
    private static void PaintClouds(Brush brush)
    {
        const int cloudsASide = 3;
        const float cell = (float)CloudSheet / cloudsASide;
        for (var cloud = 0; cloud < cloudsASide * cloudsASide; cloud++)
        {
            var jitter = new Vector2(Brush.Scatter(2, cloud), Brush.Scatter(3, cloud)) * 0.3f + new Vector2(0.35f);
            var center = (new Vector2(cloud % cloudsASide, cloud / cloudsASide) + jitter) * cell;
            var reach = cell * (0.12f + 0.1f * Brush.Scatter(1, cloud));
            PaintPuffs(brush, cloud, center, reach);
        }
    }

    private static void PaintPuffs(Brush brush, int cloud, Vector2 center, float reach)
    {
        const int puffs = 7;
        var body = Color.White;
        brush.Oval(center.X, center.Y, reach, reach * 0.32f, body);
        for (var puff = cloud * puffs; puff < (cloud + 1) * puffs; puff++)
        {
            var along = 2 * Brush.Scatter(4, puff) - 1;
            var across = (Brush.Scatter(5, puff) - 0.5f) * 0.5f;
            var radius = reach * (0.5f - 0.28f * MathF.Abs(along));
            brush.Circle(center.X + along * reach * 0.75f, center.Y + across * reach, radius, body);
        }
    }
}
