using System.Collections;

namespace Korvane.Engine;

/// <summary>The objects that are in play, or that are held back until a background load lets them into play.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> roots = [];

    // The scene singletons' candidates, by class, oldest first.
    private readonly Dictionary<Type, IList> candidates = [];

    /// <summary>The scene in play; while a scene held back from play is being wired, that one.</summary>
    public static Scene Current => SceneDirector.Current.Wiring ?? InPlay;

    /// <summary>The name it was loaded by; empty before the first load.</summary>
    public string Name { get; private set; } = "";

    public IReadOnlyList<SceneObject> Roots => roots;

    internal static Scene InPlay => Host.Service<Scene>();

    /// <summary>A held scene stays in wiring until it is let into play: nothing in it is created before that.</summary>
    internal bool IsBeingWired { get; private set; }

    private bool IsHeld { get; init; }

    /// <summary>Brings a detached object to life. While the scene is being wired, that waits until all of it stands.</summary>
    public SceneObject Add(SceneObject root)
    {
        if (root.IsInScene || root.IsDestroyed || root.Parent is not null)
        {
            throw new InvalidOperationException($"{root} is not a detached object.");
        }

        roots.Add(root);
        root.EnterScene(this);
        if (!IsBeingWired)
        {
            SceneObject.RefreshTogether(root);
        }

        return root;
    }

    /// <summary>Adds an empty object.</summary>
    public SceneObject Add(string name) => Add(new SceneObject(name));

    /// <summary>Adds an object that only carries this component and is named after it.</summary>
    public T Add<T>(T component) where T : Component => Add(typeof(T).Name).Add(component);

    /// <summary>Walks the whole scene, so keep it out of per-frame code.</summary>
    public List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        foreach (var root in roots.Where(root => includeInactive || root.IsActiveSelf))
        {
            root.CollectComponents(found, includeInactive);
        }

        return found;
    }

    /// <inheritdoc cref="FindAll{T}"/>
    public T? Find<T>(bool includeInactive = false) where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    /// <summary>A scene that is wired out of play, for <see cref="Adopt"/>.</summary>
    internal static Scene Held(string name) => new() { Name = name, IsBeingWired = true, IsHeld = true };

    /// <summary>
    /// The oldest candidate. Wiring a held scene, that is what will be there once it is in play: what survives of the scene
    /// in play, and then its own.
    /// </summary>
    internal T? Oldest<T>() where T : Component =>
        IsHeld
            ? InPlay.CandidatesFor<T>().FirstOrDefault(candidate => candidate.Owner.Root.SurvivesSceneChange) ?? FirstCandidate<T>()
            : FirstCandidate<T>();

    internal List<T> CandidatesFor<T>() where T : class
    {
        if (!candidates.TryGetValue(typeof(T), out var list))
        {
            candidates[typeof(T)] = list = new List<T>();
        }

        return (List<T>)list;
    }

    internal void AddRoot(SceneObject root) => roots.Add(root);

    internal void RemoveRoot(SceneObject root) => roots.Remove(root);

    internal void Replace(string name, IEnumerable<Action<Scene>> stages)
    {
        Clear(root => !root.SurvivesSceneChange);
        Name = name;
        IsBeingWired = true;
        try
        {
            foreach (var wire in stages)
            {
                wire(this);
            }
        }
        finally
        {
            IsBeingWired = false;
        }

        SceneObject.RefreshTogether([.. roots]);
    }

    /// <summary>Puts a held scene in the place of this one's: the old is destroyed before the new is created.</summary>
    internal void Adopt(Scene held)
    {
        Clear(root => !root.SurvivesSceneChange);
        Name = held.Name;
        foreach (var root in held.roots)
        {
            roots.Add(root);
            root.MoveHome(this);
        }

        foreach (var (type, arrivals) in held.candidates)
        {
            if (!candidates.TryGetValue(type, out var list))
            {
                candidates[type] = list = arrivals;
                continue;
            }

            foreach (var arrival in arrivals)
            {
                list.Add(arrival);
            }
        }

        // Whoever keeps the load keeps the held scene, which must not keep these objects once they have left play.
        held.roots.Clear();
        held.candidates.Clear();
        SceneObject.RefreshTogether([.. roots]);
    }

    internal void Clear(Func<SceneObject, bool> isDoomed)
    {
        SceneObject.DestroyTogether(roots.Where(isDoomed));

        // A farewell call may have put something at the top of the scene.
        SceneObject.DestroyTogether(roots.Where(isDoomed));
    }

    private T? FirstCandidate<T>() where T : class => CandidatesFor<T>() is [var oldest, ..] ? oldest : null;

    internal void Broadcast(LifeCall call)
    {
        foreach (var component in FindAll<Component>().Where(component => component.Owner.IsActive))
        {
            component.Receive(call);
        }
    }
}
