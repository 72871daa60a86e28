namespace Korvane.Content;

/// <summary>
/// Builds screens in the game's theme. Every builder adds a child to the piece it is called on and returns it, so a screen
/// reads from the outside in: <c>var row = card.Row(); row.Label("Milk").Flex(); row.Button("Buy");</c>
/// </summary>
public static partial class Ui
{
    public const float Radius = 14;
    public const float SmallRadius = 10;
    public const float Gap = 10;
    public const float ControlHeight = 44;

    internal const string CaptionName = "Caption";

    /// <summary>A detached canvas over the whole window, at least 1280 by 720 units. See <see cref="CanvasOrder"/>.</summary>
    public static UiCanvas Screen(string name, int order) => new SceneObject(name).Add(new UiCanvas
    {
        SortOrder = order,

        // The splash, the system's popups and adverts stay in front even of a popup that the store has raised to an overlay.
        Space = order >= CanvasOrder.Splash ? CanvasSpace.Overlay : CanvasSpace.Screen,
    });

    /// <summary>A detached canvas for the 3D scene, read by looking along its +z.</summary>
    /// <param name="units">The size in the units of the layout, which are the pixels of its picture.</param>
    /// <param name="metresWide">Its width in the world.</param>
    /// <param name="leastRows">Shorter on screen than this many rows of pixels, it is left undrawn; 0 draws it at any size.</param>
    public static UiCanvas InWorld(string name, Vector2 units, float metresWide, float leastRows = 0)
    {
        var canvas = new SceneObject(name).Add(new UiCanvas { Space = CanvasSpace.World }).Sized(units.X, units.Y);
        canvas.Transform.LocalScale = new Vector3(metresWide / units.X);
        canvas.Renderer.LeastRows = leastRows;
        return canvas;
    }

    /// <summary>Builds a detached piece, for a template: <c>Ui.Detached(parent => parent.Card())</c>.</summary>
    public static T Detached<T>(Func<Component, T> build) where T : Component
    {
        var piece = build(new SceneObject("Workbench").Add(new UiRect()));
        piece.Owner.SetParent(null, keepWorldPose: false);
        return piece;
    }

    /// <summary>An empty rectangle.</summary>
    public static UiRect Area(this Component parent, string name = "Area") => parent.Owner.AddChild(name).Add(new UiRect());

    public static UiRow Row(
        this Component parent, float gap = Gap, Insets padding = default, Alignment justify = Alignment.Start,
        Alignment align = Alignment.Center) =>
        parent.Child("Row", new UiRow { Spacing = gap, Padding = padding, Justify = justify, Align = align });

    public static UiColumn Column(
        this Component parent, float gap = Gap, Insets padding = default, Alignment justify = Alignment.Start,
        Alignment align = Alignment.Stretch) =>
        parent.Child("Column", new UiColumn { Spacing = gap, Padding = padding, Justify = justify, Align = align });

    /// <summary>Equal cells that share the width; without a cell height, as tall as the tallest item.</summary>
    public static UiGrid Grid(this Component parent, int columns, float cellHeight = 0, float gap = Gap) =>
        parent.Child("Grid", new UiGrid { Columns = columns, CellSize = new Vector2(0, cellHeight), Spacing = gap });

    /// <summary>Takes up the spare room of a row or column.</summary>
    public static UiRect Spacer(this Component parent) => parent.Area("Spacer").Flex();

    public static UiImage Divider(this Component parent, Color? color = null) =>
        parent.Shape(color ?? Palette.Line, 0).Tall(1.5f);

    /// <summary>A rounded shape that takes no pointer.</summary>
    public static UiImage Shape(this Component parent, Color color, float radius = Radius) =>
        parent.Child("Shape", new UiImage { Color = color, CornerRadius = radius, BlocksPointer = false });

    /// <summary>A white column with a hairline round it.</summary>
    public static UiColumn Card(this Component parent, float padding = 14, float gap = Gap) =>
        parent.Column(gap, padding).Named("Card").Backed(Palette.Paper).Bordered(Palette.Line);

    /// <summary>A dark, see-through column for floating over the 3D picture; put white text on it.</summary>
    public static UiColumn Panel(this Component parent, float padding = 12, float gap = 6) =>
        parent.Column(gap, padding).Named("Panel").Backed(Palette.Glass);

    /// <summary>One line of text, which shrinks rather than overflows.</summary>
    public static UiText Label(this Component parent, string text = "", Typo? type = null, Color? color = null)
    {
        var (size, weight) = type ?? Typo.Body;
        return parent.Child("Label", new UiText { Text = text, FontSize = size, Weight = weight, Color = color ?? Palette.Ink });
    }

    /// <summary>Text that wraps, and grows downwards.</summary>
    public static UiText Paragraph(this Component parent, string text = "", Typo? type = null, Color? color = null)
    {
        var label = parent.Label(text, type, color);
        label.Wrap = true;
        return label;
    }

    /// <summary>One of the <see cref="Icons"/>, in ink unless a colour is given.</summary>
    public static UiImage Icon(this Component parent, Texture icon, float size = 24, Color? color = null)
    {
        var image = parent.Picture(icon, size).Named("Icon");
        image.Color = color ?? Palette.Ink;
        return image;
    }

    /// <summary>A picture in its own colours; blank until it has a texture.</summary>
    public static UiImage Picture(this Component parent, Texture? texture, float size) =>
        parent.Child("Picture", new UiImage { Texture = texture, IsPictureOnly = true, BlocksPointer = false }).Sized(size, size);

    /// <summary>An icon on a disc of its own colour, paled.</summary>
    public static UiImage Emblem(this Component parent, Texture icon, Color color, float size = 44)
    {
        var disc = parent.Shape(color.WithAlpha(0.16f), UiImage.Round).Sized(size, size).Named("Emblem");
        disc.Icon(icon, size * 0.58f, color);
        return disc;
    }

    /// <summary>A row with a name on the left; returns the label on the right, for the value.</summary>
    public static UiText Stat(this Component parent, string name, string value = "", bool onDark = false)
    {
        var row = parent.Row().Named(name);
        row.Label(name, Typo.Body, onDark ? Palette.MutedOnDark : Palette.Muted).Flex();
        return row.Label(value, Typo.Strong, onDark ? Palette.Paper : Palette.Ink).Aligned(TextAlign.Right);
    }

    /// <summary>A row with an icon and a name on the left, to which a control is added on the right.</summary>
    public static UiRow Setting(this Component parent, string name, Texture icon)
    {
        var row = parent.Row(12).Named(name).Tall(ControlHeight);
        row.Emblem(icon, Palette.Teal, 38);
        row.Label(name, Typo.Strong).Flex();
        return row;
    }

    private static T Child<T>(this Component parent, string name, T component) where T : Component =>
        parent.Area(name).Owner.Add(component);
}
