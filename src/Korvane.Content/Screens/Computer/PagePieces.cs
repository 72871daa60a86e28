namespace Korvane.Content;

/// <summary>Pieces that the computer's pages share.</summary>
internal static class PagePieces
{
    public static readonly Color Met = Palette.Green.Darker(0.15f);
    public static readonly Color Unmet = Palette.Red;

    /// <summary>A template for the rows or cards of a list.</summary>
    public static Template<T> Rows<T>(Func<Component, T> build) where T : Component => new(() => Ui.Detached(build));

    extension(Component parent)
    {
        /// <summary>A picture on a tinted backdrop; size the backdrop through the picture's <c>Rect.Parent</c>.</summary>
        public UiImage Showcase(float pictureSize, float height, Color? tint = null, Texture? picture = null) =>
            parent.Shape(tint ?? Palette.Mist, Ui.SmallRadius).Named("Showcase").Tall(height).Picture(picture, pictureSize);

        /// <summary>What stands in the middle of a list that has nothing to list.</summary>
        public SceneObject EmptyNote(Texture icon, string text)
        {
            var note = parent.Column(Ui.Gap, 16, Alignment.Center, Alignment.Center).Named("Empty note").Fill();
            note.Emblem(icon, Palette.Muted, 64);
            note.Label(text, Typo.Strong, Palette.Muted);
            return note.Owner;
        }

        public UiText Requirement(Texture icon)
        {
            var row = parent.Row(6);
            row.Icon(icon, 17, Palette.Muted);
            return row.Label("", Typo.Small).Flex();
        }

        public void Heading(string title, string remark = "")
        {
            var row = parent.Row(12, new Insets(4, 0)).Tall(30);
            row.Label(title, Typo.Heading);
            row.Label(remark, Typo.Small, Palette.Muted).Flex();
        }
    }
}
