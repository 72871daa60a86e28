/*
 * Makes the lists of paint sets and of free or advert packs that the shop screens offer. Both
 * methods build new objects at each call, from the tables here and in PaintTable.
 */
namespace Korvane.Content;

/// <summary>What the decorator and the bank offer on the computer.</summary>
public static class ShopTable
{
    /// <summary>By set, from id 1 on. The first is a new store's own.</summary>
    private static readonly float[] LookPrices = [0, 150, 250, 400, 600, 900];

    /// <summary>
    /// The index ties four tables together: index 1 gives paint_2, a price of 150 and the reward
    /// "2:2:2". LookPrices and PaintIcons.Sets need an entry for every name, or the lookup throws.
    /// </summary>
    public static List<PaintItemDataSO> Looks() =>
    [
        .. PaintTable.SetNames.Select((name, index) => new PaintItemDataSO
        {
            Id = $"paint_{index + 1}",
            Name = name,
            TypeBuy = LookPrices[index] > 0 ? Enums.ETypeBuy.Money : Enums.ETypeBuy.Free,
            Price = LookPrices[index],
            IconItem = PaintIcons.Sets[index],
            Reward = new RewardPaint { TypeReward = Enums.ETypeReward.Decor, Value = $"{index + 1}:{index + 1}:{index + 1}" },
        }),
    ];

    public static List<PackDataSO> Packs() =>
    [
        Pack("money_free", Enums.ETypeBuy.Free, Enums.ETypeReward.Money, 40),
        Pack("money_advert", Enums.ETypeBuy.WatchAds, Enums.ETypeReward.Money, 50),
        Pack("energy_free", Enums.ETypeBuy.Free, Enums.ETypeReward.Energy, 10),
        Pack("energy_advert", Enums.ETypeBuy.WatchAds, Enums.ETypeReward.Energy, 15),
    ];

    /// <summary>
    /// One string serves as both Id and SkuId. Any kind other than Money gets the energy picture.
    /// </summary>
    private static PackDataSO Pack(string id, Enums.ETypeBuy typeBuy, Enums.ETypeReward kind, int value) => new(new PackData
    {
        Id = id,
        SkuId = id,
        TypeBuy = typeBuy,
        Rewards = [new Reward { TypeReward = kind, Value = value }],
        Icon = kind == Enums.ETypeReward.Money ? Pictures.Cash : Pictures.Energy,
        Fx = Pictures.Rays,
    });
}
