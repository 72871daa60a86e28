namespace Korvane.Store;

/// <summary>A bubble over someone's head that keeps turning towards the player.</summary>
public abstract class OverheadBubble : Component
{
    /// <summary>The share of the remaining turn that it makes in a frame.</summary>
    public required float m_OrthoCamSmoothness;

    protected override void WhenEnabled() => TurnToPlayer(1);

    protected override void EachLateFrame() => TurnToPlayer(m_OrthoCamSmoothness);

    private void TurnToPlayer(float amount)
    {
        if (PlayerController.InstanceOrNull?.Transform is { } player)
        {
            var facing = Quaternion.Facing((player.Position - Transform.Position).WithY(0));
            Transform.Rotation = Quaternion.Slerp(Transform.Rotation, facing, amount);
        }
    }
}
