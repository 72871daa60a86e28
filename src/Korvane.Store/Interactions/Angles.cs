namespace Korvane.Store;

/// <summary>Keeps the yaw of things that are being placed on fixed steps.</summary>
internal static class Angles
{
    public static float Snap(float angle, float step) => MathF.Round(angle / step) * step;

    /// <summary>Turns by a whole number of steps, which may be none, and ends on a step.</summary>
    public static void StepYaw(Transform placed, int steps, float step)
    {
        var angles = placed.LocalEulerAngles;
        placed.LocalEulerAngles = angles.WithY(Snap(angles.Y + steps * step, step));
    }
}
