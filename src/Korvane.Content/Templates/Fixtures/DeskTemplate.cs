/*
 * Builds the computer desk from its model: colliders for table and monitor, a navigation obstacle,
 * a highlight and the Computer component with its placing mode. Build returns the hidden monitor
 * badge beside the desk, so that the caller can show it.
 */
namespace Korvane.Content;

/// <summary>The desk with the computer, which the player can use and move.</summary>
internal static class DeskTemplate
{
    /// <returns>The desk, and the badge on its monitor.</returns>
    public static (SceneObject Desk, SceneObject Badge) Build()
    {
        var model = DeskModel.Create();
        var root = model.Root;
        var table = Solid(root, new Bounds(Vector3.Up * model.Size.Y / 2, model.Size));
        var monitor = Solid(model.Computer, model.ComputerSolid);
        root.Add(new NavObstacle { Size = model.Size });

        // The first day's hand points at the first of these.
        var parts = root.GetAllBelow<Renderer>().OrderByDescending(part => part.Owner == model.Computer);
        // True sorts above false, so descending order puts the computer's renderer first; the sort
        // is stable and leaves the others in their order.
        root.Add(new Highlightable { m_RenderersToHighlight = [.. parts] });

        // The room reaches from the floor to the top of the monitor, so a desk needs that height
        // wherever it is put.
        var room = model.Size with { Y = model.Size.Y + model.ComputerSolid.Size.Y };
        root.Add(new Computer
        {
            m_PlacingMode = Placeable.Attach(
                root, new Bounds(Vector3.Up * room.Y / 2, room), [table, monitor], Placeable.AnyFloor),
        });
        return (root, Badge(model.Screen));
    }

    private static BoxCollider Solid(SceneObject part, Bounds box)
    {
        part.Layer = Layers.Furniture;
        return part.Add(new BoxCollider { Center = box.Center, Size = box.Size });
    }

    private static SceneObject Badge(Placard screen)
    {
        const float Width = 0.085f;
        var badge = Ui.InWorld("Badge", new Vector2(64), Width);
        badge.Shape(Palette.Red, UiImage.Round).Fill(2).Bordered(Palette.Paper, 4).Label("!", Typo.Display, Palette.Paper);
        // Set in from the corner by 0.65 of the width, about 0.055; half the badge is 0.0425,
        // which leaves a margin of about 0.013.
        var corner = screen.Size / 2 - new Vector2(Width * 0.65f);
        return screen.Anchor.AddChild(badge.Owner).At(new Vector3(corner, -0.002f)).Inactive();
    }
}
