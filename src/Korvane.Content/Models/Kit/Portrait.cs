/*
 * Rasterises posed meshes in software and hands the result to a texture's canvas. Of creates a
 * temporary Portrait, whose Draw poses the vertices, fits them to the square and paints the parts
 * triangle by triangle. DrawTriangle tests each pixel against the nearness buffer, asks Skin for
 * its colour and blends that into the bitmap. The bitmap and the buffer share one pixel index, and
 * both live until Dispose.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Korvane.Content;

/// <summary>Draws props into a square picture without the graphics card, so that an icon always matches its model.</summary>
public sealed class Portrait : IDisposable
{
    private const int Oversampling = 2;
    private const int BytesInPixel = 4;
    private const float Margin = 0.04f;

    /// <summary>Keeps rounding from opening pinholes between neighbouring triangles.</summary>
    private const float SeamOverlap = 1e-4f;

    /// <summary>
    /// Measured in the view's axes before Pose flips the positions: +y is up, +z is towards the
    /// viewer, and +x ends up on the picture's left, so the light falls from the upper left.
    /// </summary>
    private static readonly Vector3 TowardsLight = Vector3.Normalize(new Vector3(0.35f, 0.6f, 0.75f));

    private readonly int _side;

    // Outside the managed heap, which a hundred icons painted side by side would swell for good.
    private readonly SKBitmap _picture;
    /// <summary>
    /// One float for each pixel, holding the z of what was last painted there; larger is nearer. It
    /// starts at the lowest float, so the first triangle to reach a pixel passes.
    /// </summary>
    private readonly SKData _nearness;

    private Portrait(int side)
    {
        _side = side;
        _picture = new SKBitmap(side, side, SKColorType.Rgba8888, SKAlphaType.Premul);
        _picture.Erase(SKColors.Transparent);
        _nearness = SKData.Create(side * side * sizeof(float));
        Nearness.Fill(float.MinValue);
    }

    private Span<float> Nearness => MemoryMarshal.Cast<byte, float>(_nearness.Span);

    /// <summary>An icon of the exhibits on a clear ground, seen from the front.</summary>
    /// <param name="yaw">Degrees by which they are turned.</param>
    /// <param name="pitch">Degrees from above.</param>
    /// <param name="topShare">Below 1, the picture shows only so much of their height, from the top.</param>
    public static Texture Of(IEnumerable<Exhibit> exhibits, float yaw = 24, float pitch = 14, int size = 256,
        float topShare = 1) =>
        new(size, size, canvas =>
        {
            // A size of 256 is painted at 512, and the linear filter then averages each block of
            // two by two pixels, which smooths the edges.
            using var portrait = new Portrait(size * Oversampling);
            portrait.Draw([.. exhibits], yaw, pitch, topShare);
            using SKImage image = SKImage.FromPixels(portrait._picture.Info, portrait._picture.GetPixels());
            canvas.DrawImage(image, SKRect.Create(size, size), new SKSamplingOptions(SKFilterMode.Linear));
        });

    public void Dispose()
    {
        _picture.Dispose();
        _nearness.Dispose();
    }

    private void Draw(Exhibit[] exhibits, float yaw, float pitch, float topShare)
    {
        Matrix4x4 view = Matrix4x4.CreateFromQuaternion(Quaternion.Euler(0, yaw, 0))
            * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(pitch, 0, 0));
        // These are copies, so FitToPicture can change them in place without touching the meshes
        // that props share.
        Vertex[][] posed = [.. exhibits.Select(exhibit => Pose(exhibit, view))];
        FitToPicture(posed, topShare);
        var parts = exhibits.SelectMany((exhibit, i) => exhibit.Prop.Mesh.Data.Parts.Select(
            (indices, part) => (Vertices: posed[i], Indices: indices, Material: exhibit.Prop.Materials[part])));
        // Blending mixes with what is already painted, so the order of surfaces shows in the
        // result. The sort is stable: parts with equal surfaces keep the order of exhibits and
        // parts.
        foreach ((Vertex[] vertices, int[] indices, Material material) in parts.OrderBy(part => part.Material.Surface))
        {
            using Texture.Loan? pixels = material.Texture?.Borrow();
            // The skin reads the borrowed pixels directly, so the loan has to last until the
            // part's last triangle.
            var skin = new Skin(material, pixels?.Image);
            for (int i = 0; i < indices.Length; i += 3)
            {
                DrawTriangle(vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]], skin);
            }
        }
    }

    private static Vertex[] Pose(Exhibit exhibit, Matrix4x4 view)
    {
        Matrix4x4 pose = Matrix4x4.CreateScale(exhibit.Scale) * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(exhibit.Angles))
            * Matrix4x4.CreateTranslation(exhibit.Position) * view;
        // Picture rows count downwards, and from the front +x lies to the left, hence the two
        // flips. Together they are a half turn, which keeps the winding that DrawTriangle relies
        // on. Normals stay unflipped to match TowardsLight.
        return [.. exhibit.Prop.Mesh.Data.Vertices.Select(vertex => vertex with
        {
            Position = Vector3.Transform(vertex.Position, pose) * new Vector3(-1, -1, 1),
            Normal = Vector3.TransformNormal(vertex.Normal, pose).Normalized,
        })];
    }

    private void FitToPicture(Vertex[][] posed, float topShare)
    {
        IEnumerable<Vector3> points = posed.SelectMany(vertices => vertices).Select(vertex => vertex.Position);
        // Aggregate throws on an empty sequence, so the exhibits need at least one vertex between
        // them.
        Vector3 min = points.Aggregate(Vector3.Min);
        Vector3 max = points.Aggregate(Vector3.Max);
        // After the flip the smallest y is the top, so a share of 0.5 moves the lower limit up to
        // the middle. What lies below it lands outside the picture and is clipped in DrawTriangle.
        max.Y = float.Lerp(min.Y, max.Y, topShare);
        // The longer side decides, which keeps proportions: at 512 pixels it fills 471, leaving 4%
        // free at either end.
        float scale = _side * (1 - Margin * 2) / MathF.Max(max.X - min.X, max.Y - min.Y);
        foreach (Vertex[] vertices in posed)
        {
            foreach (ref Vertex vertex in vertices.AsSpan())
            {
                vertex = vertex with { Position = (vertex.Position - (min + max) / 2) * scale + new Vector3(_side / 2f) };
            }
        }
    }

    // A market page paints dozens of icons at once, long before the runtime would get round to optimising this.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void DrawTriangle(Vertex a, Vertex b, Vertex c, Skin skin)
    {
        float area = Edge(a.Position, b.Position, c.Position);
        // Front faces run clockwise on screen, which is positive with y down. This drops faces
        // turned away, and those without area, by which SharesAt would divide.
        if (area <= 0)
        {
            return;
        }

        Vector3 min = Vector3.Max(Vector3.Min(a.Position, Vector3.Min(b.Position, c.Position)), Vector3.Zero);
        Vector3 max = Vector3.Min(Vector3.Max(a.Position, Vector3.Max(b.Position, c.Position)), new Vector3(_side - 1));
        Span<byte> pixels = _picture.GetPixelSpan();
        Span<float> nearest = Nearness;
        // Shares change evenly across the picture, so one addition for each column replaces three
        // edge calculations.
        Vector3 perColumn = SharesAt(a.Position + Vector3.UnitX) - SharesAt(a.Position);
        for (int y = (int)min.Y; y <= max.Y; y++)
        {
            // Shares are taken at the pixel's centre. For corners (0,0), (4,0) and (4,4), the
            // centre (2.5, 0.5) gives 0.375, 0.5 and 0.125, which add up to 1; a negative share
            // means outside.
            Vector3 share = SharesAt(new Vector3((int)min.X + 0.5f, y + 0.5f, 0));
            for (int x = (int)min.X; x <= max.X; x++, share += perColumn)
            {
                float nearness = Vector3.Dot(share, new Vector3(a.Position.Z, b.Position.Z, c.Position.Z));
                int pixel = y * _side + x;
                // At equal nearness the earlier triangle stays.
                if (Vector3.GreaterThanOrEqualAll(share, new Vector3(-SeamOverlap)) && nearness > nearest[pixel])
                {
                    Vector4 color = skin.Shade(
                        a.Color.ToVector() * share.X + b.Color.ToVector() * share.Y + c.Color.ToVector() * share.Z,
                        a.Uv * share.X + b.Uv * share.Y + c.Uv * share.Z,
                        a.Normal * share.X + b.Normal * share.Y + c.Normal * share.Z);
                    Blend(pixels[(pixel * BytesInPixel)..], color);
                    // Transparent triangles are recorded too, so anything farther that is drawn
                    // later stays hidden behind them.
                    nearest[pixel] = nearness;
                }
            }
        }

        Vector3 SharesAt(Vector3 point) => new Vector3(
            Edge(b.Position, c.Position, point), Edge(c.Position, a.Position, point), Edge(a.Position, b.Position, point)) / area;
    }

    private static float Edge(Vector3 from, Vector3 to, Vector3 point) =>
        (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector4 Unpack(ReadOnlySpan<byte> rgba) => new Vector4(rgba[0], rgba[1], rgba[2], rgba[3]) / byte.MaxValue;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Blend(Span<byte> rgba, Vector4 color)
    {
        // The bitmap holds premultiplied colour, so moving towards the colour at full alpha, by
        // its own alpha, gives both channels and coverage: white at 0.5 over a clear pixel makes
        // all four 0.5, stored as 128. Channels above 1 are capped first, as they wouldn't fit a
        // byte.
        Vector4 blended =
            Vector4.Lerp(Unpack(rgba), Vector4.MinNative(color, Vector4.One) with { W = 1 }, color.W) * byte.MaxValue;
        for (int channel = 0; channel < BytesInPixel; channel++)
        {
            rgba[channel] = (byte)(blended[channel] + 0.5f);
        }
    }

    /// <summary>A material with its texture's pixels at hand.</summary>
    private readonly ref struct Skin(Material material, SKImage? picture)
    {
        private readonly ReadOnlySpan<byte> _texels = picture is null ? [] : Read(picture);

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public Vector4 Shade(Vector4 color, Vector2 uv, Vector3 normal)
        {
            // Faces turned from the light keep 0.7 of their colour. Mixing the corners' normals
            // shortens them, so the result is normalised again.
            float light = material.Unlit ? 1 : 0.7f + 0.3f * MathF.Max(0, Vector3.Dot(normal.Normalized, TowardsLight));
            Vector4 shaded = color * material.Color.ToVector() * Sample(uv) * new Vector4(light, light, light, 1);
            // Alpha counts only for transparent surfaces; others cover the pixel fully.
            return material.Surface == Surface.Transparent ? shaded : shaded with { W = 1 };
        }

        private static ReadOnlySpan<byte> Read(SKImage picture)
        {
            using SKPixmap pixels = picture.PeekPixels();
            // The span points into the picture's own memory, so it is valid only while the picture
            // lives.
            return pixels.GetPixelSpan();
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private Vector4 Sample(Vector2 uv)
        {
            if (material.Texture is not { } texture)
            {
                return Vector4.One;
            }

            // Repeating keeps the fraction, so -0.25 reads at 0.75; otherwise the clamps below
            // hold the edge texel. They also catch a coordinate of exactly 1, which would index
            // one past the end.
            Vector2 inside = texture.Repeats ? uv - new Vector2(MathF.Floor(uv.X), MathF.Floor(uv.Y)) : uv;
            int x = Math.Clamp((int)(inside.X * texture.Width), 0, texture.Width - 1);
            int y = Math.Clamp((int)(inside.Y * texture.Height), 0, texture.Height - 1);
            return Unpack(_texels[((y * texture.Width + x) * BytesInPixel)..]);
        }
    }
}
