namespace Korvane.Engine;

public sealed partial class SceneObject
{
    // Even an inactive object is visited once on arrival, for the components that start while inactive.
    private bool hasWoken;

    /// <summary>The object's own flag, whatever its ancestors say.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>Whether the object is in the scene, and it and all its ancestors are active.</summary>
    public bool IsActive { get; private set; }

    public bool IsInScene { get; private set; }

    /// <summary>The scene the object is in: the one in play, or one held back until its activation.</summary>
    internal Scene? Home { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool SurvivesSceneChange { get; private set; }

    private bool IsDying { get; set; }

    /// <summary>Switches the object on or off; its components and those below hear of it before this returns.</summary>
    public void SetActive(bool active)
    {
        if (active != IsActiveSelf)
        {
            IsActiveSelf = active;
            Parent?.ChildrenChanged?.Invoke();
            Refresh();
        }
    }

    /// <summary>Lets this top-level object and its children outlive the scene.</summary>
    public void KeepAcrossScenes() => SurvivesSceneChange = true;

    /// <summary>
    /// Destroys the object and its children at the end of the frame, or of the frame in which the delay (game time) ends.
    /// </summary>
    public void Destroy(float delay = 0f)
    {
        if (delay > 0f)
        {
            Host.Service<TimedCalls>().Add(this, delay, () => Destroy());
        }
        else
        {
            Host.Service<Lifecycle>().AtFrameEnd(DestroyNow);
        }
    }

    public void DestroyNow() => DestroyTogether([this]);

    /// <summary>
    /// Everything is disabled before anything is destroyed, so that components can still unsubscribe from each other.
    /// </summary>
    internal static void DestroyTogether(IEnumerable<SceneObject> roots)
    {
        var objects = roots.Where(root => !root.IsDying).SelectMany(root => root.SelfAndDescendants()).ToList();
        var parts = objects.SelectMany(each => each.components).ToList();
        objects.ForEach(each => (each.IsDying, each.IsActive) = (true, false));
        parts.ForEach(part => part.Refresh());
        parts.ForEach(part => part.AnnounceDestruction());

        // A farewell call may have moved a dying object out of its tree, or put a living one into it.
        var latecomers = objects.SelectMany(each => each.children).Where(child => !child.IsDying).ToList();
        if (latecomers.Count > 0)
        {
            DestroyTogether(latecomers);
        }

        objects.FindAll(each => each.Parent is not { IsDying: true }).ForEach(each => each.Unlink());
        objects.ForEach(each => each.MarkDestroyed());
    }

    /// <summary>All flags change first, then all components are created, and then all are enabled.</summary>
    internal static void RefreshTogether(params ReadOnlySpan<SceneObject> roots)
    {
        List<Component> affected = [];
        foreach (var root in roots)
        {
            root.RefreshFlags(affected);
        }

        affected.ForEach(component => component.CreateIfDue());
        affected.ForEach(component => component.Refresh());
    }

    internal void EnterScene(Scene scene)
    {
        (IsInScene, Home) = (true, scene);
        components.ForEach(component => component.EnterScene());
        children.ForEach(child => child.EnterScene(scene));
    }

    /// <summary>Follows its held scene into play.</summary>
    internal void MoveHome(Scene scene)
    {
        Home = scene;
        children.ForEach(child => child.MoveHome(scene));
    }

    private void MarkDestroyed()
    {
        components.ForEach(component => component.MarkDestroyed());
        (IsDestroyed, IsInScene) = (true, false);
    }

    private void Refresh()
    {
        if (!IsInScene && Parent is { IsInScene: true, Home: { } home })
        {
            EnterScene(home);
        }

        // What has survived from the last scene stays alive while the next is being wired.
        if (IsInScene && (!Home!.IsBeingWired || Root.hasWoken))
        {
            RefreshTogether(this);
        }
    }

    private void RefreshFlags(List<Component> affected)
    {
        var active = IsActiveSelf && !IsDying && (Parent?.IsActive ?? true);
        if (active == IsActive && hasWoken)
        {
            return;
        }

        (IsActive, hasWoken) = (active, true);
        affected.AddRange(components);
        foreach (var child in children)
        {
            child.RefreshFlags(affected);
        }
    }
}
