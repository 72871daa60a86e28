namespace Korvane.Content;

/// <summary>The lit board over the entrance that carries the store's name.</summary>
internal static class NameSign
{
    /// <summary>The backgrounds on offer; a new store has the first.</summary>
    public static readonly Color[] Colors =
    [
        Palette.Teal, Color.Hex(0x2F9E44), Color.Hex(0x1F6FD0), Color.Hex(0x7446C9),
        Color.Hex(0xD6408B), Color.Hex(0xD93A3A), Color.Hex(0xE8790F), Color.Hex(0x26303D),
    ];

    /// <summary>The sign can be aimed at this far out over the pavement, or it would be in reach only from right below.</summary>
    private const float AimDepth = 1.4f;

    private const float Depth = 0.12f;
    private const float UnitsPerMetre = 10;

    private static readonly Vector2 Face = new(5.8f, 0.78f);
    private static readonly Vector3 Case = new(6, 0.96f, Depth);

    private static readonly Mesh Board = new("Name sign", () => MeshKit.Build(
        kit => kit.Box(new Vector3(0, 0, Depth / 2), new Vector3(Face, 0.02f), Color.White)));

    private static readonly Prop Frame =
        new("Name sign's frame", kit => kit.BevelBox(default, Case, 0.025f, Color.Hex(0xF4F1EA)));

    /// <summary>The sign faces its own +z.</summary>
    public static InfoStore Build(SceneObject[] walls)
    {
        var sign = new SceneObject("Name sign").At(StoreLayout.NameSign.Position, new Vector3(0, StoreLayout.NameSign.Yaw, 0));
        var background = new Material("Name sign") { Unlit = true };
        sign.Layer = Layers.Interactable;
        sign.Add(new BoxCollider { Size = Case + Vector3.Forward * AimDepth, Center = Vector3.Forward * (AimDepth / 2) });
        sign.Add(new MeshRenderer { Mesh = Board, Material = background });
        Frame.Place(sign);
        sign.Add(new Highlightable { m_RenderersToHighlight = sign.GetAllBelow<Renderer>(includeInactive: true) });
        return sign.Add(new InfoStore
        {
            nameStoreTxt = AddLettering(sign),
            walls = walls,
            m_MaterialBlackgroundNameStore = background,
            m_BaseColorBackgroundNameStore = Colors[0],
        });
    }

    private static UiText AddLettering(SceneObject sign)
    {
        var size = Face * UnitsPerMetre;
        var lettering = sign.AddChild("Lettering", new Vector3(0, 0, Depth / 2 + 0.02f), new Vector3(0, 180, 0));
        lettering.Transform.LocalScale = new Vector3(1 / UnitsPerMetre);
        var canvas = lettering.Add(new UiCanvas { Space = CanvasSpace.World, Resolution = 16 }).Sized(size.X, size.Y);
        var name = canvas.Label("", Typo.Display with { Size = 6.2f }, Palette.Paper).Sized(size.X - 4, size.Y).Centered();
        name.ReadsTags = false;
        return name;
    }
}
