/*
 * Holds the definition lists and looks entries up by id through the shared Find, which returns
 * null when nothing matches. KnownProduct throws instead, for callers that cannot go on without a
 * product. At the start LoadDataConfig overwrites the cashiers' terms in place, so whoever reads a
 * cashier definition afterwards sees the remote values.
 */
namespace Korvane.Store;

/// <summary>The catalogue: every definition of the game, found by id.</summary>
public sealed partial class IDManager : SceneSingleton<IDManager>
{
    public required List<ProductSO> m_Products;
    public required List<BankCreditSO> m_BankCredits;
    public required List<ProductLicenseSO> m_ProductLicenses;

    /// <summary>All furniture, the displays, racks and checkouts included.</summary>
    public required List<FurnitureSO> m_Furnitures;
    /// <summary>
    /// Searched by type in DisplayIDByType; FurnitureSO looks only in the list of all furniture, so
    /// a display has to be in both to be found both ways.
    /// </summary>
    public required List<DisplaySO> m_Displays;

    /// <summary>In the order of purchase.</summary>
    public required List<SectionSO> m_Sections;

    /// <summary>In the order of purchase.</summary>
    public required List<StorageSO> m_StorageSections;
    /// <summary>
    /// The order matters: remote terms are matched by position and not by id, so moving a cashier
    /// gives it another's terms.
    /// </summary>
    public required List<CashierSO> m_Cashiers;
    public required List<RestockerSO> m_Restockers;
    public required List<BoxSO> m_Boxes;
    public required List<PaintDecorDataSO> m_CeilingPaintDecorDatas;
    public required List<PaintDecorDataSO> m_WallPaintDecorDatas;
    public required List<PaintDecorDataSO> m_FlooringPaintDecorDatas;

    /// <summary>
    /// These properties expose the lists themselves under a read-only type, not copies.
    /// </summary>
    public IReadOnlyList<ProductSO> Products => m_Products;
    public IReadOnlyList<FurnitureSO> Furnitures => m_Furnitures;
    public IReadOnlyList<SectionSO> Sections => m_Sections;
    public IReadOnlyList<BankCreditSO> Loans => m_BankCredits;
    public IReadOnlyList<StorageSO> StorageSections => m_StorageSections;
    public IReadOnlyList<BoxSO> Boxes => m_Boxes;
    public IReadOnlyList<PaintDecorDataSO> CeilingPaintDecorDatas => m_CeilingPaintDecorDatas;
    public IReadOnlyList<PaintDecorDataSO> WallPaintDecorDatas => m_WallPaintDecorDatas;
    public IReadOnlyList<PaintDecorDataSO> FlooringPaintDecorDatas => m_FlooringPaintDecorDatas;

    public ProductSO? ProductSO(int id) => Find(m_Products, id, "ProductSO");

    /// <summary>For an id that came out of the catalogue itself.</summary>
    public ProductSO KnownProduct(int id) =>
        ProductSO(id) ?? throw new ArgumentOutOfRangeException(nameof(id), id, "No such product.");

    public FurnitureSO? FurnitureSO(int id) => Find(m_Furnitures, id, "FurnitureSO");

    public ProductLicenseSO? ProductLicenseSO(int id) => Find(m_ProductLicenses, id, "ProductLicenseSO");

    public SectionSO? SectionSO(int id) => Find(m_Sections, id, "SectionSO");

    public StorageSO? StorageSO(int id) => Find(m_StorageSections, id, "StorageSO");

    public BankCreditSO? BankCreditSO(int id) => Find(m_BankCredits, id, "Bank Credit");

    public CashierSO? CashierSO(int id) => Find(m_Cashiers, id, "CashierSO");

    public RestockerSO? RestockerSO(int id) => Find(m_Restockers, id, "RestockerSO");

    public BoxSO? BoxSO(int id) => Find(m_Boxes, id, "BoxSO");

    /// <summary>
    /// Each surface has its own list, so a finish id need only be unique within its surface.
    /// </summary>
    public PaintDecorDataSO? CeilingPaintDecorDataSO(int id) => Find(m_CeilingPaintDecorDatas, id, "Ceiling");

    public PaintDecorDataSO? WallPaintDecorDataSO(int id) => Find(m_WallPaintDecorDatas, id, "Wall");

    public PaintDecorDataSO? FlooringPaintDecorDataSO(int id) => Find(m_FlooringPaintDecorDatas, id, "Flooring");

    public int DisplayIDByType(DisplayType type)
    {
        // The first display of the type in list order wins.
        if (m_Displays.Find(display => display.DisplayType == type) is { } found)
        {
            return found.ID;
        }

        Log.Error($"A display reference with type of {type} is missing from IDManager");
        return IDefinition.NoID;
    }

    /// <summary>Lays the remote terms over the cashiers, by position in the list.</summary>
    public void LoadDataConfig()
    {
        // A setting that yields null becomes an empty array, which leaves every cashier's terms
        // unchanged.
        var remote = SaveJson.ParseSwitch<CashierTerms[]>(ABTestConfigure.CFCashiersData) ?? [];
        // Zip stops at the shorter side: with three cashiers and two remote entries, the third
        // cashier keeps its own terms.
        foreach (var (cashier, terms) in m_Cashiers.Zip(remote))
        {
            (cashier.HiringCost, cashier.DailyWage, cashier.RequiredStoreLevel, cashier.CheckoutGoalToUnlock) = terms;
        }
    }

    protected override void WhenStarted() => LoadDataConfig();

    /// <summary>
    /// Scans from the front, so the first of two entries with the same id is returned and the later
    /// one is never reached.
    /// </summary>
    private static T? Find<T>(List<T> definitions, int id, string kind) where T : class, IDefinition
    {
        foreach (T definition in definitions)
        {
            if (definition.ID == id)
            {
                return definition;
            }
        }

        // NoID is a normal value in saved records, so it gives null without an error; any other
        // unmatched id is logged.
        if (id != IDefinition.NoID)
        {
            Log.Error($"Couldn't find any {kind} with id: {id}");
        }

        return null;
    }

    /// <summary>
    /// LoadDataConfig unpacks these by position. Swapping the two floats or the two ints here would
    /// still compile but would mix up the terms.
    /// </summary>
    private readonly record struct CashierTerms(
        float HiringCost, float DailyWage, int RequiredStoreLevel, int CheckoutGoalToUnlock);
}
