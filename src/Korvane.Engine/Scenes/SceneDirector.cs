namespace Korvane.Engine;

/// <summary>Knows the scenes by name and changes between them at the end of a frame.</summary>
public sealed class SceneDirector
{
    /// <summary>Little enough for a loading screen's frames to stay smooth.</summary>
    private static readonly TimeSpan BuildingAheadPerFrame = TimeSpan.FromMilliseconds(6);

    private readonly Dictionary<string, Action<Scene>[]> scenes = [];
    private SceneLoad? pending;
    private bool hasHeldSceneArrived;

    public static SceneDirector Current => Host.Service<SceneDirector>();

    /// <summary>
    /// The top objects of a scene that is wired in the background and waits to come into play: not created, so only to be
    /// looked at, such as for what it will draw. Empty when there is none.
    /// </summary>
    public static IReadOnlyList<SceneObject> Upcoming => Current.pending is { Held: { } held, IsWired: true } ? held.Roots : [];

    /// <summary>
    /// Counts the scenes that have come into play, so that whoever draws them can tell a new scene from a new camera, such
    /// as a terminal's, in the same one.
    /// </summary>
    public int ScenesInPlay { get; private set; }

    /// <summary>
    /// In the frame that wires the last stage of a scene held back by a background load, before that frame builds ahead for
    /// it: what its start will take from the pool, planned now, begins to be built in the same frame.
    /// </summary>
    public event Action? HeldSceneWired;

    /// <summary>The held scene whose stage is being wired at this moment, if any.</summary>
    internal Scene? Wiring { get; private set; }

    /// <summary>
    /// Objects are created and started in the order in which the stages add them. A background load wires one stage a
    /// frame, so each stage may count on those before it having been wired, but not created.
    /// </summary>
    public static void Register(string name, params Action<Scene>[] stages) => Current.scenes[name] = stages;

    /// <summary>Changes scene at the end of this frame.</summary>
    public static void Load(string name) => Current.Begin(name, inBackground: false);

    /// <summary>Starts a load that reports its progress and can be held back. The scene is wired meanwhile, out of play.</summary>
    public static SceneLoad LoadInBackground(string name) => Current.Begin(name, inBackground: true);

    internal void FinishFrame()
    {
        // The frame after a scene came into play was time enough for its drawer to collect.
        CollectionHold.End();
        var wasWired = pending?.IsWired ?? true;
        if (pending is not { } load || !load.Advance(this))
        {
            if (!wasWired && pending is { IsWired: true })
            {
                HeldSceneWired?.Invoke();
            }

            BuildAheadForHeld();
            return;
        }

        pending = null;
        if (load.Held is { } held)
        {
            if (Host.Current.Settings.OwnsProcess)
            {
                CollectionHold.Begin();
            }

            Scene.InPlay.Adopt(held);
        }
        else
        {
            Scene.InPlay.Replace(load.SceneName, load.StagesLeft);
        }

        load.Finish();
        ScenesInPlay++;
        Host.Service<Lifecycle>().RunStarts();
        Host.Service<Pool>().ForgetBuiltAhead();
        hasHeldSceneArrived = load.Held is not null;
    }

    /// <returns>Whether a scene held back by a background load has come into play since the last call.</returns>
    internal bool TakeHeldSceneArrival()
    {
        var arrived = hasHeldSceneArrived;
        hasHeldSceneArrived = false;
        return arrived;
    }

    /// <summary>While a wired scene waits for its activation, the playing thread has most of each frame to spare.</summary>
    private void BuildAheadForHeld()
    {
        if (pending is { Held: { } held, IsWired: true })
        {
            // Made by the first collider that comes into play otherwise, in the middle of the scene's start.
            _ = PhysicsWorld.Current;
            WireHeld(held, _ => Host.Service<Pool>().ContinueBuildingAhead(BuildingAheadPerFrame));
        }
    }

    internal void WireHeld(Scene held, Action<Scene> stage)
    {
        Wiring = held;
        try
        {
            stage(held);
        }
        finally
        {
            Wiring = null;
        }
    }

    private SceneLoad Begin(string name, bool inBackground) =>
        pending = scenes.TryGetValue(name, out var stages)
            ? new SceneLoad(name, stages, inBackground)
            : throw new ArgumentException($"There is no scene {name}.");
}
