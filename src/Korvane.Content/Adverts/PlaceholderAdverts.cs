namespace Korvane.Content;

/// <summary>
/// Plain panels that a developer can put in place of full-screen adverts, and the overlay that waits for one to load. No scene
/// of the game holds them.
/// </summary>
public static class PlaceholderAdverts
{
    public const string ResourcePath = "Ads/AdsEditor";

    private const float PictureSide = 96;

    internal static AdsEditorCtr Build()
    {
        var canvas = Ui.Screen("Placeholder adverts", CanvasOrder.Adverts);
        var panels = canvas.Scrim("Panels").Hidden();
        return canvas.Owner.Add(new AdsEditorCtr
        {
            adsEditor = panels.Owner,
            fullEditor = Interstitial(panels),
            giftEditor = Rewarded(panels),
            loadingAdsCtr = Loading(canvas),
        });
    }

    private static FullEditorCtr Interstitial(Component panels)
    {
        var card = Card(panels);
        return card.Owner.Add(new FullEditorCtr
        {
            img = card.Icon(Icons.Play, PictureSide, Palette.Teal),
            txt = card.Label("An interstitial would show here", Typo.Heading),
            bt = CloseButton(card, panels),
        });
    }

    private static GiftEditorCtr Rewarded(Component panels)
    {
        var card = Card(panels);
        var caption = card.Label("A rewarded advert would show here", Typo.Heading);
        CloseButton(card, panels);
        return card.Owner.Add(new GiftEditorCtr { txt = caption });
    }

    /// <summary>The overlay shows and hides its parent with itself, so it gets one of its own.</summary>
    private static LoadingAdsCtr Loading(Component canvas)
    {
        var overlay = canvas.Area("Loading").Fill().Hidden().Scrim("Overlay").Hidden();
        overlay.Label("", Typo.Heading, Palette.Paper).At(Anchor.Center).SetText("startup_wait");
        return overlay.Owner.Add(new LoadingAdsCtr());
    }

    private static Component Card(Component panels) =>
        panels.Column(16, 32, align: Alignment.Center).At(Anchor.Center).Backed(Palette.Paper, radius: 24);

    private static UiButton CloseButton(Component card, Component panels) =>
        card.Button("Close", ButtonStyle.Neutral).OnKey(Key.Escape).OnClick(() => panels.Owner.SetActive(false));
}
