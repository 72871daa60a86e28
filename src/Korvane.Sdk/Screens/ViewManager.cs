namespace Korvane.Sdk.GamePlugins;

/// <summary>Keeps a stack of views on a canvas that outlives scenes, and makes new ones from templates.</summary>
public abstract class ViewManager<TView> : Component
    where TView : StackedView<TView>
{
    /// <summary>There is one manager for each kind of view.</summary>
    private static ViewManager<TView>? mInstance;

    public required UiCanvas canvas;

    /// <summary>The object under which the views stand.</summary>
    public required SceneObject parent;
    public Template[] templates = [];

    private int defaultSortingOrder;

    static ViewManager() => RunState.Register(() => mInstance = null);

    /// <summary>The shown views; the last is in front.</summary>
    internal List<TView> Stack { get; } = [];

    internal List<TView> Cache { get; } = [];

    internal abstract bool ShowsCoveredViews { get; }

    private protected static ViewManager<TView>? Existing => mInstance.OrNull();

    /// <summary>Whether there is a template of that type.</summary>
    public bool Contains<T>() where T : TView => templates.OfType<Template<T>>().Any();

    /// <summary>Whether the view in front is exactly of that type.</summary>
    public bool CheckStack(Type type) => Stack is [.., var top] && top.GetType() == type;

    public void SetSortingOrder(int order) => canvas.SortOrder = order;

    public void ResetOrder() => canvas.SortOrder = defaultSortingOrder;

    protected sealed override void WhenCreated()
    {
        if (Existing != null)
        {
            Owner.Destroy();
            return;
        }

        mInstance = this;
        defaultSortingOrder = canvas.SortOrder;
        Owner.KeepAcrossScenes();
        Adopt([.. parent.Children.Select(child => child.Get<TView>()).OfType<TView>()]);
    }

    private protected static ViewManager<TView> ExistingOrCreatedFrom(string resourcePath)
    {
        if (Existing == null)
        {
            SdkPopups.TemplateAt(resourcePath).Instantiate().Name = $"[{resourcePath}]";
        }

        return mInstance!;
    }

    /// <summary>Takes over the views that stand under the parent from the start.</summary>
    private protected abstract void Adopt(List<TView> views);

    /// <summary>A cached view, or else a new one from the templates or from the resource named after its type.</summary>
    private protected T? FindOrCreate<T>(string resourceFolder, string logLabel) where T : TView
    {
        if (Cache.OfType<T>().FirstOrDefault(view => view.Exists()) is { } cached)
        {
            return cached;
        }

        Template? template = templates.OfType<Template<T>>().FirstOrDefault();
        if (template == null && resourceFolder.Length >= 2)
        {
            var path = $"{resourceFolder}/{typeof(T).Name}";
            SdkUtil.Trace($"{logLabel} pathre={path}");
            template = Resources.Load<Template>(path);
        }

        return template == null ? null : SdkPopups.Create(template, parent).Get<T>();
    }
}
