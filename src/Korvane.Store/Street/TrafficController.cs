namespace Korvane.Store;

/// <summary>Sends cars down the street's lanes, and takes them back at the far end.</summary>
public sealed class TrafficController : SceneSingleton<TrafficController>
{
    /// <summary>A queue behind an obstacle grows no longer than this.</summary>
    private const int MostCarsALane = 4;

    private readonly List<Car> cars = [];

    public required TrafficLane[] Lanes { get; init; }

    public required Template<Car>[] CarTemplates { get; init; }

    /// <summary>Game seconds between two cars in one lane.</summary>
    public required (float Min, float Max) Interval { get; init; }

    public IReadOnlyList<Car> Cars => cars;

    public void Return(Car car)
    {
        cars.Remove(car);
        Pool.Despawn(car);
    }

    public void ReturnAllCars()
    {
        while (cars is [.., var last])
        {
            Return(last);
        }
    }

    protected override void WhenStarted()
    {
        foreach (var lane in Lanes)
        {
            StartRoutine(Feed(lane));
        }
    }

    private IEnumerable<Wait> Feed(TrafficLane lane)
    {
        // The first car starts well on its way, so that the street is never empty at first sight.
        Send(lane, lane.Length * Rng.Range(0.2f, 0.4f));
        while (true)
        {
            yield return Wait.Seconds(Rng.Range(Interval.Min, Interval.Max));
            if (cars.Count(car => car.Lane == lane) < MostCarsALane)
            {
                Send(lane, 0);
            }
        }
    }

    private void Send(TrafficLane lane, float distance)
    {
        var car = Pool.Spawn(Rng.Pick(CarTemplates), Transform, lane.PointAt(distance));
        car.SetOff(lane, distance);
        cars.Add(car);
    }
}
