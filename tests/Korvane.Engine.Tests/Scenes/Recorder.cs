/*
 * Writes each lifecycle call with the component's name into a list that several recorders can
 * share, which makes their relative order visible. Tests add behaviour through the optional hooks.
 */
namespace Korvane.Engine.Tests;

/// <summary>Writes down the calls of its life.</summary>
internal sealed class Recorder(string name, List<string> calls) : Component
{
    public Action? OnFrame { get; init; }

    public Action? OnStarted { get; init; }

    public Action? OnDisabled { get; init; }

    public bool StartsAnyway { get; init; }

    protected override bool StartsWhileInactive => StartsAnyway;

    protected override void WhenCreated() => calls.Add($"{name} created");

    protected override void WhenEnabled() => calls.Add($"{name} enabled");

    protected override void WhenStarted()
    {
        calls.Add($"{name} started");
        // The hook runs after the entry is written, so whatever it records itself comes later in
        // the list.
        OnStarted?.Invoke();
    }

    protected override void EachFrame() => OnFrame?.Invoke();

    protected override void WhenDisabled()
    {
        calls.Add($"{name} disabled");
        OnDisabled?.Invoke();
    }

    protected override void WhenDestroyed() => calls.Add($"{name} destroyed");
}
