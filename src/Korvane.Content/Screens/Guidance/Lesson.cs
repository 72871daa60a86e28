namespace Korvane.Content;

/// <summary>What to do next, and how.</summary>
internal sealed record Lesson(Texture Icon, string Title, string How)
{
    /// <summary>Builds its card, hidden; at the top of the screen unless another slot is given.</summary>
    public SceneObject On(UiCanvas canvas, HudSlot? slot = null)
    {
        var board = canvas.Row(14, new Insets(14, 12, 18, 12)).Named("Lesson").In(slot ?? HudSlot.Board)
            .Backed(Palette.Paper, elevation: 10).Bordered(Palette.Gold, 3).Untouchable().Hidden();
        board.Emblem(Icon, Palette.Orange, 54);
        var words = board.Column(0).Flex();
        words.Label(Title, Typo.Heading);
        words.Paragraph(How, Typo.Body);
        board.AsBoard();
        return board.Owner;
    }
}
