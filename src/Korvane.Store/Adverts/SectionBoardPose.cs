namespace Korvane.Store;

/// <summary>How an indoor board stands to its mark. The boards' templates and the marks are laid out to match.</summary>
public static class SectionBoardPose
{
    /// <summary>How far below its mark a board's origin is.</summary>
    public const float Drop = 1.685f;

    public static readonly Vector3 Scale = new(0.245f, 0.24f, 0.24f);

    /// <summary>Where the parent of the indoor boards stands.</summary>
    public static readonly Vector3 ParentPosition = new(1000, 0, 1000);

    /// <summary>From a mark to the origin of its board, which is turned by so many degrees from 0 to 360.</summary>
    public static Vector3 OffsetFromMark(float yaw) => yaw < 90 ? new(0, -Drop, -0.149f) : new(-0.14f, -Drop, 0);
}
