/*
 * Holds two snapshots of the joints' local poses: one taken at construction, which Relax restores
 * before the clips pose, and one taken by RememberPose as a fade begins, from which
 * BlendFromRemembered leads over to what the clips have just set.
 */
namespace Korvane.Engine;

/// <summary>The joints that an animator resets before posing and blends during a cross-fade.</summary>
internal sealed class Skeleton(Transform[] joints)
{
    private readonly JointPose[] rest = Array.ConvertAll(joints, JointPose.Of);
    private readonly JointPose[] remembered = new JointPose[joints.Length];

    public Transform[] Joints => joints;

    public void Relax()
    {
        for (var i = 0; i < joints.Length; i++)
        {
            joints[i].SetLocalPose(rest[i].Position, rest[i].Rotation);
        }
    }

    public void RememberPose()
    {
        for (var i = 0; i < joints.Length; i++)
        {
            remembered[i] = JointPose.Of(joints[i]);
        }
    }

    /// <summary>Mixes the remembered pose (at 0) with the present one (at 1).</summary>
    public void BlendFromRemembered(float amount)
    {
        // The joints are both target and result, so blend only once per posing: at 0.25, 0 towards
        // 8 gives 2, and a repeat would give 0.5.
        for (var i = 0; i < joints.Length; i++)
        {
            joints[i].SetLocalPose(
                Vector3.Lerp(remembered[i].Position, joints[i].LocalPosition, amount),
                Quaternion.Slerp(remembered[i].Rotation, joints[i].LocalRotation, amount));
        }
    }

    private readonly record struct JointPose(Vector3 Position, Quaternion Rotation)
    {
        public static JointPose Of(Transform joint) => new(joint.LocalPosition, joint.LocalRotation);
    }
}
