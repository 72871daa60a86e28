/*
 * Keeps a twin in the physics solver for each collider that blocks bodies, and lets the solver
 * move the dynamic ones. Update brings the twins in line with the changed colliders it is given,
 * Step advances the solver, and Show passes on how far to draw between steps. A twin with a
 * SimulatedBody as its Tag is dynamic and also listed in bodies; a twin without a Tag is fixed.
 * Sleeping bodies do not notice changes around them by themselves, so adding, moving or removing a
 * fixed twin wakes those nearby.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Korvane.Engine;

/// <summary>Mirrors the solid colliders in the Jitter2 solver, and steps it only while some body is awake.</summary>
internal sealed class BodySimulation : INarrowPhaseFilter, IDisposable
{
    private const float Friction = 0.6f;
    private const float WedgedDepth = 0.04f;
    private const float WakeMargin = 0.05f;
    private const float SmallestSize = 0.002f;

    /// <summary>
    /// The volume is the one last handed to the solver, kept so that Mirror can tell what has
    /// changed since.
    /// </summary>
    private readonly Dictionary<Collider, (RigidBody Twin, ConvexVolume Volume)> twins = [];
    private readonly List<SimulatedBody> bodies = [];
    private readonly World world = new()
    {
        SubstepCount = 3,
        SolverIterations = (6, 3),
        Gravity = Physics.Gravity,

        // Even on one thread, the regular mode settles a pile of boxes differently in every process.
        SolveMode = SolveMode.Deterministic,
    };

    public BodySimulation() => world.NarrowPhaseFilter = this;

    public void Update(List<Collider> changed)
    {
        foreach (var collider in changed)
        {
            Mirror(collider);
        }
    }

    public void Step(float seconds)
    {
        if (!bodies.Exists(static body => body.IsAwake))
        {
            return;
        }

        world.Step(seconds, multiThread: false);
        foreach (var body in bodies)
        {
            body.AfterStep();
        }
    }

    public void Show(float fraction)
    {
        foreach (var body in bodies)
        {
            body.Show(fraction);
        }
    }

    public void Remove(Collider collider)
    {
        if (!twins.Remove(collider, out var entry))
        {
            return;
        }

        var region = entry.Volume.Box;
        if (entry.Twin.Tag is SimulatedBody simulated)
        {
            // A body carried off between two steps has already moved; what rested on it lies against the solver's copy.
            WakeAround(LastSolvedBox(entry.Twin));
            // The body's present box, which may lie elsewhere after a teleport; both places are
            // woken.
            region = simulated.Box;
            bodies.Remove(simulated);
            // From here on Body.Velocity reads LaunchVelocity, which is why Mirror saves the
            // velocity there before it calls Remove.
            simulated.Body.Simulated = null;
        }

        world.Remove(entry.Twin);
        WakeAround(region);
    }

    public void Dispose()
    {
        twins.Clear();
        bodies.Clear();
        world.Dispose();
    }

    bool INarrowPhaseFilter.Filter(
        RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB,
        ref JVector normal, ref float penetration)
    {
        if (penetration > WedgedDepth)
        {
            (shapeA.RigidBody?.Tag as SimulatedBody)?.IsWedged = true;
            (shapeB.RigidBody?.Tag as SimulatedBody)?.IsWedged = true;
        }

        // Keeps every contact; the filter serves only to mark bodies that are pressed more than 4
        // cm into something.
        return true;
    }

    /// <summary>
    /// A volume is a core box rounded by a radius. Radius 0 must be tested first, or a flat box
    /// would pass for a sphere. The capsule's length leaves out its caps: radius 0.3 and half core
    /// 0.6 give a length of 1.2 and a total height of 1.8.
    /// </summary>
    private static RigidBodyShape ShapeOf(in ConvexVolume volume) => volume switch
    {
        { Radius: 0 } => new BoxShape(Vector3.Max(volume.HalfCore * 2, new Vector3(SmallestSize))),
        { HalfCore.Y: 0 } => new SphereShape(volume.Radius),
        _ => new CapsuleShape(volume.Radius, volume.HalfCore.Y * 2),
    };

    private void Mirror(Collider collider)
    {
        // Colliders of a kinematic or disabled body count as fixed, like those with no body at
        // all.
        var body = collider.Owner.GetAbove<Body>() is { IsDynamic: true } found ? found : null;
        if (!collider.BlocksBodies || (body is not null && body.Owner != collider.Owner))
        {
            Remove(collider);
            return;
        }

        if (twins.TryGetValue(collider, out var entry) && IsUpToDate(entry.Twin, entry.Volume, collider, body))
        {
            return;
        }

        if (body is not null)
        {
            // Carries the motion over to the new twin, since the old one is about to be removed.
            body.LaunchVelocity = body.Velocity;
        }
        else if (entry.Twin is { Tag: null } && entry.Volume.HasSameShapeAs(collider.Volume) && IsFinite(collider.Volume))
        {
            MoveFixed(collider, entry.Twin, entry.Volume.Box);
            return;
        }

        Remove(collider);
        // Still set if another collider on the same object already stands for the body, which gets
        // only one twin.
        if (body?.Simulated is null)
        {
            Add(collider, body);
        }
    }

    /// <summary>
    /// A dynamic twin is moved by the solver, so only its shape and teleports are compared. A fixed
    /// one must match in position and rotation as well. A change between fixed and dynamic also
    /// makes the twin outdated.
    /// </summary>
    private static bool IsUpToDate(RigidBody twin, in ConvexVolume mirrored, Collider collider, Body? body) =>
        twin.Tag is SimulatedBody simulated
            ? body is not null && !simulated.WasTeleported && mirrored.HasSameShapeAs(collider.Volume)
            : body is null && mirrored == collider.Volume;

    /// <summary>
    /// A sum with a NaN or an infinity in it is not finite, so one test covers the radius and the
    /// rotation.
    /// </summary>
    private static bool IsFinite(in ConvexVolume volume) =>
        volume.Center.HasFiniteLength && volume.HalfCore.HasFiniteLength
        && float.IsFinite(volume.Radius + volume.Rotation.LengthSquared());

    // A passing car's collider moves in every step; a new twin each time would be garbage.
    private void MoveFixed(Collider collider, RigidBody twin, Aabb left)
    {
        var volume = collider.Volume;
        twin.Position = volume.Center;
        twin.Orientation = volume.Rotation;
        twins[collider] = (twin, volume);
        // What rested on the old place has to fall, and what lies at the new one has to be pushed.
        WakeAround(left);
        WakeAround(volume.Box);
    }

    private void Add(Collider collider, Body? body)
    {
        var volume = collider.Volume;
        if (!IsFinite(volume))
        {
            return;
        }

        var twin = world.CreateRigidBody();
        twin.Position = volume.Center;
        twin.Orientation = volume.Rotation;
        twin.Friction = Friction;
        twins[collider] = (twin, volume);
        if (body is null)
        {
            twin.MotionType = MotionType.Static;
            twin.AddShape(ShapeOf(volume), MassInertiaUpdateMode.Preserve);
            WakeAround(volume.Box);
            return;
        }

        twin.AddShape(ShapeOf(volume));
        // Must follow AddShape, which works out mass and inertia from the shape and would
        // overwrite the body's own mass.
        twin.SetMassInertia(body.Mass);
        twin.Velocity = body.LaunchVelocity;
        twin.DeactivationTime = TimeSpan.FromSeconds(0.4);
        twin.EnableCcd = true;
        // The solver's copy holds the velocity now; a leftover here could resurface later.
        body.LaunchVelocity = Vector3.Zero;
        twin.Tag = body.Simulated = new SimulatedBody(body, collider, twin);
        bodies.Add(body.Simulated);
    }

    /// <summary>
    /// Joins the boxes of the twin's shapes as the solver last left them, whatever the transform
    /// says by now.
    /// </summary>
    private static Aabb LastSolvedBox(RigidBody twin)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var shape in twin.Shapes)
        {
            var box = shape.WorldBoundingBox;
            (min, max) = (Vector3.Min(min, box.Min), Vector3.Max(max, box.Max));
        }

        return new Aabb(min, max);
    }

    private void WakeAround(Aabb region)
    {
        // Bodies at rest may sit a hair apart, so the region is grown by 5 cm to reach neighbours
        // that do not quite touch.
        region = region.Grown(WakeMargin);
        foreach (var body in bodies)
        {
            if (!body.IsAwake && body.Box.Touches(region))
            {
                body.Wake();
            }
        }
    }
}
