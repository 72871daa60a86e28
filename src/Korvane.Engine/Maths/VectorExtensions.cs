namespace Korvane.Engine;

/// <summary>Directions and vector helpers for our left-handed space: x right, y up, z forward.</summary>
public static class VectorExtensions
{
    private const float TooShortToNormalize = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Left => new(-1, 0, 0);

        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Down => new(0, -1, 0);

        public static Vector3 Forward => Vector3.UnitZ;

        public static Vector3 Back => new(0, 0, -1);

        /// <summary>The unit vector, or zero for a vector without a direction.</summary>
        public Vector3 Normalized => vector.Length() is var length and > TooShortToNormalize ? vector / length : Vector3.Zero;

        public bool HasFiniteLength => float.IsFinite(vector.LengthSquared());

        /// <summary>The vector as seen from above: x and z.</summary>
        public Vector2 XZ => new(vector.X, vector.Z);

        public Vector3 WithX(float x) => vector with { X = x };

        public Vector3 WithY(float y) => vector with { Y = y };

        public Vector3 WithZ(float z) => vector with { Z = z };

        /// <summary>The unsigned angle between two directions, in degrees.</summary>
        public static float Angle(Vector3 a, Vector3 b) =>
            MathF.Acos(Maths.Clamp(Vector3.Dot(a.Normalized, b.Normalized), -1f, 1f)) * Maths.RadiansToDegrees;
    }

    extension(Vector2 vector)
    {
        /// <summary>The unit vector, or zero for a vector without a direction.</summary>
        public Vector2 Normalized => vector.Length() is var length and > TooShortToNormalize ? vector / length : Vector2.Zero;

        public Vector2 LimitedTo(float maxLength) => vector.Length() > maxLength ? vector.Normalized * maxLength : vector;
    }
}
