using Jitter2.Dynamics;

namespace Korvane.Engine;

/// <summary>Ties a dynamic <see cref="Body"/> to its twin in the solver, and carries poses between the two.</summary>
internal sealed class SimulatedBody(Body body, Collider collider, RigidBody twin)
{
    private const float PartingSpeed = 0.6f;

    private (Vector3 Center, Quaternion Rotation) previous = (twin.Position, twin.Orientation);
    private (Vector3 Center, Quaternion Rotation) latest = (twin.Position, twin.Orientation);
    private (Vector3 Position, Quaternion Rotation) shown = (body.Transform.Position, body.Transform.Rotation);
    private bool showsLatest = true;

    public Body Body => body;

    public bool IsAwake { get; private set; } = true;

    /// <summary>Set during a step in which the body lies deep inside something else.</summary>
    public bool IsWedged { get; set; }

    public Aabb Box => collider.Volume.Box;

    /// <summary>True when something other than the simulation has moved the object.</summary>
    public bool WasTeleported => body.Transform.Position != shown.Position || body.Transform.Rotation != shown.Rotation;

    public Vector3 Velocity
    {
        get => twin.Velocity;
        set
        {
            twin.Velocity = value;
            Wake();
        }
    }

    public void Wake()
    {
        twin.SetActivationState(true);
        IsAwake = true;
    }

    public void Halt()
    {
        twin.Velocity = Vector3.Zero;
        twin.AngularVelocity = Vector3.Zero;
    }

    public void AfterStep()
    {
        IsAwake = twin.IsActive;
        if (IsWedged)
        {
            // The solver turns depth into speed, which would shoot boxes that were spawned inside each other across the room.
            twin.Velocity = Limited(twin.Velocity);
            twin.AngularVelocity = Limited(twin.AngularVelocity);
            IsWedged = false;
        }

        previous = latest;
        if (IsAwake)
        {
            latest = (twin.Position, twin.Orientation);
            showsLatest = false;
        }
    }

    /// <summary>Moves the object to where it is the given fraction of the way through the last step.</summary>
    public void Show(float fraction)
    {
        if (showsLatest || !body.IsDynamic || WasTeleported)
        {
            return;
        }

        showsLatest = !body.Interpolate || !IsAwake;
        fraction = showsLatest ? 1 : fraction;
        var transform = body.Transform;
        var rotation = Quaternion.Slerp(previous.Rotation, latest.Rotation, fraction);
        var center = Vector3.Lerp(previous.Center, latest.Center, fraction);
        transform.Rotation = rotation;
        transform.Position = center - Vector3.Transform(collider.Center * transform.WorldScale, rotation);
        shown = (transform.Position, transform.Rotation);
    }

    private static Vector3 Limited(Vector3 velocity) =>
        velocity.Length() > PartingSpeed ? Vector3.Normalize(velocity) * PartingSpeed : velocity;
}
