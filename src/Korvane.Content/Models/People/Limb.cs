namespace Korvane.Content;

/// <summary>An arm or a leg: two joints that hang straight down at rest.</summary>
/// <param name="Side">1 on the right, -1 on the left.</param>
internal sealed record Limb(Transform Upper, Transform Lower, int Side)
{
    /// <summary>
    /// Degrees: the upper part swings forward, the lower one further forward, and the whole away from the body.
    /// </summary>
    public void Pose(float forward, float bend, float outward = 0f, float turnIn = 0f)
    {
        Upper.LocalRotation = Quaternion.Euler(-forward, -turnIn * Side, outward * Side);
        Lower.LocalRotation = Quaternion.Euler(-bend, 0, 0);
    }
}
