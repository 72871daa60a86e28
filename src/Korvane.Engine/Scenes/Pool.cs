namespace Korvane.Engine;

/// <summary>
/// Reuses objects. A returned object is only deactivated: it keeps its fields and scale, and is not created or started again.
/// </summary>
public sealed class Pool
{
    private readonly Dictionary<Template, Stack<SceneObject>> spare = [];
    private SceneObject? shelf;

    private static Pool Current => Host.Service<Pool>();

    /// <summary>Position and rotation are in world space; without them the object sits at its parent's origin.</summary>
    public static SceneObject Spawn(
        Template template, Transform? parent = null, Vector3? position = null, Quaternion? rotation = null)
    {
        var spawned = Current.TakeSpare(template) ?? template.Build().Inactive();
        spawned.At(Vector3.Zero).Place(parent, position, rotation).SetActive(true);
        return spawned;
    }

    /// <inheritdoc cref="Spawn"/>
    public static T Spawn<T>(
        Template<T> template, Transform? parent = null, Vector3? position = null, Quaternion? rotation = null)
        where T : Component => Spawn((Template)template, parent, position, rotation).Require<T>();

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
