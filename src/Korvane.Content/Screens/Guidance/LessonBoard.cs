namespace Korvane.Content;

/// <summary>The card at the top of the screen that says what to do next.</summary>
internal static class LessonBoard
{
    /// <summary>Picks the wording for the controls in use.</summary>
    public static string ForControls(string mouse, string touch) => Touches.AreInUse ? touch : mouse;

    /// <summary>Marks the name of a key or button within a line.</summary>
    public static string Control(string name) => $"<color=#{Palette.Blue.ToHex()}>{name}</color>";

    public static SceneObject Build(Component canvas, Texture icon, string title, string how, HudSlot? slot = null)
    {
        var board = canvas.Row(14, new Insets(14, 12, 18, 12)).Named("Lesson").In(slot ?? HudSlot.Board)
            .Backed(Palette.Paper, elevation: 10).Bordered(Palette.Gold, 3).Untouchable().Hidden();
        board.Emblem(icon, Palette.Orange, 54);
        var words = board.Column(0).Flex();
        words.Label(title, Typo.Heading);
        words.Paragraph(how, Typo.Body);
        board.AsBoard();
        return board.Owner;
    }
}
