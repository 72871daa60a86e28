namespace Korvane.Sdk;

public static partial class ABTestConfigure
{
    /// <summary>JSON: values laid over the cashier definitions, by list position.</summary>
    public static string CFCashiersData
    {
        get => Preferences.GetString("ab_cf_cashier");
        set => Preferences.SetString("ab_cf_cashier", value);
    }

    /// <summary>JSON: the customer spawn settings.</summary>
    public static string CFSpawnData
    {
        get => Preferences.GetString("ab_cf_spawn_customer");
        set => Preferences.SetString("ab_cf_spawn_customer", value);
    }

    /// <summary>A slot that takes a new product prices it at cost plus the optimum profit.</summary>
    public static bool IsSetPriceDefault
    {
        get => Preferences.GetBool("ab_is_set_price_default", false);
        set => Preferences.SetBool("ab_is_set_price_default", value);
    }

    /// <summary>JSON: the shipping time's limit and percentage.</summary>
    public static string CFTimeShipping
    {
        get => Preferences.GetString("ab_time_shipping");
        set => Preferences.SetString("ab_time_shipping", value);
    }

    /// <summary>Percent added to each checkout's store points.</summary>
    public static int CFPercentEXP
    {
        get => Preferences.GetInt("ab_percent_exp", 50);
        set => Preferences.SetInt("ab_percent_exp", value);
    }

    /// <summary>When to offer opening the store: 1 every morning, 2 on the second day only, else never.</summary>
    public static int CFOpenStoreWhenNextDay
    {
        get => Preferences.GetInt("ab_open_store_when_next_day", 1);
        set => Preferences.SetInt("ab_open_store_when_next_day", value);
    }

    /// <summary>Percent added to a price that the player never set.</summary>
    public static int CFPercentBonusPriceProductDefault
    {
        get => Preferences.GetInt("ab_percent_bonus_price_product_default", 15);
        set => Preferences.SetInt("ab_percent_bonus_price_product_default", value);
    }

    /// <summary>Seconds of real time for each energy point that comes back.</summary>
    public static int CFEnergyRecoveryTime
    {
        get => Preferences.GetInt("ab_energy_recovery_time", 300);
        set => Preferences.SetInt("ab_energy_recovery_time", value);
    }

    /// <summary>The balance at the very first start, when above 0.</summary>
    public static int CFBonusMoneyFirstOpenGame
    {
        get => Preferences.GetInt("ab_bonus_money_first_open_game", 80);
        set => Preferences.SetInt("ab_bonus_money_first_open_game", value);
    }

    /// <summary>Money offered when the second day begins.</summary>
    public static int CFBonusMoneyWhenCompletedTutorial
    {
        get => Preferences.GetInt("ab_bonus_money_when_completed_tutorial", 500);
        set => Preferences.SetInt("ab_bonus_money_when_completed_tutorial", value);
    }

    /// <summary>Each line of the market cart becomes an order of its own.</summary>
    public static bool CFShippingOptimize
    {
        get => Preferences.GetBool("ab_shipping_optimize", true);
        set => Preferences.SetBool("ab_shipping_optimize", value);
    }

    /// <summary>Customers inside the store are saved and restored.</summary>
    public static bool IsEnableSaveCustomer
    {
        get => Preferences.GetBool("ab_is_enable_save_customer", true);
        set => Preferences.SetBool("ab_is_enable_save_customer", value);
    }

    /// <summary>Most customers at once; 0 or less means no cap.</summary>
    public static int LimitActiveCustomer
    {
        get => Preferences.GetInt("ab_limit_active_customer", 6);
        set => Preferences.SetInt("ab_limit_active_customer", value);
    }

    /// <summary>Customers show bubbles about missing and overpriced products.</summary>
    public static bool IsEnableBubbleProduct
    {
        get => Preferences.GetBool("cf_enable_bubble_product", true);
        set => Preferences.SetBool("cf_enable_bubble_product", value);
    }

    /// <summary>The customer cap grows with the store level.</summary>
    public static bool IsEnableInsCustomerFollowDay
    {
        get => Preferences.GetBool("cf_enable_ins_customer", true);
        set => Preferences.SetBool("cf_enable_ins_customer", value);
    }

    /// <summary>Displays can be upgraded, from the second day on.</summary>
    public static bool IsEnableFurnitureUpgrade
    {
        get => Preferences.GetBool("cf_enable_furniture_upgrade", true);
        set => Preferences.SetBool("cf_enable_furniture_upgrade", value);
    }
}
