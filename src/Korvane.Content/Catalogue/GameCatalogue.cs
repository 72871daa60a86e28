namespace Korvane.Content;

/// <summary>
/// Puts the catalogue together, anew for each store scene. The stages that build products, cartons, furniture and staff
/// give the definitions their templates.
/// </summary>
public static class GameCatalogue
{
    public static IDManager Create()
    {
        List<ProductLicenseSO> licences = LicenceTable.Define();
        List<FurnitureSO> furniture = FurnitureTable.Define();
        return new IDManager
        {
            m_Products = [.. licences.SelectMany(licence => licence.Products)],
            m_BankCredits = CreditTable.Define(),
            m_ProductLicenses = licences,
            m_Furnitures = furniture,
            m_Displays = [.. furniture.OfType<DisplaySO>()],
            m_Sections = ExpansionTable.Sections(),
            m_StorageSections = ExpansionTable.StorageSections(),
            m_Cashiers = StaffTable.Cashiers(),
            m_Restockers = StaffTable.Restockers(),
            m_Boxes = BoxTable.Define(),
            m_CeilingPaintDecorDatas = PaintTable.Ceilings(),
            m_WallPaintDecorDatas = PaintTable.Walls(),
            m_FlooringPaintDecorDatas = PaintTable.Floors(),
        };
    }
}
