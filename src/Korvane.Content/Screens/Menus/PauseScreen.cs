/*
 * Builds the pause screen as a hidden backdrop holding the buttons' window and the settings window
 * side by side, and returns the canvas object. EscapeMenuManager is on the canvas and not on the
 * backdrop, so it stays active while the backdrop is hidden. The buttons are added to their window
 * once the manager exists, as their clicks call it.
 */
namespace Korvane.Content;

/// <summary>The pause buttons, with the settings beside them.</summary>
internal static class PauseScreen
{
    private const float ButtonHeight = 50;

    public static SceneObject Build()
    {
        var canvas = Ui.Screen("Pause", CanvasOrder.Pause);

        // Not the theme's scrim, which would keep Esc from the player.
        var backdrop = canvas.Area("Paused").Fill().Backed(Palette.Scrim, 0).Hidden();
        backdrop.Owner.Add(new NeedsPointer { BlocksGameKeys = false });
        var windows = backdrop.Row(20, align: Alignment.Start).At(Anchor.Center);
        var buttons = windows.Window("Paused", Icons.Pause, width: 300).Body;
        var settingsWindow = windows.Window("Settings", Icons.Settings, SettingsScreen.Width, closable: true);
        PromotionViews.Button(backdrop).At(Anchor.Right, -32);

        // m_PauseButtons is the whole backdrop, so hiding it hides the settings window too.
        // SettingsScreen.Build runs within this initializer and switches that window off, so the
        // screen starts without it.
        var menu = canvas.Owner.Add(new EscapeMenuManager
        {
            m_PauseButtons = backdrop.Owner,
            m_SettingsMenu = SettingsScreen.Build(canvas.Owner, settingsWindow),
        });
        buttons.Button("Continue", icon: Icons.Play).Tall(ButtonHeight).OnClick(menu.Continue);
        buttons.Button("Settings", ButtonStyle.Neutral, Icons.Settings).Tall(ButtonHeight).OnClick(menu.Settings);
        buttons.Button("Save", ButtonStyle.Neutral, Icons.Save).Tall(ButtonHeight).OnClick(menu.Save);
        buttons.Button("Main Menu", ButtonStyle.Neutral, Icons.Home).Tall(ButtonHeight).OnClick(menu.MainMenu);
        buttons.Button("Quit", ButtonStyle.Danger, Icons.Power).Tall(ButtonHeight).OnClick(menu.Quit);
        return canvas.Owner;
    }
}
