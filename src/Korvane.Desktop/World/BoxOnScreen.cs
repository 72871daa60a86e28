namespace Korvane.Desktop;

/// <summary>
/// An axis-aligned box as a picture sees it: the rectangle that it covers, and how near it can come anywhere in a part of
/// that rectangle. Near is told by a value that grows along every line of sight, such as the depth.
/// </summary>
/// <remarks>
/// Where a line of sight meets the box, it goes in through the last of the faces turned towards the eye that it crosses. Over
/// the picture, each face's plane runs straight, so over a rectangle it comes nearest at a corner; the farthest of those
/// corners, of all the faces that look at the eye, is as near as the box can come through that rectangle.
/// </remarks>
internal readonly struct BoxOnScreen
{
    /// <summary>A corner nearer the eye than this, in clip space, leaves the box in view.</summary>
    private const float NearestW = 1e-3f;

    /// <summary>
    /// A face seen so nearly edge on that it covers less than this share of the box's rectangle tells too little to be sure
    /// of, and is passed over.
    /// </summary>
    private const float LeastFaceShare = 1e-4f;

    // Up to three faces look at the eye; those that don't are none, which lie nowhere.
    private readonly ScreenPlane first;
    private readonly ScreenPlane second;
    private readonly ScreenPlane third;
    private readonly float nearest;
    private readonly float farthest;

    private BoxOnScreen(Vector2 least, Vector2 most, Vector2 nearestAndFarthest, ScreenPlane first, ScreenPlane second,
        ScreenPlane third)
    {
        (Least, Most, nearest, farthest) = (least, most, nearestAndFarthest.X, nearestAndFarthest.Y);
        (this.first, this.second, this.third) = (first, second, third);
    }

    /// <summary>The least value of the box anywhere.</summary>
    public float Nearest => nearest;

    /// <summary>The corner of the rectangle with the least x and y, in the picture's own measure.</summary>
    public Vector2 Least { get; }

    public Vector2 Most { get; }

    /// <summary>The eye of a perspective that takes the world to <paramref name="toClip"/> or anything scaled from it.</summary>
    public static Vector3 EyeOf(in Matrix4x4 toClip)
    {
        // The eye is the one point that the projection takes to no place: (0, 0, z, 0).
        Matrix4x4.Invert(toClip, out var toWorld);
        var eye = Vector4.Transform(Vector4.UnitZ, toWorld);
        return new Vector3(eye.X, eye.Y, eye.Z) / eye.W;
    }

    /// <summary>
    /// Sees the box through <paramref name="toScreen"/>, whose x and y over w place a point in the picture; its value over
    /// the picture is (<paramref name="value"/>.X z + <paramref name="value"/>.Y) over w. False if the box comes too near
    /// the eye to tell.
    /// </summary>
    public static bool TryProject(
        Vector3 center, Vector3 extents, in Matrix4x4 toScreen, Vector3 eye, Vector2 value, out BoxOnScreen box)
    {
        var cubeToScreen = toScreen;
        (cubeToScreen.X, cubeToScreen.Y, cubeToScreen.Z) = (toScreen.X * extents.X, toScreen.Y * extents.Y, toScreen.Z * extents.Z);
        cubeToScreen.W = Vector4.Transform(new Vector4(center, 1), toScreen);
        return TryProject(cubeToScreen, (eye - center) / extents, value, out box);
    }

    /// <summary>
    /// Sees the cube from -1 to 1 on each axis through <paramref name="cubeToScreen"/>, with the eye at
    /// <paramref name="eye"/> in the cube's own space.
    /// </summary>
    public static bool TryProject(in Matrix4x4 cubeToScreen, Vector3 eye, Vector2 value, out BoxOnScreen box)
    {
        box = default;
        Span<Vector3> corners = stackalloc Vector3[8];
        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        var (nearest, farthest) = (float.MaxValue, float.MinValue);
        for (var corner = 0; corner < corners.Length; corner++)
        {
            var sign = CornerSign(corner);
            var clip = (cubeToScreen.X * sign.X) + (cubeToScreen.Y * sign.Y) + (cubeToScreen.Z * sign.Z) + cubeToScreen.W;
            if (clip.W < NearestW)
            {
                return false;
            }

            var place = new Vector2(clip.X, clip.Y) / clip.W;
            var seen = ((value.X * clip.Z) + value.Y) / clip.W;
            corners[corner] = new Vector3(place, seen);
            (least, most) = (Vector2.Min(least, place), Vector2.Max(most, place));
            (nearest, farthest) = (MathF.Min(nearest, seen), MathF.Max(farthest, seen));
        }

        var leastArea = LeastFaceShare * (most.X - least.X) * (most.Y - least.Y);
        box = new BoxOnScreen(least, most, new Vector2(nearest, farthest),
            FaceTowards(0, eye, corners, leastArea),
            FaceTowards(1, eye, corners, leastArea),
            FaceTowards(2, eye, corners, leastArea));
        return true;
    }

    /// <summary>The least value that the box can take through the part of the picture between the two corners.</summary>
    public float NearestOver(Vector2 least, Vector2 most)
    {
        var faces = MathF.Max(first.LeastOver(least, most), MathF.Max(second.LeastOver(least, most), third.LeastOver(least, most)));
        return MathF.Min(MathF.Max(nearest, faces), farthest);
    }

    /// <summary>Minus one or one on each axis: bit 0 of the corner's number is x, bit 1 y, bit 2 z.</summary>
    private static Vector3 CornerSign(int corner) =>
        new(((corner & 1) * 2) - 1, (corner & 2) - 1, ((corner >> 1) & 2) - 1);

    /// <summary>The face of the box on <paramref name="axis"/> that looks at the eye, if one does.</summary>
    private static ScreenPlane FaceTowards(int axis, Vector3 eye, ReadOnlySpan<Vector3> corners, float leastArea)
    {
        // Inside the slab between the two faces of this axis, the eye sees neither from the front.
        if (!(MathF.Abs(eye[axis]) > 1))
        {
            return ScreenPlane.None;
        }

        var side = eye[axis] > 0 ? 1 << axis : 0;
        var others = 7 & ~(1 << axis);
        var (across, up) = (others & -others, others & (others - 1));
        return ScreenPlane.Through(corners[side], corners[side | across], corners[side | up], leastArea);
    }
}
