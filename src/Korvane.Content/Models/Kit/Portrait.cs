using System.Buffers;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Korvane.Content;

/// <summary>Draws props into a square picture without the graphics card, so that an icon always matches its model.</summary>
public sealed class Portrait : IDisposable
{
    private const int Oversampling = 2;
    private const float Margin = 0.04f;

    /// <summary>Keeps rounding from opening pinholes between neighbouring triangles.</summary>
    private const float SeamOverlap = 1e-4f;

    private static readonly Vector3 TowardsLight = Vector3.Normalize(new Vector3(0.35f, 0.6f, 0.75f));

    // Five megabytes for each of a hundred icons would keep the collector busy.
    private static readonly ArrayPool<Vector4> Colors = ArrayPool<Vector4>.Shared;
    private static readonly ArrayPool<float> Depths = ArrayPool<float>.Shared;

    private readonly int _side;
    private readonly Vector4[] _pixels;
    private readonly float[] _nearness;

    private Portrait(int side)
    {
        _side = side;
        _pixels = Colors.Rent(side * side);
        _nearness = Depths.Rent(side * side);
        Array.Clear(_pixels);
        Array.Fill(_nearness, float.MinValue);
    }

    /// <summary>An icon of the exhibits on a clear ground, seen from the front.</summary>
    /// <param name="yaw">Degrees by which they are turned.</param>
    /// <param name="pitch">Degrees from above.</param>
    /// <param name="topShare">Below 1, the picture shows only so much of their height, from the top.</param>
    public static Texture Of(IEnumerable<Exhibit> exhibits, float yaw = 24, float pitch = 14, int size = 256,
        float topShare = 1) =>
        new(size, size, canvas =>
        {
            using var portrait = new Portrait(size * Oversampling);
            portrait.Draw([.. exhibits], yaw, pitch, topShare);
            using SKImage image = portrait.ToImage();
            canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
        });

    public void Dispose()
    {
        Colors.Return(_pixels);
        Depths.Return(_nearness);
    }

    private void Draw(Exhibit[] exhibits, float yaw, float pitch, float topShare)
    {
        Matrix4x4 view = Matrix4x4.CreateFromQuaternion(Quaternion.Euler(0, yaw, 0))
            * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(pitch, 0, 0));
        Vertex[][] posed = [.. exhibits.Select(exhibit => Pose(exhibit, view))];
        FitToPicture(posed, topShare);
        var parts = exhibits.SelectMany((exhibit, i) => exhibit.Prop.Mesh.Data.Parts.Select(
            (indices, part) => (Vertices: posed[i], Indices: indices, Material: exhibit.Prop.Materials[part])));
        foreach ((Vertex[] vertices, int[] indices, Material material) in parts.OrderBy(part => part.Material.Surface))
        {
            var skin = new Skin(material);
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
        return [.. exhibit.Prop.Mesh.Data.Vertices.Select(vertex => vertex with
        {
            Position = Vector3.Transform(vertex.Position, pose) * new Vector3(-1, -1, 1),
            Normal = Vector3.TransformNormal(vertex.Normal, pose).Normalized,
        })];
    }

