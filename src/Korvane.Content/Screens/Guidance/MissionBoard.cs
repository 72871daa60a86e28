/*
 * Builds the objectives' canvas with its six cards and returns a MissionSystem that holds their
 * canvases, counters and bars, along with the goals and the list of missions. The cards share one
 * slot on the screen, and UnderCard gives a second slot, 72 further along the vertical axis, for
 * something shown beside them. Build puts the canvas into the scene itself but leaves adding the
 * returned system to its caller.
 */
namespace Korvane.Content;

/// <summary>The objectives' cards, and the missions that they can show.</summary>
internal static class MissionBoard
{
    /// <summary>
    /// Checkout stands here twice, with 5 and with 30, so a mission's type alone does not identify
    /// its entry.
    /// </summary>
    private static readonly MissionDataSO RemoteSets = new(new MissionDataSO.MissionData(
        new(MissionType.Checkout, 5),
        new(MissionType.BuyProduct, 3),
        new(MissionType.BuyLicense, 1),
        new(MissionType.BuyFurniture, 1),
        new(MissionType.Checkout, 30),
        new(MissionType.BuySection, 1),
        new(MissionType.BuyStorage, 1)));

    /// <summary>The rest of the missions' slot.</summary>
    public static HudSlot UnderCard => HudSlot.Missions with { Offset = HudSlot.Missions.Offset + new Vector2(0, 72) };

    public static MissionSystem Build(Scene scene)
    {
        var canvas = BoardCanvas.Build("Objectives");
        // The canvas enters the scene inactive and its cards are hidden as well, so a card is seen
        // once both have been switched on.
        scene.Add(canvas.Owner.Inactive());
        var checkout = Card(canvas, Icons.Till, "Serve customers");
        var licence = Card(canvas, Icons.Licence, "Buy a product licence");
        var shelf = Card(canvas, Icons.Shelf, "Buy a new display");
        var section = Card(canvas, Icons.Expand, "Expand the store");
        var storage = Card(canvas, Icons.Warehouse, "Buy the storage room");
        // The one card without a bar: its Fill is null, and the system below is given no fill for
        // it. The other five keep the default, which is what makes the null-forgiving marks on
        // their Fill hold. Turning a bar off for one of them means dropping its fill below too.
        var product = Card(canvas, Icons.Truck, "Order products", hasBar: false);
        return new MissionSystem
        {
            m_MissionCanvas = canvas.Owner,
            m_CheckoutObjectiveCanvas = checkout.Canvas,
            m_CheckoutObjectiveFill = checkout.Fill!,
            m_CheckoutObjectiveCounter = checkout.Counter,
            m_LicenseObjectiveCanvas = licence.Canvas,
            m_LicenseObjectiveFill = licence.Fill!,
            m_LicenseObjectiveCounter = licence.Counter,
            m_ShelfObjectiveCanvas = shelf.Canvas,
            m_ShelfObjectiveFill = shelf.Fill!,
            m_ShelfObjectiveCounter = shelf.Counter,
            m_SecitonObjectiveCanvas = section.Canvas,
            m_SecitonObjectiveFill = section.Fill!,
            m_SecitonObjectiveCounter = section.Counter,
            m_StorageObjectiveCanvas = storage.Canvas,
            m_StorageObjectiveFill = storage.Fill!,
            m_StorageObjectiveCounter = storage.Counter,
            m_ProductObjectiveCanvas = product.Canvas,
            m_ProductObjectiveCounter = product.Counter,
            m_CheckoutObjectiveGoal = 10,
            m_LicenseObjectiveGoal = 1,
            m_ShelfObjectiveGoal = 1,
            m_SecitonObjectiveGoal = 1,
            m_StorageObjectiveGoal = 1,
            m_CompletedObjectiveTextColor = Palette.Green.Lighter(0.4f),
            m_CompletedObjectiveLifetime = 2.5f,
            m_MissionDataSo = RemoteSets,
        };
    }

    /// <summary>
    /// The cards are all placed in the same slot, which suits showing one at a time. The title
    /// flexes, which leaves the counter at the far end of the line, and the counter stays blank
    /// until it is given a text.
    /// </summary>
    private static ObjectiveBoard Card(UiCanvas canvas, Texture icon, string title, bool hasBar = true)
    {
        var card = canvas.Row(12, new Insets(10, 10, 14, 10)).Named("Objective").In(HudSlot.Missions)
            .Backed(Palette.Glass).Untouchable().Hidden();
        card.Emblem(icon, Palette.Orange, 42);
        var body = card.Column(5).Flex();
        var line = body.Row();
        line.Label(title, Typo.Small, Palette.Paper).Flex();
        var counter = line.Label("", Typo.Strong, Palette.Gold);
        var bar = hasBar ? body.ProgressBar(Palette.Gold, 8) : null;
        // Starts the bar empty; for a card without one, the assignment is skipped.
        bar?.FillAmount = 0;
        card.AsBoard();
        return new ObjectiveBoard(card.Owner, counter, bar);
    }
}
