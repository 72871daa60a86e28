namespace Korvane.Engine;

public sealed partial class SceneObject
{
    private readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    /// <summary>Attaches a component and returns it. On a live object it is created and enabled at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        component.Attached();
        components.Add(component);
        if (IsInScene)
        {
            component.EnterScene();
            component.Refresh();
        }

        return component;
    }

    /// <summary>The first component of a class or interface, enabled or not.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>A component that the object is known to have.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The nearest component on this object or above it.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>The first component on this object or below it.</summary>
    public T? GetBelow<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++)
        {
            found = includeInactive || children[i].IsActiveSelf ? children[i].GetBelow<T>(includeInactive) : null;
        }

        return found;
    }

    /// <summary>Every component on this object and below it, parents first.</summary>
    public List<T> GetAllBelow<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        CollectComponents(found, includeInactive);
        return found;
    }

    /// <summary>As <see cref="GetAllBelow{T}(bool)"/>, into a list of the caller's, for what asks again and again.</summary>
    public void GetAllBelow<T>(List<T> found, bool includeInactive = false) where T : class
    {
        found.Clear();
        CollectComponents(found, includeInactive);
    }

    internal void Remove(Component component) => components.Remove(component);

    internal void CollectComponents<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        foreach (var child in children)
        {
            if (includeInactive || child.IsActiveSelf)
            {
                child.CollectComponents(found, includeInactive);
            }
        }
    }
}
