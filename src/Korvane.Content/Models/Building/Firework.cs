/*
 * Builds a confetti burst of 90 small quads and moves them by formula. Build hides the object and
 * gives it a clip that starts when it is enabled; Pose places every spark for the clip's progress,
 * and the Done event switches the object off, so that showing it again replays it.
 */
namespace Korvane.Content;

/// <summary>A burst of confetti that plays whenever it is shown, and then hides itself.</summary>
internal static class Firework
{
    private const int Sparks = 90;
    private const float Seconds = 2.2f;
    private const float SparkSize = 0.13f;
    private const float Fall = 1.6f;

    // Wide like the sign, and thrown only towards the street.
    private static readonly Vector3 Reach = new(3.6f, 1.9f, -1.2f);
    private static readonly Color[] Colors =
        [Palette.Gold, Palette.Red, Palette.Paper, Palette.Blue, Palette.Green, Palette.Orange];
    private static readonly Material Paper = new("Confetti") { Unlit = true, DoubleSided = true };

    public static SceneObject Build()
    {
        var burst = new SceneObject("Firework").Inactive();
        // Pose finds the sparks by child index, so the burst must have these children first and in
        // this order.
        for (var i = 0; i < Sparks; i++)
        {
            burst.AddChild("Spark").Add(new MeshRenderer
            {
                Mesh = Mesh.Quad,
                Material = Paper,
                Tint = Colors[i % Colors.Length],
            });
        }

        var clip = new AnimationClip("Burst", Seconds, progress => Pose(burst, progress))
        {
            PlaysOnEnable = true,
            Events = [new(1, "Done")],
        };
        burst.Add(new Animator { UsesRealTime = true }).Add(clip).Listen("Done", () => burst.SetActive(false));
        return burst;
    }

    private static void Pose(SceneObject burst, float progress)
    {
        // Quick at first, then slowing: halfway through, the sparks have covered 0.94 of their
        // reach.
        var spread = 1 - MathF.Pow(1 - progress, 4);
        for (var i = 0; i < Sparks; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / Sparks);
            var throwing = new Vector3(cos, sin, 0.3f + Brush.Scatter(2, i)) * (0.3f + 0.7f * Brush.Scatter(1, i));
            var spark = burst.Children[i].Transform;
            // The fall grows with the square of progress, 0.4 at half time and 1.6 at the end.
            spark.LocalPosition = throwing * Reach * spread + Vector3.Down * Fall * progress * progress;
            spark.LocalEulerAngles = new Vector3(700, 400, 250) * progress + new Vector3(i * 37);
            // Full size until three quarters of the way, then shrinking to nothing at the end.
            spark.LocalScale = new Vector3(SparkSize * MathF.Min(1, 4 * (1 - progress)));
        }
    }
}
