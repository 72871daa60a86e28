/*
 * Fixes the conventions for rotations and parenting: angles in degrees, x to the right, y up and z
 * forwards.
 */
namespace Korvane.Engine.Tests;

public sealed class SpaceTests
{
    [Theory]
    [InlineData(0, 90, 0, 0, 90, 0)]
    [InlineData(90, 0, 0, 90, 0, 0)]
    [InlineData(0, -90, 0, 0, 270, 0)]
    [InlineData(17.5f, 200, -30, 17.5f, 200, 330)]
    public void EulerAnglesReadBackAsAuthored(float x, float y, float z, float readX, float readY, float readZ) =>
        Assert.Equal(new Vector3(readX, readY, readZ), Quaternion.Euler(x, y, z).EulerAngles);

    [Fact]
    public void PositiveYawTurnsRightAndPositivePitchLooksDown()
    {
        AssertNear(Vector3.Right, Quaternion.Euler(0, 90, 0) * Vector3.Forward);
        // Looking straight down, the yaw of 40 makes no difference.
        AssertNear(Vector3.Down, Quaternion.Euler(90, 40, 0) * Vector3.Forward);
        AssertNear(new Vector3(1, 2, -3).Normalized, Quaternion.Facing(new Vector3(1, 2, -3)) * Vector3.Forward);
    }

    [Fact]
    public void AChildKeepsItsWorldPoseWhenAdoptedAndThenFollowsItsParent()
    {
        var parent = new SceneObject("parent").At(new Vector3(5, 0, 0), new Vector3(0, 90, 0));
        parent.Transform.LocalScale = new Vector3(2);
        var child = new SceneObject("child").At(new Vector3(7, 0, 0));

        child.SetParent(parent);
        // The child is 2 units along the parent's forward axis, which points to world x. The
        // parent's scale of 2 makes that 1 in local units.
        AssertNear(new Vector3(0, 0, 1), child.Transform.LocalPosition);
        AssertNear(Vector3.Forward, child.Transform.Forward);
        AssertNear(Vector3.One, child.Transform.WorldScale);

        parent.Transform.Rotation = Quaternion.Identity;
        // Turned back, the parent faces along z, so the child is at 5 on x and 1 * 2 on z.
        AssertNear(new Vector3(5, 0, 2), child.Transform.Position);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"Expected {expected}, got {actual}.");
}
