/*
 * Checks which overlap reports a trigger box sends as it or a wall moves, is switched or changes
 * its kind. The constructor sets the two boxes apart and puts a Recorder on the trigger's object.
 * After applies one change, runs three steps and returns the reports of that change alone.
 */
namespace Korvane.Engine.Tests;

public sealed class OverlapTests : PhysicsFixture
{
    private readonly BoxCollider wall;
    private readonly BoxCollider trigger;
    private readonly Recorder recorder;

    public OverlapTests()
    {
        wall = Block(new Vector3(3, 1, 0), Vector3.One);
        trigger = Block(new Vector3(0, 0.5f, 0), Vector3.One);
        wall.Owner.Name = "Wall";
        trigger.IsTrigger = true;
        recorder = trigger.Owner.Add(new Recorder { Enabled = false });
    }

    [Fact]
    public void AMovingTriggerReportsEachStartAndEndOnceEvenToADisabledComponent()
    {
        // The trigger's underside touches the floor at height 0 from the start, yet this contact
        // brings no report.
        Assert.Empty(After(() => { }));
        Assert.Equal(["+Wall"], After(() => trigger.Transform.Position = new Vector3(2.5f, 1, 0)));
        Assert.Empty(After(() => trigger.Transform.Position = new Vector3(2.6f, 1, 0)));
        Assert.Equal(["-Wall"], After(() => wall.Transform.Position = new Vector3(9, 1, 0)));
        Assert.Equal(["+Wall"], After(() => wall.Transform.Position = new Vector3(3, 1, 0)));
    }

    [Fact]
    public void SwitchingAColliderOffEndsItsOverlapsAndOnReportsThemAgain()
    {
        After(() => trigger.Transform.Position = wall.Transform.Position);

        Assert.Equal(["-Wall"], After(() => wall.Enabled = false));
        Assert.Equal(["+Wall"], After(() => wall.Enabled = true));
        // The tuple assigns false and then true with no step between them, and both the end and
        // the new start are still reported.
        Assert.Equal(["-Wall", "+Wall"], After(() => (trigger.Enabled, trigger.Enabled) = (false, true)));
        Assert.Equal(["-Wall"], After(() => trigger.IsTrigger = false));
    }

    private List<string> After(Action change)
    {
        // The same list is returned each time, so a result has to be checked before the next call
        // clears it.
        recorder.Reports.Clear();
        change();
        Game.Step(3);
        return recorder.Reports;
    }

    private sealed class Recorder : Component, IOverlapListener
    {
        public List<string> Reports { get; } = [];

        public void OverlapStarted(Collider other) => Reports.Add($"+{other.Owner.Name}");

        public void OverlapEnded(Collider other) => Reports.Add($"-{other.Owner.Name}");
    }
}
