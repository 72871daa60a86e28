/*
 * Builds one screen with three passing notices: a window of newly available products, a banner for
 * a bought licence and a window for automatic payments. AddTo creates the canvas, lets
 * AddLicenceNotices add the first two, adds the payment window itself and then puts the canvas
 * into the scene. Only the payment component is returned to the caller. Both windows come from
 * ListWindow and, like the banner, start hidden.
 */
namespace Korvane.Content;

/// <summary>The passing notices of bought licences and of the morning's automatic payments.</summary>
internal static class ManagementNotices
{
    private const float Fade = 0.35f;
    private const float Pause = 0.4f;

    /// <summary>
    /// A single template serves both windows, so their first lines look alike.
    /// </summary>
    private static readonly Template<UiText> Line = PagePieces.Rows(parent => parent.Label("", Typo.Strong));

    public static AutoPaidBillsCanvas AddTo(Scene scene)
    {
        var canvas = Ui.Screen("Management notices", CanvasOrder.Announcements);
        AddLicenceNotices(canvas);
        var (window, lines, first) = ListWindow(canvas, "Paid automatically", Icons.Receipt, Palette.Blue);
        window.At(Anchor.Left, 16, -70);
        var autoPaid = canvas.Owner.Add(new AutoPaidBillsCanvas
        {
            m_CanvasGroup = window,
            m_BillsContent = lines,
            m_BillInfoText = first,
            m_NegativeTextColor = Palette.Red,
            m_FadeInDuration = Fade,
            m_FadeOutDuration = Fade,
            m_LifetimeDuration = 7,
        });
        // The canvas joins the scene only after its notice components have been given their
        // controls.
        scene.Add(canvas.Owner);
        return autoPaid;
    }

    private static void AddLicenceNotices(UiCanvas canvas)
    {
        // Shared by the product window and the licence banner, so a change affects both. The
        // payment window has its own lifetime of 7.
        const float Lifetime = 4;
        var (window, lines, first) = ListWindow(canvas, "New in the market", Icons.Basket, Palette.Orange);
        canvas.Owner.Add(new NewProductLicenseCanvas
        {
            m_NewProductsMenu = window.At(Anchor.BottomRight, -24, 68),
            m_NewProductsContent = lines,
            m_FirstProductName = first,
            m_ProductTypeTextSize = 0.9f,
            m_ProductTypeColor = Palette.Muted,
            m_FadeInDuration = Fade,
            m_FadeOutDuration = Fade,
            m_WindowLifetime = Lifetime,
            m_LicenseQueueInterval = Pause,
        });

        var name = canvas.Notice("", Icons.Licence, Palette.Green);
        // Notice returns the text, so the banner around it is reached through the parent.
        // Position, width and hiding must apply to that parent, or the backdrop would stay behind.
        var banner = name.Rect.Parent!.At(Anchor.Bottom, 0, 68).Wide(420).Hidden();
        banner.Badge("Licence bought", Palette.Green);
        canvas.Owner.Add(new PurchasedLicenseIndicator
        {
            m_CanvasGroup = banner.Require<UiGroup>(),
            m_Text = name,
            m_FadeInDuration = Fade,
            m_FadeOutDuration = Fade,
            m_TextLifetime = Lifetime,
            m_QueueInterval = Pause,
        });
    }

    private static (UiGroup Window, Transform Lines, UiText First) ListWindow(
        Component canvas, string title, Texture icon, Color color)
    {
        var window = canvas.Card().Named(title).Wide(300).Backed(Palette.Paper, elevation: 8).Bordered(color, 2).Untouchable()
            .Hidden();
        var header = window.Row();
        header.Emblem(icon, color, 36);
        header.Label(title, Typo.Heading).Flex();
        var lines = window.Column(3);
        // The first line is built from the template here, because both callers need an existing
        // text in the list to hand to their component.
        return (window.Require<UiGroup>(), lines.Transform, lines.Owner.AddChild(Line.Build()).Require<UiText>());
    }
}
