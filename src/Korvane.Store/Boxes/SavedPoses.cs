namespace Korvane.Store;

/// <summary>Carries poses between objects and their records.</summary>
public static class SavedPoses
{
    /// <summary>
    /// Saves the progression when a body that was falling or tumbling comes to rest, so that a restart finds it where it
    /// lies and not where it was let go.
    /// </summary>
    /// <param name="isSaved">Whether the object belongs to the saved loose objects; asked only when it settles.</param>
    public static void SaveOnceSettled<T>(T owner, Body? body, ref bool wasMoving, Func<T, bool> isSaved)
    {
        var isMoving = body is { Enabled: true, IsKinematic: false, IsResting: false };
        if (wasMoving && !isMoving && isSaved(owner))
        {
            SaveManager.Instance.SaveProgressionAtFrameEnd();
        }

        wasMoving = isMoving;
    }

    extension(TransformData record)
    {
        public void CopyFrom(Transform source) => (record.Position, record.Rotation) = (source.Position, source.Rotation);

        public void ApplyTo(Transform target) => target.SetPose(record.Position, record.Rotation);
    }
}
