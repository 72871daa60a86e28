/*
 * Builds two components on one canvas: a WarningCanvas, which receives three stacked notices with
 * their fades, lifetimes and pauses, and a SavingCanvas, which receives the notice for saving. A
 * notice is made as a text inside a box; GroupOf hides the box and hands over its group, while the
 * text itself is kept only where it has to change. Build only wires these parts, so showing a
 * notice is left to the two components.
 */
namespace Korvane.Content;

/// <summary>The notices that come and go over everything else: warnings, and that the game was saved.</summary>
internal static class WarningNotices
{
    private const float FadeIn = 0.15f;
    private const float FadeOut = 0.1f;

    public static SceneObject Build()
    {
        var canvas = Ui.Screen("Notices", CanvasOrder.Warnings);
        var stack = canvas.Column(8).In(HudSlot.Warnings);
        // Starts empty, unlike the others: WarningCanvas gets this text itself and can restyle its
        // box through Restyle.
        var warning = stack.Notice("", Icons.Warning, Palette.Red);
        var waiting = stack.Notice("A customer is waiting at the checkout.", Icons.Till, Palette.Orange);
        var unpriced = stack.Notice("A product has no price yet. Set one to earn more.", Icons.Tag, Palette.Orange);
        canvas.Owner.Add(new WarningCanvas
        {
            m_Notifications = stack.Owner.Add(new UiGroup { BlocksPointer = false }),
            Restyle = type => Restyle(warning, type),
            m_InteractionWarningLocalizedText = warning,
            m_InteractionWarningNotification = GroupOf(warning),
            m_InteractionWarning_FadeIn = FadeIn,
            m_InteractionWarning_FadeOut = FadeOut,
            m_InteractionWarning_Lifetime = 2.5f,
            m_MinTimeBetweenInteractionWarnings = 0.5f,
            m_CheckoutNotification = GroupOf(waiting),
            m_CheckoutWarning_FadeIn = FadeIn,
            m_CheckoutWarning_FadeOut = FadeOut,
            m_CheckoutWarning_Lifetime = 4,
            m_MinTimeBetweenCheckoutWarnings = 15,
            m_NoProfitNotification = GroupOf(unpriced),
            m_NoProfitWarning_Lifetime = 4,
            m_MinTimeBetweenNoProfitWarnings = 30,
            m_MinTimeBetweenWarnings = 5,
        });

        var saved = canvas.Notice("Game saved", Icons.Save, Palette.Green);
        // The text's parent is the whole box, so that is what has to be placed and sized.
        saved.Rect.Parent!.At(Anchor.Top, 0, -10).Wide(190);
        canvas.Owner.Add(new SavingCanvas
        {
            m_SavingIndicator = GroupOf(saved),
            m_FadeInDuration = FadeIn,
            m_FadeOutDuration = 0.3f,
            m_Lifetime = 1.5f,
        });
        return canvas.Owner;
    }

    private static void Restyle(UiText notice, InteractionWarningType type)
    {
        var isGift = type == InteractionWarningType.GIVE_BOX_ADS;
        // Both icon and colour are set on every call, so a box that last showed a gift turns red
        // again for the next warning of another type.
        var (icon, color) = isGift ? (Icons.Gift, Palette.Orange) : (Icons.Warning, Palette.Red);
        notice.RestyleNotice(icon, color);
    }

    /// <summary>
    /// Has a side effect: the box is hidden as its group is fetched, so every notice built here
    /// starts out of view.
    /// </summary>
    private static UiGroup GroupOf(UiText notice) => notice.Rect.Parent!.Hidden().Require<UiGroup>();
}
