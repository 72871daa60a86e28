/*
 * Groups a figure's joints by name and lists them, trunk first, in an array built anew at each
 * read of Joints.
 */
namespace Korvane.Content;

/// <summary>The joints of a figure.</summary>
internal sealed record PersonRig(
    Transform Hips, Transform Spine, Transform Head, Limb LeftArm, Limb RightArm, Limb LeftLeg, Limb RightLeg)
{
    public Transform[] Joints =>
    [
        Hips, Spine, Head, LeftArm.Upper, LeftArm.Lower, RightArm.Upper, RightArm.Lower,
        LeftLeg.Upper, LeftLeg.Lower, RightLeg.Upper, RightLeg.Lower,
    ];
}