    private void FitToPicture(Vertex[][] posed, float topShare)
    {
        IEnumerable<Vector3> points = posed.SelectMany(vertices => vertices).Select(vertex => vertex.Position);
        Vector3 min = points.Aggregate(Vector3.Min);
        Vector3 max = points.Aggregate(Vector3.Max);
        max.Y = float.Lerp(min.Y, max.Y, topShare);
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
        if (area <= 0)
        {
            return;
        }

        Vector3 min = Vector3.Max(Vector3.Min(a.Position, Vector3.Min(b.Position, c.Position)), Vector3.Zero);
        Vector3 max = Vector3.Min(Vector3.Max(a.Position, Vector3.Max(b.Position, c.Position)), new Vector3(_side - 1));
        Vector3 perColumn = SharesAt(a.Position + Vector3.UnitX) - SharesAt(a.Position);
        for (int y = (int)min.Y; y <= max.Y; y++)
        {
            Vector3 share = SharesAt(new Vector3((int)min.X + 0.5f, y + 0.5f, 0));
            for (int x = (int)min.X; x <= max.X; x++, share += perColumn)
            {
                float nearness = Vector3.Dot(share, new Vector3(a.Position.Z, b.Position.Z, c.Position.Z));
                int pixel = y * _side + x;
                if (Vector3.GreaterThanOrEqualAll(share, new Vector3(-SeamOverlap)) && nearness > _nearness[pixel])
                {
                    Vector4 color = skin.Shade(
                        a.Color.ToVector() * share.X + b.Color.ToVector() * share.Y + c.Color.ToVector() * share.Z,
                        a.Uv * share.X + b.Uv * share.Y + c.Uv * share.Z,
                        a.Normal * share.X + b.Normal * share.Y + c.Normal * share.Z);
                    _pixels[pixel] = Vector4.Lerp(_pixels[pixel], color with { W = 1 }, color.W);
                    _nearness[pixel] = nearness;
                }
            }
        }

        Vector3 SharesAt(Vector3 point) => new Vector3(
            Edge(b.Position, c.Position, point), Edge(c.Position, a.Position, point), Edge(a.Position, b.Position, point)) / area;
    }

    private static float Edge(Vector3 from, Vector3 to, Vector3 point) =>
        (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);

    /// <summary>Averages each square of four samples into a pixel.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private SKImage ToImage()
    {
        int size = _side / Oversampling;
        using var bitmap = new SKBitmap(size, size, SKColorType.Rgba8888, SKAlphaType.Premul);
        Span<byte> bytes = bitmap.GetPixelSpan();
        for (int pixel = 0; pixel < size * size; pixel++)
        {
            int at = (pixel / size * _side + pixel % size) * Oversampling;
            Vector4 mean = (_pixels[at] + _pixels[at + 1] + _pixels[at + _side] + _pixels[at + _side + 1]) / 4;
            Vector4 level = Vector4.Round(Vector4.Min(mean, new Vector4(mean.W)) * byte.MaxValue);
            for (int channel = 0; channel < 4; channel++)
            {
                bytes[pixel * 4 + channel] = (byte)level[channel];
            }
        }

        return SKImage.FromBitmap(bitmap);
    }

    /// <summary>A material with its texture's pixels at hand.</summary>
    private sealed class Skin(Material material)
    {
        private readonly byte[]? _texels = material.Texture is { } texture ? Read(texture) : null;

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public Vector4 Shade(Vector4 color, Vector2 uv, Vector3 normal)
        {
            float light = material.Unlit ? 1 : 0.7f + 0.3f * MathF.Max(0, Vector3.Dot(normal.Normalized, TowardsLight));
            Vector4 shaded = color * material.Color.ToVector() * Sample(uv) * new Vector4(light, light, light, 1);
            return material.Surface == Surface.Transparent ? shaded : shaded with { W = 1 };
        }

        private static byte[] Read(Texture texture)
        {
            using SKPixmap pixels = texture.Image.PeekPixels();
            return pixels.GetPixelSpan().ToArray();
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private Vector4 Sample(Vector2 uv)
        {
            if (_texels is null || material.Texture is not { } texture)
            {
                return Vector4.One;
            }

            Vector2 inside = texture.Repeats ? uv - new Vector2(MathF.Floor(uv.X), MathF.Floor(uv.Y)) : uv;
            int x = Math.Clamp((int)(inside.X * texture.Width), 0, texture.Width - 1);
            int y = Math.Clamp((int)(inside.Y * texture.Height), 0, texture.Height - 1);
            int at = (y * texture.Width + x) * 4;
            return new Vector4(_texels[at], _texels[at + 1], _texels[at + 2], _texels[at + 3]) / 255;
        }
    }
}
