namespace Korvane.Content;

/// <summary>Brings a fixture's slots to life, each with its own collider, label and price tag.</summary>
internal static class SlotTemplates
{
    /// <summary>The height of a card's picture, in pixels.</summary>
    private const float CardPixels = 56;

    /// <summary>
    /// Shorter on screen than this many rows of pixels, a card can't be read and is left blank. A fridge's cards, the
    /// smallest, are read from 6 m away in a window 720 rows high, and from twice as far in one twice as high.
    /// </summary>
    private const float ReadableRows = 5.8f;

    private const float CardDepth = 0.02f;

    private static readonly Vector2 StandingRoom = new(0.2f, 0.08f);
    private static readonly Vector3 BayInset = new(0.05f, 0.04f, 0.05f);

    /// <summary>The room of a bare slot, as a see-through cube of one metre.</summary>
    private static readonly Prop Bay = new(
        "Bay", kit => kit.Box(Vector3.Up / 2, Vector3.One, Palette.Gold.Lighter(0.4f).WithAlpha(0.3f)), Finishes.Glass);

    public static void ForDisplay(SlotModel slot) => slot.Root.Add(new DisplaySlot
    {
        m_Highlightable = MakeAimable(slot),
        m_PriceTag = PriceTag(slot.PriceTag!),
        m_Label = Label(slot.Label),
        m_InteractionPosition = slot.StandPoint.Transform,
        m_InteractionPositionMargin = StandingRoom,
        highlightObject = slot.EmptyMarker,
    });

    public static void ForRack(SlotModel slot) => slot.Root.Add(new RackSlot
    {
        m_Highlightable = MakeAimable(slot),
        m_Label = Label(slot.Label),
        m_InteractionPosition = slot.StandPoint.Transform,
        highlightObject = slot.EmptyMarker,
    });

    private static Highlightable MakeAimable(SlotModel slot)
    {
        slot.Root.Layer = Layers.Slot;
        slot.Root.Add(new BoxCollider { Center = slot.Aim.Center, Size = slot.Aim.Size, IsTrigger = true });
        var glow = Bay.Place(slot.EmptyMarker, Vector3.Up * 0.004f).Inactive();
        glow.Transform.LocalScale = slot.Space - BayInset;
        return slot.Root.Add(new Highlightable { m_RenderersToHighlight = [glow.Require<Renderer>()], Glow = glow });
    }

    private static PriceTag PriceTag(Placard card)
    {
        var price = Face(card).Label("", Typo.Display, Palette.Ink).Centered().Fill(new Insets(6, 0));
        return card.Anchor.Add(new PriceTag { m_PriceText = price });
    }

    private static Label Label(Placard card)
    {
        var row = Face(card).Row(2, new Insets(5, 0), Alignment.Center).Fill();
        return card.Anchor.Add(new Label
        {
            m_ProductIconImage = row.Picture(null, CardPixels - 4),
            m_ProductCount = row.Label("0", Typo.Display, Palette.Ink).Centered().Flex(),
        });
    }

    /// <summary>Makes a card aimable, hides it, and returns a canvas on its face.</summary>
    private static UiCanvas Face(Placard card)
    {
        var anchor = card.Anchor.Inactive();
        anchor.Layer = Layers.Label;
        anchor.Add(new BoxCollider { Size = new Vector3(card.Size, CardDepth), IsTrigger = true });
        anchor.Add(new Highlightable { m_RenderersToHighlight = [anchor.Require<Renderer>()] });
        var canvas = Ui.InWorld("Face", card.Size * CardPixels / card.Size.Y, card.Size.X, ReadableRows);
        anchor.AddChild(canvas.Owner);
        return canvas;
    }
}
