/*
 * Builds the delivery countdown in a slot that stays active, around a panel that starts hidden.
 * The InfoShipping component and its animator are on the slot, so they aren't switched off with
 * the panel. It receives the countdown's text, the two speed-up buttons and a hidden hand over the
 * energy button.
 */
namespace Korvane.Content;

/// <summary>The delivery countdown with its two ways to skip the wait.</summary>
internal static class ShippingPanel
{
    private const float SlideSeconds = 0.4f;

    public static InfoShipping Build(UiCanvas canvas)
    {
        var slot = canvas.Area("Shipping").Filling(HudSlot.Shipping);
        var panel = slot.Row(8, new Insets(12, 0)).Fill().Backed(Palette.Glass).Hidden();
        panel.Icon(Icons.Truck, 36, Palette.Gold);
        var lines = panel.Column(0).Flex();
        lines.Label("Delivery in", Typo.Small, Palette.MutedOnDark);
        var time = lines.Label("", Typo.Title, Palette.Paper);

        var offers = panel.Column(3);
        offers.Label("Deliver now", Typo.Tiny, Palette.MutedOnDark).Centered();
        var buttons = offers.Row(6);
        // The caption starts empty because it is handed over as amountEnergyText, to be filled
        // with the cost.
        var energy = buttons.Button("", ButtonStyle.Accent, Icons.Bolt).Named("Speed up for energy").Wide(82);
        var advert = buttons.IconButton("Speed up for an advert", Icons.Video, ButtonStyle.Reward).Wide(58);

        // Slides the panel in from the right, slowing as it arrives: the offset is the slot's
        // width times (1 - progress) cubed. That is the full width at 0, an eighth of it at 0.5
        // and nothing at 1.
        var slideIn = new AnimationClip("MoveInfoShipping", SlideSeconds, progress =>
            panel.Rect.AnchoredPosition = new Vector2(HudSlot.Shipping.Size.X * MathF.Pow(1 - progress, 3), 0));
        return slot.Owner.Add(new InfoShipping
        {
            root = panel.Owner,
            animator = slot.Owner.Add(new Animator { UsesRealTime = true }).Add(slideIn),
            timeCountdownText = time,
            SpeedUpEnergyBtn = energy,
            amountEnergyText = energy.Caption,
            SpeedUpWatchAdsBtn = advert,
            hand = energy.Hand().Nudged(0, -12).Hidden().Owner,
        });
    }
}
