namespace Korvane.Engine;

/// <summary>
/// Lets an object fall, tumble and be pushed. Its shape is the solid collider on the same object; colliders further down
/// ride along and block no other body. Setting the transform teleports it.
/// </summary>
public sealed class Body : Component
{
    /// <summary>Kilograms.</summary>
    public float Mass { get; init; } = 1;

    /// <summary>A kinematic body ignores gravity and pushes, and stays wherever its transform is put.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            Reconsider();
        }
    }

    /// <summary>Smooths the motion between fixed steps, at the price of being drawn up to one step late.</summary>
    public bool Interpolate { get; set; } = true;

    public Vector3 Velocity
    {
        get => Simulated?.Velocity ?? LaunchVelocity;
        set
        {
            // One such body would spread its numbers to everything that it touches.
            if (!value.HasFiniteLength)
            {
                throw new ArgumentOutOfRangeException(nameof(value), $"{this} can't move at {value}.");
            }

            if (Simulated is { } simulated)
            {
                simulated.Velocity = value;
            }
            else
            {
                LaunchVelocity = IsKinematic ? Vector3.Zero : value;
            }
        }
    }

    /// <summary>True once the body has come to rest, or while it is not simulated at all.</summary>
    public bool IsResting => Simulated is not { IsAwake: true };

    /// <summary>The velocity that was given before the simulation took the body in.</summary>
    internal Vector3 LaunchVelocity { get; set; }

    internal SimulatedBody? Simulated { get; set; }

    internal bool IsDynamic => !IsKinematic && Enabled;

    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    protected override void WhenEnabled() => Reconsider();

    protected override void WhenDisabled() => Reconsider();

    private void Reconsider()
    {
        if (!IsDynamic)
        {
            LaunchVelocity = Vector3.Zero;
            Simulated?.Halt();
        }

        foreach (var collider in Owner?.GetAllBelow<Collider>() ?? [])
        {
            collider.MarkStale();
        }
    }
}
