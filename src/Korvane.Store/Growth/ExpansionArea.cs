namespace Korvane.Store;

/// <summary>A part of the building that is walled off until it is bought.</summary>
public abstract class ExpansionArea : Component
{
    public required IReadOnlyList<SceneObject> m_ToBeDisabled;
    public required IReadOnlyList<SceneObject> m_ToBeEnabled;

    /// <summary>The world height to which removed things sink and from which new ones rise.</summary>
    public required float m_AnimationHeightDifference;

    /// <summary>The seconds that this takes.</summary>
    public required float m_Speed;

    public void OpenSection(bool playAnimation)
    {
        foreach (var obstacle in m_ToBeDisabled)
        {
            Remove(obstacle, playAnimation);
        }

        foreach (var addition in m_ToBeEnabled)
        {
            Raise(addition, playAnimation);
        }
    }

    private void Remove(SceneObject obstacle, bool playAnimation)
    {
        if (playAnimation)
        {
            obstacle.Transform.TweenHeight(m_AnimationHeightDifference, m_Speed).Then(() => obstacle.SetActive(false));
        }
        else
        {
            obstacle.SetActive(false);
        }
    }

    private void Raise(SceneObject addition, bool playAnimation)
    {
        if (playAnimation)
        {
            var place = addition.Transform.Position;
            addition.Transform.Position = place.WithY(m_AnimationHeightDifference);
            addition.Transform.TweenHeight(place.Y, m_Speed);
        }

        addition.SetActive(true);
    }
}
