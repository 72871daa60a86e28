namespace Korvane.Sdk;

/// <summary>The resource paths of the SDK's own popups, and how one is put on screen.</summary>
public static class SdkPopups
{
    public const string Splash = "Popup/PopupSplashLoading";
    public const string NoConnection = "Popup/PopupNotConnection";
    public const string Rate = "Popup/PopupRate";
    public const string Update = "Popup/PopupUpdate";
    public const string Language = "Popup/UIChooseLanguage";
    public const string Age = "Popup/UIChooseAge";

    /// <summary>Builds the popup at a resource path over the whole of a parent.</summary>
    public static SceneObject Create(string path, SceneObject parent) => Create(TemplateAt(path), parent);

    internal static Template TemplateAt(string path) =>
        Resources.Load<Template>(path) ?? throw new InvalidOperationException($"There is no template at {path}.");

    internal static SceneObject Create(Template template, SceneObject parent)
    {
        var popup = parent.AddChild(template.Build());
        popup.Transform.LocalPosition = Vector3.Zero;
        popup.Transform.LocalScale = Vector3.One;
        if (popup.Get<UiRect>() is { } rect)
        {
            (rect.AnchorMin, rect.AnchorMax) = (Vector2.Zero, Vector2.One);
            (rect.SizeDelta, rect.AnchoredPosition) = (Vector2.Zero, Vector2.Zero);
        }

        return popup;
    }
}
