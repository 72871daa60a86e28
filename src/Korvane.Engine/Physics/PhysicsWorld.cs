namespace Korvane.Engine;

/// <summary>The physics of one run: the colliders, their overlaps and the falling bodies, stepped by the host.</summary>
internal sealed class PhysicsWorld : IDisposable
{
    private readonly BodySimulation simulation = new();
    private readonly OverlapTracker overlaps;
    private readonly List<Collider> changed = [];

    public PhysicsWorld()
    {
        overlaps = new OverlapTracker(Colliders);
        Colliders.Removed += overlaps.Forget;
        Colliders.Removed += simulation.Remove;
        Host.Current.On(FramePhase.Physics, Step);
        Host.Current.On(FramePhase.Animation, ShowBodies);
    }

    public static PhysicsWorld Current => Host.Service<PhysicsWorld>();

    public ColliderSet Colliders { get; } = new();

    /// <summary>Scratch space for queries, which run one at a time on the main thread.</summary>
    public List<Collider> Candidates { get; } = [];

    public void Dispose() => simulation.Dispose();

    private void Step()
    {
        Colliders.TakeChanged(changed);
        simulation.Update(changed);
        simulation.Step(GameTime.FixedDelta);
        overlaps.Update(changed);
    }

    private void ShowBodies() => simulation.Show(GameTime.FixedFraction);
}
