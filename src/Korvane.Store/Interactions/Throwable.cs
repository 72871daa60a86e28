namespace Korvane.Store;

/// <summary>Gives a carried object its push when it is thrown.</summary>
public sealed class Throwable : Component
{
    /// <summary>Newton seconds.</summary>
    public required float m_ForceUpwards { get; init; }

    /// <summary>Newton seconds along the direction of the throw.</summary>
    public float m_ForceForward { get; init; } = 1;

    private Body m_Rigidbody => Require<Body>();

    public void Throw(Vector3 direction) => m_Rigidbody.AddImpulse(direction * m_ForceForward + Vector3.Up * m_ForceUpwards);
}
