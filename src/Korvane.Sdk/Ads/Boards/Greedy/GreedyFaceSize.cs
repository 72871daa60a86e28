namespace Korvane.Sdk;

/// <summary>Lays out a frame of any size from nine parts. Left and right are as seen from the front (+z).</summary>
public sealed class GreedyFaceSize : Component
{
    /// <summary>The side of a corner, and the width of an edge.</summary>
    public const float Border = 0.25f;

    /// <summary>The unscaled length of an edge, and side of the middle.</summary>
    public const float PartLength = 0.5f;

    /// <summary>The scale in z of the edges and the middle.</summary>
    public const float Flattening = 0.2f;

    /// <summary>The outer width and height.</summary>
    public Vector2 sizeAd = Vector2.One;
    public required SceneObject connerTL;
    public required SceneObject connerTR;
    public required SceneObject connerBL;
    public required SceneObject connerBR;
    public required SceneObject center;
    public required SceneObject top;
    public required SceneObject buttom;
    public required SceneObject left;
    public required SceneObject right;

    public void setSize(float w, float h)
    {
        sizeAd = new Vector2(w, h);
        var (x, y) = ((w - Border) / 2, (h - Border) / 2);
        var (across, upright) = ((w - 2 * Border) / PartLength, (h - 2 * Border) / PartLength);
        Put(center, 0, 0, new Vector3(across, upright, Flattening));
        Put(connerTL, x, y);
        Put(connerTR, -x, y);
        Put(connerBL, x, -y);
        Put(connerBR, -x, -y);
        Put(top, 0, y, new Vector3(across, 1, Flattening));
        Put(buttom, 0, -y, new Vector3(across, 1, Flattening));
        Put(left, x, 0, new Vector3(upright, 1, Flattening));
        Put(right, -x, 0, new Vector3(upright, 1, Flattening));
    }

    protected override void WhenStarted() => setSize(sizeAd.X, sizeAd.Y);

    private static void Put(SceneObject part, float x, float y, Vector3? scale = null)
    {
        part.Transform.LocalPosition = new Vector3(x, y, 0);
        part.Transform.LocalScale = scale ?? part.Transform.LocalScale;
    }
}
