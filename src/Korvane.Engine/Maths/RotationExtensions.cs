using System.Runtime.CompilerServices;

namespace Korvane.Engine;

/// <summary>Rotations in Euler degrees, applied z, x, y. Positive pitch (x) looks down; positive yaw (y) turns right.</summary>
public static class RotationExtensions
{
    private const double PoleSine = 0.9999995;

    /// <summary>Read-back angles are rounded to this many places, so that an authored 90 reads 90.</summary>
    private const int AngleDigits = 4;

    extension(Quaternion rotation)
    {
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.DegreesToRadians, x * Maths.DegreesToRadians, z * Maths.DegreesToRadians);

        public static Quaternion Euler(Vector3 degrees) => Quaternion.Euler(degrees.X, degrees.Y, degrees.Z);

        public static Quaternion Around(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.DegreesToRadians);

        /// <summary>The upright rotation whose forward axis points along <paramref name="direction"/>.</summary>
        public static Quaternion Facing(Vector3 direction) => Quaternion.CreateFromYawPitchRoll(
            MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, direction.XZ.Length()), 0f);

        /// <summary>The angle between two rotations, in degrees.</summary>
        public static float Angle(Quaternion a, Quaternion b) =>
            2f * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1f)) * Maths.RadiansToDegrees;

        // Optimised from the first call: the runtime's rotation of a vector has no precompiled code.
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        /// <summary>The Euler angles, each in 0..360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                double x = rotation.X, y = rotation.Y, z = rotation.Z, w = rotation.W;
                var pitchSine = 2 * (w * x - y * z) / (x * x + y * y + z * z + w * w);
                if (Math.Abs(pitchSine) > PoleSine)
                {
                    // Looking straight up or down, yaw and roll are one turn; call it yaw.
                    var turn = Math.Atan2(2 * (w * y - x * z), w * w + x * x - y * y - z * z);
                    return new Vector3(ToDegrees(Math.CopySign(Math.PI / 2, pitchSine)), ToDegrees(turn), 0f);
                }

                var yaw = Math.Atan2(2 * (w * y + x * z), w * w - x * x - y * y + z * z);
                var roll = Math.Atan2(2 * (w * z + x * y), w * w - x * x + y * y - z * z);
                return new Vector3(ToDegrees(Math.Asin(pitchSine)), ToDegrees(yaw), ToDegrees(roll));
            }
        }
    }

    private static float ToDegrees(double radians) =>
        (float)((Math.Round(double.RadiansToDegrees(radians), AngleDigits) + 360) % 360);
}
