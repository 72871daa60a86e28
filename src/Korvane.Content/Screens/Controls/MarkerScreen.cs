namespace Korvane.Content;

/// <summary>The markers that point at things in the store.</summary>
internal static class MarkerScreen
{
    private const float Size = 52;

    private static readonly Curve Pulse = new((0, 0), (0.5f, 1), (1, 0));

    public static SceneObject Build()
    {
        var canvas = Ui.Screen("Markers", CanvasOrder.Markers);
        var objective = new MarkDetails("Objective", Icons.Flag, Palette.Paper, Vector3.One, Vector2.Zero, hideDistance: 1);
        var advert = new MarkDetails("Advert", Icons.Gift, Palette.Paper, Vector3.One, Vector2.Zero, hideDistance: 3);
        canvas.Owner.Add(new UIGameMark
        {
            m_MarksData = new MarkListBase([objective, advert]),
            m_StaticMark = WithArrow(canvas, objective, Palette.Blue),
            m_AdsMark = WithArrow(canvas, advert, Palette.Orange),
            m_LootBoxMark = new MarkContainer(Hand(canvas)) { MinDistanceView = 0 },
            m_UIMarkSimplePrefab =
                new Template<UIMarkViewBase>(() => Ui.Detached(parent => Disc(parent, "Marker", Palette.Teal))),

            // The rim of the view, below the HUD's top row and with room for the arrow beyond: the middle is where the
            // player looks and reads, and a marker there would sit on the signs and the print of what stands in view.
            m_RectView = new Rect(0.08f, 0.1f, 0.84f, 0.6f),
            ArrowDistance = 46,
        });
        return canvas.Owner;
    }

    private static MarkContainer WithArrow(UiCanvas canvas, MarkDetails style, Color color)
    {
        var arrow = canvas.Area($"{style.markType} arrow").Sized(Size, Size).Hidden();
        arrow.Icon(Icons.Up, 46, Palette.Paper);
        arrow.Icon(Icons.Up, 36, color);
        return new MarkContainer(Disc(canvas, $"{style.markType} marker", color), null, style) { arrowRect = arrow };
    }

    private static UIMarkView Disc(Component parent, string name, Color color)
    {
        var disc = parent.Shape(color, UiImage.Round).Named(name).Sized(Size, Size).Bordered(Palette.Paper, 3);
        return disc.Owner.Add(new UIMarkView
        {
            m_Image = disc.Icon(Icons.Flag, Size * 0.56f, Palette.Paper),
            m_CanvasGroup = disc.Owner.Add(new UiGroup { Alpha = 0, BlocksPointer = false }),
            m_ColorA = Palette.Paper,
            m_ColorB = Palette.Gold.Lighter(0.3f),
            m_Curve = Pulse,
        });
    }

    private static UIMarkViewBase Hand(UiCanvas canvas)
    {
        var tip = canvas.Area("Hand marker").Sized(1, 1);
        return tip.Owner.Add(new UIMarkViewBase
        {
            m_Image = tip.Hand(),
            m_CanvasGroup = tip.Owner.Add(new UiGroup { Alpha = 0, BlocksPointer = false }),
        });
    }
}
