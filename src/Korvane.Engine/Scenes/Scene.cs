namespace Korvane.Engine;

/// <summary>The objects that are in play.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> roots = [];

    public static Scene Current => Host.Service<Scene>();

    /// <summary>The name it was loaded by; empty before the first load.</summary>
    public string Name { get; private set; } = "";

    public IReadOnlyList<SceneObject> Roots => roots;

    internal bool IsBeingWired { get; private set; }

    /// <summary>Brings a detached object to life. While the scene is being wired, that waits until all of it stands.</summary>
    public SceneObject Add(SceneObject root)
    {
        if (root.IsInScene || root.IsDestroyed || root.Parent is not null)
        {
            throw new InvalidOperationException($"{root} is not a detached object.");
        }

        roots.Add(root);
        root.EnterScene();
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

    internal void AddRoot(SceneObject root) => roots.Add(root);

    internal void RemoveRoot(SceneObject root) => roots.Remove(root);

    internal void Replace(string name, Action<Scene> wire)
    {
        Clear(root => !root.SurvivesSceneChange);
        Name = name;
        IsBeingWired = true;
        try
        {
            wire(this);
        }
        finally
        {
            IsBeingWired = false;
        }

        SceneObject.RefreshTogether([.. roots]);
    }

    internal void Clear(Func<SceneObject, bool> isDoomed)
    {
        SceneObject.DestroyTogether(roots.Where(isDoomed));

        // A farewell call may have put something at the top of the scene.
        SceneObject.DestroyTogether(roots.Where(isDoomed));
    }

    internal void Broadcast(LifeCall call)
    {
        foreach (var component in FindAll<Component>().Where(component => component.Owner.IsActive))
        {
            component.Receive(call);
        }
    }
}
