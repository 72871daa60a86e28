/*
 * Moves a pooled car by one number, the distance travelled along its lane, from which its pose is
 * worked out anew each frame. TrafficController calls SetOff right after spawning, since the frame
 * step needs a lane. Each frame then checks for people, cars and loose things ahead, adjusts the
 * speed, advances, and either hands the car back at the lane's end or poses it and rolls its
 * wheels.
 */
namespace Korvane.Store;

/// <summary>Drives along a lane, and brakes for whoever or whatever is in its way.</summary>
public sealed class Car : Component
{
    private const float CruisingSpeed = 6.5f;
    private const float Acceleration = 3;
    private const float Braking = 10;

    /// <summary>From the car's middle: the stretch of road that must be clear.</summary>
    private const float WatchFrom = 1.5f;

    private const float WatchTo = 7;

    /// <summary>To each side of the car's middle. People are given more room than things.</summary>
    private const float WatchWidthForPeople = 1.8f;

    private const float WatchWidthForThings = 1;
    private const float HalfWheelbase = 1.3f;

    private readonly List<Collider> ahead = [];
    private float travelled;

    public required Transform[] Axles { get; init; }

    public required float WheelRadius { get; init; }

    public TrafficLane Lane { get; private set; } = null!;

    public float Speed { get; private set; }

    public void SetOff(TrafficLane lane, float distance)
    {
        (Lane, travelled, Speed) = (lane, distance, CruisingSpeed);
        StandOnLane();
    }

    protected override void EachFrame()
    {
        var mustStop = SeesSomebody() || SeesCar() || SeesLooseThing();
        // From cruising speed a full stop takes 6.5 / 10 = 0.65 seconds and about 2.1 units of
        // road, well within the 7 that are watched.
        Speed = Maths.MoveTowards(Speed, mustStop ? 0 : CruisingSpeed, (mustStop ? Braking : Acceleration) * GameTime.Delta);
        var step = Speed * GameTime.Delta;
        travelled += step;
        if (travelled >= Lane.Length)
        {
            // Returning despawns the car and takes it off the list, so nothing after this may pose
            // it.
            TrafficController.Instance.Return(this);
            return;
        }

        StandOnLane();
        foreach (var axle in Axles)
        {
            // Rolling without slipping: arc over radius gives radians, so a step of 0.1 on a
            // radius of 0.4 turns the wheel 0.25 radians, about 14 degrees.
            axle.Turn(Vector3.Right, step / WheelRadius * Maths.RadiansToDegrees);
        }
    }

    private void StandOnLane()
    {
        // Placing both axles on the lane makes the car swing gradually through a bend. PointAt
        // holds to the ends, so at distance 0 the middle stands 0.65 in.
        var (rear, front) = (Lane.PointAt(travelled - HalfWheelbase), Lane.PointAt(travelled + HalfWheelbase));
        Transform.SetPose((rear + front) / 2, Quaternion.Facing(front - rear));
    }

    private bool SeesSomebody()
    {
        var pedestrians = NPCTrafficManager.Instance.ActiveNPCs;
        for (var i = 0; i < pedestrians.Count; i++)
        {
            if (IsInTheWay(pedestrians[i].Transform.Position))
            {
                return true;
            }
        }

        return Camera.Main is { } player && IsInTheWay(player.Transform.Position);
    }

    /// <summary>
    /// Height is ignored. Somebody 5 ahead and 1.5 aside stops the car; 2 aside does not.
    /// </summary>
    private bool IsInTheWay(Vector3 position) => Transform.DirectionToLocal(position - Transform.Position)
        is { Z: > WatchFrom and < WatchTo, X: > -WatchWidthForPeople and < WatchWidthForPeople };

    private bool SeesCar()
    {
        var cars = TrafficController.Instance.Cars;
        for (var i = 0; i < cars.Count; i++)
        {
            // The gap runs from middle to middle, up to 8.3. Requiring more than 0 leaves out this
            // car itself and those behind.
            if (cars[i].Lane == Lane && cars[i].travelled - travelled is > 0 and < WatchTo + HalfWheelbase)
            {
                return true;
            }
        }

        return false;
    }

    // A box that a car shoved down the street would be lost to the player.
    private bool SeesLooseThing()
    {
        var center = Transform.PointToWorld(new Vector3(0, 1, (WatchFrom + WatchTo) / 2));
        var size = new Vector3(2 * WatchWidthForThings, 2, WatchTo - WatchFrom);
        Physics.OverlapBox(center, size, Transform.Rotation, LayerMask.All, ahead);
        // Only colliders under a non-kinematic body count, so fixed scenery never stops a car.
        return ahead.Exists(collider => !collider.IsTrigger && collider.Owner.GetAbove<Body>() is { IsKinematic: false });
    }
}
