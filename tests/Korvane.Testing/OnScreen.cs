namespace Korvane.Testing;

/// <summary>What a person at the screen can read and press.</summary>
public static class OnScreen
{
    /// <summary>Every visible label that is in view, without its tags, from back to front.</summary>
    public static List<string> Texts =>
        [.. All<UiText>().Where(label => label.Text != "" && IsInView(label.Rect)).Select(label => label.PlainText)];

    public static bool Shows(string fragment) => Texts.Any(text => text.Contains(fragment));

    /// <summary>The visible components of a kind from back to front, also those scrolled out of view.</summary>
    public static IEnumerable<T> All<T>() where T : UiComponent => UiSystem.Current.Canvases
        .SelectMany(canvas => canvas.Owner.GetAllBelow<T>())
        .Where(each => each.IsRunning && each.Rect.IsVisible)
        .Distinct();

    /// <summary>
    /// The visible controls whose object has this name or which carry this caption, those that can be pressed first.
    /// </summary>
    public static IEnumerable<T> Controls<T>(string nameOrCaption, SceneObject? within = null) where T : UiControl => All<T>()
        .Where(control => within is null || control.Owner.IsWithin(within))
        .Where(control => control.Owner.Name == nameOrCaption || Captions(control).Contains(nameOrCaption))
        .OrderByDescending(control => control.CanBeUsed && IsUncovered(control.Rect));

    public static T Control<T>(string nameOrCaption, SceneObject? within = null) where T : UiControl =>
        Controls<T>(nameOrCaption, within).FirstOrDefault()
        ?? throw new InvalidOperationException($"No {typeof(T).Name} \"{nameOrCaption}\" among: {string.Join(" | ", Texts)}");

    /// <summary>Whether such a control is there to be pressed now.</summary>
    public static bool Offers(string nameOrCaption) =>
        Controls<UiControl>(nameOrCaption).Any(control => control.CanBeUsed && IsUncovered(control.Rect));

    /// <summary>Everything that is there to be pressed now, from back to front.</summary>
    public static List<UiControl> UsableControls() =>
        All<UiControl>().ToList().FindAll(control => control.CanBeUsed && IsInView(control.Rect) && IsUncovered(control.Rect));

    public static bool IsUncovered(UiRect rect) =>
        UiSystem.Current.HitTest(rect.ScreenCenter)?.Owner.IsWithin(rect.Owner) == true;

    /// <summary>Whether the rectangle's middle is on the screen and within every mask round it.</summary>
    public static bool IsInView(UiRect rect)
    {
        var middle = rect.ScreenCenter;
        for (var above = rect.Parent; above is not null; above = above.Parent)
        {
            if (above.Get<UiMask>() is { Enabled: true } && !above.ContainsScreenPoint(middle))
            {
                return false;
            }
        }

        var facesCamera = rect.RootCanvas?.Space != CanvasSpace.World || rect.TryScreenToLocal(middle, out _);
        return facesCamera && new Rect(Vector2.Zero, Screen.Size).Contains(middle);
    }

    /// <summary>The box round everything that a thing draws, in screen pixels, as the player's camera sees it.</summary>
    public static Rect DrawnRectOf(Component target)
    {
        var camera = Camera.Main!;
        var corners = target.Owner.GetAllBelow<Renderer>().Where(renderer => renderer.IsRunning)
            .SelectMany(renderer => CornersOf(renderer.Bounds))
            .Select(corner => camera.WorldToScreenPoint(corner).AsVector2()).ToList();
        return Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    private static IEnumerable<Vector3> CornersOf(Bounds box) =>
        Enumerable.Range(0, 8).Select(i => new Vector3(
            (i & 1) == 0 ? box.Min.X : box.Max.X, (i & 2) == 0 ? box.Min.Y : box.Max.Y, (i & 4) == 0 ? box.Min.Z : box.Max.Z));

    private static IEnumerable<string> Captions(UiControl control) => control.Owner.GetAllBelow<UiText>()
        .Where(label => label.Owner.GetAbove<UiControl>() == control)
        .Select(label => label.PlainText);
}
