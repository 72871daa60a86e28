/*
 * Collects the scene objects of the objective cards and maps each MissionType to an
 * ObjectiveBoard. The chain and the remote missions look their card up in Boards, and the remote
 * ones also loop over it to close every card.
 */
namespace Korvane.Store;

// A card for each kind of objective, shared by the fixed chain and the remote missions.
public sealed partial class MissionSystem
{
    public required SceneObject m_CheckoutObjectiveCanvas;
    public required UiImage m_CheckoutObjectiveFill;
    public required UiText m_CheckoutObjectiveCounter;

    public required SceneObject m_LicenseObjectiveCanvas;
    public required UiImage m_LicenseObjectiveFill;
    public required UiText m_LicenseObjectiveCounter;

    public required SceneObject m_ShelfObjectiveCanvas;
    public required UiImage m_ShelfObjectiveFill;
    public required UiText m_ShelfObjectiveCounter;

    public required SceneObject m_SecitonObjectiveCanvas;
    public required UiImage m_SecitonObjectiveFill;
    public required UiText m_SecitonObjectiveCounter;

    public required SceneObject m_StorageObjectiveCanvas;
    public required UiImage m_StorageObjectiveFill;
    public required UiText m_StorageObjectiveCounter;

    /// <summary>
    /// Has no bar, so its board gets a null Fill and shows progress by the counter alone.
    /// </summary>
    public required SceneObject m_ProductObjectiveCanvas;
    public required UiText m_ProductObjectiveCounter;

    /// <summary>
    /// Built at the first read and then kept. Each board notes its counter's colour when it is
    /// built, which therefore happens before Celebrate can recolour it. A MissionType without an
    /// entry here would make the lookups throw.
    /// </summary>
    private Dictionary<MissionType, ObjectiveBoard> Boards => field ??= new()
    {
        [MissionType.Checkout] = new(m_CheckoutObjectiveCanvas, m_CheckoutObjectiveCounter, m_CheckoutObjectiveFill),
        [MissionType.BuyLicense] = new(m_LicenseObjectiveCanvas, m_LicenseObjectiveCounter, m_LicenseObjectiveFill),
        [MissionType.BuyFurniture] = new(m_ShelfObjectiveCanvas, m_ShelfObjectiveCounter, m_ShelfObjectiveFill),
        [MissionType.BuySection] = new(m_SecitonObjectiveCanvas, m_SecitonObjectiveCounter, m_SecitonObjectiveFill),
        [MissionType.BuyStorage] = new(m_StorageObjectiveCanvas, m_StorageObjectiveCounter, m_StorageObjectiveFill),
        [MissionType.BuyProduct] = new(m_ProductObjectiveCanvas, m_ProductObjectiveCounter, Fill: null),
    };
}
