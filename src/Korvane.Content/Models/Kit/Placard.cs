namespace Korvane.Content;

/// <summary>A place for live text or a picture. A world canvas centred on the anchor, unturned, reads rightly.</summary>
/// <param name="Size">The width and height that may be drawn on, in metres.</param>
public sealed record Placard(SceneObject Anchor, Vector2 Size)
{
    /// <summary>A placard that is read from the front (+z) of its parent, leaning back by some degrees.</summary>
    public static Placard FacingFront(SceneObject parent, string name, Vector3 centre, Vector2 size, float lean = 0) =>
        new(parent.AddChild(name, centre, new Vector3(lean, 180, 0)), size);

    /// <summary>A placard that is read from behind (-z) its parent, leaning back by some degrees.</summary>
    public static Placard FacingBack(SceneObject parent, string name, Vector3 centre, Vector2 size, float lean = 0) =>
        new(parent.AddChild(name, centre, new Vector3(lean, 0, 0)), size);
}
