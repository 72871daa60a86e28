using System.Diagnostics;

namespace Korvane.Engine;

/// <summary>
/// Reuses objects. A returned object is only deactivated: it keeps its fields and scale, and is not created or started again.
/// </summary>
public sealed class Pool
{
    private readonly Dictionary<Template, Stack<SceneObject>> spare = [];
    private readonly Dictionary<Template, Stack<SceneObject>> builtAhead = [];
    private readonly Queue<Template> toBuildAhead = new();
    private readonly List<SceneObject> builtAheadInOrder = [];
    private SceneObject? shelf;

    private static Pool Current => Host.Service<Pool>();

    /// <summary>Position and rotation are in world space; without them the object sits at its parent's origin.</summary>
    public static SceneObject Spawn(
        Template template, Transform? parent = null, Vector3? position = null, Quaternion? rotation = null)
    {
        var spawned = Current.TakeSpare(template) ?? Current.TakeBuiltAhead(template) ?? template.Build().Inactive();
        spawned.At(Vector3.Zero).Place(parent, position, rotation).SetActive(true);
        return spawned;
    }

    /// <inheritdoc cref="Spawn"/>
    public static T Spawn<T>(
        Template<T> template, Transform? parent = null, Vector3? position = null, Quaternion? rotation = null)
        where T : Component => Spawn((Template)template, parent, position, rotation).Require<T>();

    /// <summary>
    /// Has objects of a template built in the frames in which a scene held back by a background load waits to come into play,
    /// a share of each frame, so that its start spawns them rather than builds them. They are built as that start would
    /// build them, with the held scene as the current one. Asked while no such scene waits, it does nothing; what the start
    /// doesn't take is let go.
    /// </summary>
    public static void BuildAhead(Template template, int count)
    {
        if (SceneDirector.Upcoming.Count == 0)
        {
            return;
        }

        for (var i = 0; i < count; i++)
        {
            Current.toBuildAhead.Enqueue(template);
        }
    }

    /// <summary>
    /// Everything built ahead for the scene that waits, in the order built, spawned since or not: dormant, only to be looked
    /// at, such as for what it will draw. Empty once that scene has started.
    /// </summary>
    public static IReadOnlyList<SceneObject> BuiltAhead => Current.builtAheadInOrder;

    /// <summary>Takes an object back, now or after some game time, whoever made it. Returning it twice does no harm.</summary>
    public static void Despawn(SceneObject spawned, float delay = 0f)
    {
        if (!spawned.IsInScene || IsSpare(spawned))
        {
            return;
        }

        if (delay > 0f)
        {
            Host.Service<TimedCalls>().Add(new PendingReturn(spawned), delay, () => Despawn(spawned));
        }
        else
        {
            Current.Store(spawned);
        }
    }

    public static void Despawn(Component spawned, float delay = 0f) => Despawn(spawned.Owner, delay);

    /// <summary>Whether the object lies in the pool, waiting to be spawned again.</summary>
    public static bool IsSpare(SceneObject candidate) => candidate.Parent is not null && candidate.Parent == Current.shelf;

    private void Store(SceneObject returned)
    {
        // A delayed return must not strike the object in its next life.
        Host.Service<TimedCalls>().Cancel(new PendingReturn(returned));
        returned.SetActive(false);
        if (IsSpare(returned))
        {
            return;
        }

        if (!shelf.Exists())
        {
            // The spares went with their scene, and would keep all of it in memory.
            spare.Clear();
            shelf = Scene.Current.Add(new SceneObject("Pool").Inactive());
        }

        returned.SetParent(shelf, keepWorldPose: false);
        if (returned.Origin is { } template)
        {
            spare.TryAdd(template, []);
            spare[template].Push(returned);
        }
    }

    /// <summary>Builds what was asked for ahead until <paramref name="share"/> is spent, at least one.</summary>
    internal void ContinueBuildingAhead(TimeSpan share)
    {
        var start = Stopwatch.GetTimestamp();
        while (toBuildAhead.TryDequeue(out var template))
        {
            SceneObject built;
            try
            {
                built = template.Build().Inactive();
            }
            catch (Exception)
            {
                // Only a guess at what the start will need was lost: the start builds as it would have, and its own
                // building reports the fault.
                toBuildAhead.Clear();
                return;
            }

            builtAhead.TryAdd(template, []);
            builtAhead[template].Push(built);
            builtAheadInOrder.Add(built);
            if (Stopwatch.GetElapsedTime(start) >= share)
            {
                return;
            }
        }
    }

    /// <summary>Lets go of what was built ahead for a start that is over, or asked for and not yet built.</summary>
    internal void ForgetBuiltAhead()
    {
        toBuildAhead.Clear();
        builtAhead.Clear();
        builtAheadInOrder.Clear();
    }

    private SceneObject? TakeBuiltAhead(Template template) =>
        builtAhead.TryGetValue(template, out var stack) && stack.TryPop(out var built) ? built : null;

    private SceneObject? TakeSpare(Template template)
    {
        while (spare.TryGetValue(template, out var stack) && stack.TryPop(out var candidate))
        {
            if (candidate.Exists() && IsSpare(candidate))
            {
                return candidate;
            }
        }

        return null;
    }

    private sealed record PendingReturn(SceneObject Target) : IDestructible
    {
        public bool IsDestroyed => Target.IsDestroyed;
    }
}
