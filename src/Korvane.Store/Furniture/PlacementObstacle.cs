namespace Korvane.Store;

/// <summary>
/// A zone that must stay clear, such as a doorway. It shows itself, and blocks, while furniture is being moved.
/// </summary>
public sealed class PlacementObstacle : Component
{
    public bool m_UseCollider { get; init; } = true;

    public required SceneObject m_ObctacleCollider { get; init; }

    public required SceneObject m_ObctacleCanvas { get; init; }

    protected override void WhenEnabled()
    {
        PlayerInteraction.Instance.onStartedMovingFurniture += Show;
        PlayerInteraction.Instance.onDisable += WhenDisabled;
    }

    protected override void WhenDisabled()
    {
        if (PlayerInteraction.InstanceOrNull is { } hub)
        {
            hub.onStartedMovingFurniture -= Show;
            hub.onDisable -= WhenDisabled;
        }
    }

    private void Show(bool moving)
    {
        m_ObctacleCanvas.SetActive(moving);
        m_ObctacleCollider.SetActive(moving && m_UseCollider);
    }
}
