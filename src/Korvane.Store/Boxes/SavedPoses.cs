namespace Korvane.Store;

/// <summary>Carries poses between objects and their records.</summary>
public static class SavedPoses
{
    extension(TransformData record)
    {
        public void CopyFrom(Transform source) => (record.Position, record.Rotation) = (source.Position, source.Rotation);

        public void ApplyTo(Transform target) => target.SetPose(record.Position, record.Rotation);
    }
}
