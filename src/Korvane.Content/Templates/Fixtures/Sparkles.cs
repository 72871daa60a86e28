namespace Korvane.Content;

/// <summary>Golden glints that rise round something.</summary>
internal static class Sparkles
{
    private const int Count = 28;
    private const float Seconds = 1.9f;

    private static readonly Prop Glint = new("Glint", kit =>
    {
        foreach (var ray in (ReadOnlySpan<Vector3>)[new(0.035f, 0, 0), new(0, 0.055f, 0), new(0, 0, 0.035f)])
        {
            kit.Rod(Vector3.Zero, ray, 0.009f, Palette.Gold, sides: 4, endRadius: 0);
            kit.Rod(Vector3.Zero, -ray, 0.009f, Palette.Gold, sides: 4, endRadius: 0);
        }
    }, Finishes.Glow);

    /// <summary>A hidden child that sparkles round a box of this size for as long as it is shown.</summary>
    public static SceneObject Burst(SceneObject parent, Vector3 size)
    {
        var root = parent.AddChild("Sparkles").Inactive();
        List<Transform> glints = [];
        root.Add(new Animator()).Add(new AnimationClip("Rise", Seconds, Pose) { PlaysOnEnable = true, End = ClipEnd.Loop });
        return root;

        // Most fixtures never sparkle, so the glints are made when they are first needed.
        void Pose(float progress)
        {
            for (var i = 0; i < Count; i++)
            {
                if (i == glints.Count)
                {
                    glints.Add(Glint.Place(root).Transform);
                }

                var life = Maths.Wrap(progress + Brush.Scatter(1, i), 1);
                var around = Quaternion.Euler(0, i * 137.5f + life * 60, 0) * Vector3.Forward;
                glints[i].LocalPosition = (around * (size * 0.6f + new Vector3(0.15f))).WithY(life * size.Y * 1.15f);
                glints[i].LocalScale = new Vector3(MathF.Sin(life * MathF.PI));
            }
        }
    }
}
