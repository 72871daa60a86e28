/*
 * Keeps one prebuilt design per box size for each of two prints, so that a request only has to
 * create another carton from it.
 */
namespace Korvane.Content;

/// <summary>Taped cartons in every size: brown for goods, white for furniture.</summary>
public static class CartonModels
{
    private static readonly CartonDesign[] GoodsDesigns =
        Designs(new(Color.Hex(0xCFA36E), Color.Hex(0x5E3F22), Color.Hex(0xEBD3A0)));
    private static readonly CartonDesign[] FurnitureDesigns =
        Designs(new(Color.Hex(0xE4E0D6), Color.Hex(0x2F64B0), Color.Hex(0x6F9BD8)));

    public static CartonModel ForGoods(BoxSize size) => GoodsDesigns[(int)size].Create();

    public static CartonModel ForFurniture(BoxSize size) => FurnitureDesigns[(int)size].Create();

    /// <summary>
    /// Callers index the result with (int)size, which works only while the enum's values run from 0
    /// without gaps.
    /// </summary>
    private static CartonDesign[] Designs(CartonPrint print) =>
        [.. Enum.GetValues<BoxSize>().Select(size => new CartonDesign(CartonSizes.Outside(size), print))];
}
