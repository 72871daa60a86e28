namespace Korvane.Content;

/// <summary>
/// The sign beside the door that says whether the store is open. It shows, and can be used, from inside and outside.
/// </summary>
internal static class OpenSignModel
{
    /// <summary>From the sign inside to the one outside.</summary>
    private const float WallDepth = 0.3f;

    private static readonly Vector2 Size = new(0.62f, 0.36f);
    private static readonly Vector2 MountSize = Size + new Vector2(0.1f);
    private static readonly Prop Open = Notices.Sign("OPEN", "Come on in!", Size, Palette.Green);
    private static readonly Prop Closed = Notices.Sign("CLOSED", "We open at 8", Size, Palette.Red);

    private static readonly Prop Mount = new("Sign mount", kit =>
        kit.BevelBox(Vector3.Zero, new Vector3(MountSize, 0.02f), 0.008f, Color.Hex(0x39444F)));

    public static SceneObject Build()
    {
        var root = new SceneObject("Open sign") { Layer = Layers.Interactable };
        AddSide(root.AddChild("Inside"));
        AddSide(root.AddChild("Outside", Vector3.Back * WallDepth, new Vector3(0, 180, 0)));
        root.Add(new BoxCollider { Center = Vector3.Back * WallDepth / 2, Size = new Vector3(MountSize, WallDepth + 0.1f) });
        root.Add(new Highlightable { m_RenderersToHighlight = root.GetAllBelow<Renderer>() });
        root.Add(new StoreStatusSign());
        return root;
    }

    private static void AddSide(SceneObject side)
    {
        Mount.Place(side);
        side.Add(new OpenCloseSignAnimation
        {
            m_OpenSign = Open.Place(side),
            m_CloseSign = Closed.Place(side),
            m_PunchForce = 0.12f,
            m_PunchDuration = 0.15f,
            m_ScaleDuration = 0.12f,
        });
    }
}
