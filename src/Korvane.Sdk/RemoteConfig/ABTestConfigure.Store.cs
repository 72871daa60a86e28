/*
 * Exposes the switches that tune the shop: its staff and customer data, prices, deliveries,
 * rewards and optional features. Every accessor forwards to the RemoteSwitches entry of the same
 * name, and no property here depends on another, so they can be read or set in any order. Types
 * are fixed by those entries: plain numbers and flags are ready for use, while the texts still
 * have to be parsed by whoever reads them.
 */
namespace Korvane.Sdk;

public static partial class ABTestConfigure
{
    /// <summary>
    /// Raw text, as are CFSpawnData and CFTimeShipping: a malformed value is not noticed here but
    /// where it is parsed.
    /// </summary>
    public static string CFCashiersData
    {
        get => RemoteSwitches.CFCashiersData.Value;
        set => RemoteSwitches.CFCashiersData.Value = value;
    }

    public static string CFSpawnData
    {
        get => RemoteSwitches.CFSpawnData.Value;
        set => RemoteSwitches.CFSpawnData.Value = value;
    }

    public static bool IsSetPriceDefault
    {
        get => RemoteSwitches.IsSetPriceDefault.Value;
        set => RemoteSwitches.IsSetPriceDefault.Value = value;
    }

    public static string CFTimeShipping
    {
        get => RemoteSwitches.CFTimeShipping.Value;
        set => RemoteSwitches.CFTimeShipping.Value = value;
    }

    /// <summary>
    /// A whole number of percent by its name, not a fraction; it is neither scaled nor clamped on
    /// the way through.
    /// </summary>
    public static int CFPercentEXP
    {
        get => RemoteSwitches.CFPercentEXP.Value;
        set => RemoteSwitches.CFPercentEXP.Value = value;
    }

    public static int CFOpenStoreWhenNextDay
    {
        get => RemoteSwitches.CFOpenStoreWhenNextDay.Value;
        set => RemoteSwitches.CFOpenStoreWhenNextDay.Value = value;
    }

    public static int CFPercentBonusPriceProductDefault
    {
        get => RemoteSwitches.CFPercentBonusPriceProductDefault.Value;
        set => RemoteSwitches.CFPercentBonusPriceProductDefault.Value = value;
    }

    public static int CFEnergyRecoveryTime
    {
        get => RemoteSwitches.CFEnergyRecoveryTime.Value;
        set => RemoteSwitches.CFEnergyRecoveryTime.Value = value;
    }

    /// <summary>
    /// Held apart from CFBonusMoneyWhenCompletedTutorial: changing one bonus leaves the other as it
    /// was.
    /// </summary>
    public static int CFBonusMoneyFirstOpenGame
    {
        get => RemoteSwitches.CFBonusMoneyFirstOpenGame.Value;
        set => RemoteSwitches.CFBonusMoneyFirstOpenGame.Value = value;
    }

    public static int CFBonusMoneyWhenCompletedTutorial
    {
        get => RemoteSwitches.CFBonusMoneyWhenCompletedTutorial.Value;
        set => RemoteSwitches.CFBonusMoneyWhenCompletedTutorial.Value = value;
    }

    public static bool CFShippingOptimize
    {
        get => RemoteSwitches.CFShippingOptimize.Value;
        set => RemoteSwitches.CFShippingOptimize.Value = value;
    }

    public static bool IsEnableSaveCustomer
    {
        get => RemoteSwitches.IsEnableSaveCustomer.Value;
        set => RemoteSwitches.IsEnableSaveCustomer.Value = value;
    }

    /// <summary>
    /// Passed on as stored, zero and negative numbers included, so the reader decides what those
    /// mean.
    /// </summary>
    public static int LimitActiveCustomer
    {
        get => RemoteSwitches.LimitActiveCustomer.Value;
        set => RemoteSwitches.LimitActiveCustomer.Value = value;
    }

    public static bool IsEnableBubbleProduct
    {
        get => RemoteSwitches.IsEnableBubbleProduct.Value;
        set => RemoteSwitches.IsEnableBubbleProduct.Value = value;
    }

    public static bool IsEnableInsCustomerFollowDay
    {
        get => RemoteSwitches.IsEnableInsCustomerFollowDay.Value;
        set => RemoteSwitches.IsEnableInsCustomerFollowDay.Value = value;
    }

    public static bool IsEnableFurnitureUpgrade
    {
        get => RemoteSwitches.IsEnableFurnitureUpgrade.Value;
        set => RemoteSwitches.IsEnableFurnitureUpgrade.Value = value;
    }
}
