/*
 * Builds the main menu and returns its canvas object. MainMenuManager is created together with the
 * Continue button and the "Start over?" question, and the buttons' clicks are attached afterwards
 * because they call its methods. The settings window is built last, by SettingsScreen, with its
 * manager on the same canvas object.
 */
namespace Korvane.Content;

/// <summary>The game's name and the main menu's buttons, on a card at the left of the picture.</summary>
internal static class MainMenuScreen
{
    private const float ButtonHeight = 54;
    private const float LogoWidth = 294;

    public static SceneObject Build()
    {
        var canvas = Ui.Screen("Main menu", CanvasOrder.Hud);
        canvas.Owner.Add(new NeedsPointer());
        var card = canvas.Column(12, 28).At(Anchor.Left, 56).Wide(350).Backed(Palette.Paper, radius: 24, elevation: 20);
        // The height follows from the picture's proportions: one half as high as it is wide would
        // get 147. Multiplying by the float width first keeps whole-number sizes from being
        // divided as integers.
        card.Picture(Logo.Picture, LogoWidth).Tall(LogoWidth * Logo.Height / Logo.Width);
        PromotionViews.Grid(canvas).At(Anchor.TopRight, -32, -32);

        var question = canvas.Popup("Start over?", Icons.Warning, color: Palette.Red);
        // Continue is made inside this initializer, which puts it above the buttons added to the
        // card further down.
        var menu = canvas.Owner.Add(new MainMenuManager
        {
            m_ContinueButton = card.Button("Continue", icon: Icons.Play).Tall(ButtonHeight),
            m_ApproveNewGameMenu = question.Root,
        });
        menu.m_ContinueButton.OnClick(menu.Continue);
        // Calls TryNewGame, not NewGame. Only "Start over" in the question is wired to NewGame,
        // since that deletes the store.
        card.Button("New Game", ButtonStyle.Accent, Icons.Plus).Tall(ButtonHeight).OnClick(menu.TryNewGame);
        card.Button("Settings", ButtonStyle.Neutral, Icons.Settings).Tall(ButtonHeight).OnClick(menu.Settings);
        card.Button("Quit", ButtonStyle.Neutral, Icons.Power).Tall(ButtonHeight).OnClick(menu.Quit);

        question.Body.Paragraph("A new game deletes your store and everything in it. That can't be undone.").Centered();
        var answers = question.Body.Row();
        // Escape is bound to the harmless answer, so leaving the question by key keeps the store.
        answers.Button("Keep my store", ButtonStyle.Neutral).Flex().OnKey(Key.Escape).OnClick(menu.DisapproveNewGame);
        answers.Button("Start over", ButtonStyle.Danger, Icons.Trash).Flex().OnClick(menu.NewGame);

        SettingsScreen.Build(canvas.Owner, canvas.Popup("Settings", Icons.Settings, SettingsScreen.Width, closable: true));
        return canvas.Owner;
    }
}
