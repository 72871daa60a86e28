namespace Korvane.Store;

/// <summary>The lines of a notice: one label that is always there, and pooled copies of it for the rest.</summary>
/// <param name="first">Built from a template, which also makes the copies.</param>
internal sealed class NoticeLines(UiText first, Transform content)
{
    private readonly List<SceneObject> extra = [];

    public void Show(IReadOnlyList<string> texts)
    {
        RemoveExtra();
        first.Text = texts[0];
        foreach (var text in texts.Skip(1))
        {
            var line = Pool.Spawn(first.Owner.Origin!, content);
            line.Require<UiText>().Text = text;
            extra.Add(line);
        }
    }

    public void RemoveExtra()
    {
        extra.ForEach(line => Pool.Despawn(line));
        extra.Clear();
    }
}
