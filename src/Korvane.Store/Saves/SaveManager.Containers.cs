namespace Korvane.Store;

// The members' names and order are the save files' format.
public sealed partial class SaveManager
{
    /// <summary>The store itself: money, level and everything that stands in it.</summary>
    public sealed class ProgressionContainer
    {
        public List<int> UnlockedLicenses { get; set; } = [];
        public List<LoanData> LoanDatas { get; set; } = [];
        public float Money { get; set; } = 50;
        public int Energy { get; set; } = 100;
        public MarketShoppingCart.CartData CartData { get; set; } = new();
        public List<BoxData> BoxDatas { get; set; } = [];
        public List<FurnitureBoxData> FurnitureBoxDatas { get; set; } = [];
        public List<DisplayData> DisplayDatas { get; set; } = [];
        public List<RackData> RackDatas { get; set; } = [];
        public List<CheckoutData> CheckoutDatas { get; set; } = [];
        public DailyStatisticsData DailyStatisticsData { get; set; } = new();
        public List<FurnitureData> FurnitureDatas { get; set; } = [];
        public TransformData ComputerTransform { get; set; } = new();
        public int LastDayPricesChanged { get; set; } = 1;
        public bool MysteryBox { get; set; }
        public int CompletedCheckoutCount { get; set; }
        public int CurrentStorePoint { get; set; }
        public int CurrentStoreLevel { get; set; } = 1;

        /// <summary>Store sections bought.</summary>
        public int StoreUpgradeLevel { get; set; }
        public bool IsStoreOpen { get; set; }
        public List<CustomerData> CustomerDatas { get; set; } = [];
    }

    /// <summary>The player's settings and the store's name.</summary>
    public sealed class SettingsContainer
    {
        public const float DefaultSensitivity = 0.5f;

        public int QualitySetting { get; set; } = 1;
        public int ResolutionSetting { get; set; } = -1;
        public int LanguageSetting { get; set; } = -1;
        public bool FullScreen { get; set; } = true;
        public float MouseSensitivity { get; set; } = DefaultSensitivity;
        public bool InvertYAxis { get; set; }
        public bool InvertXAxis { get; set; }
        public bool IsSoundEnable { get; set; } = true;
        public bool IsMusicEnable { get; set; } = true;
        public bool IsVibrateEnable { get; set; } = true;
        public int FOV { get; set; } = 60;
        public string NameStore { get; set; } = "";
    }

    /// <summary>How far the first day's guidance has come, and which one-off hints were shown.</summary>
    public sealed class OnboardingContaioner
    {
        public int Step { get; set; }
        public bool LightsTutorial { get; set; }
        public bool OverChange { get; set; }
        public bool CompletedShelfObjective { get; set; }
    }

    /// <summary>The price lists.</summary>
    public sealed class PriceContainer
    {
        /// <summary>Today's market costs.</summary>
        public List<Pricing> Prices { get; set; } = [];
        public List<Pricing> PricesSetByPlayer { get; set; } = [];
        public List<Pricing> AverageCosts { get; set; } = [];
        public List<Pricing> DailyPriceChanges { get; set; } = [];
        public List<Pricing> PreviousPrices { get; set; } = [];
    }

    /// <summary>What the store owes.</summary>
    public sealed class ExpensesData
    {
        public float CurrentDayBillAmount { get; set; }
        public List<PlayerPaymentData> Bills { get; set; } = [];
        public List<PlayerPaymentData> Rents { get; set; } = [];
        public List<PlayerPaymentData> LoanRepayments { get; set; } = [];
    }

    /// <summary>The ids of the hired staff.</summary>
    public sealed class EmployeesData
    {
        public List<int> CashiersData { get; set; } = [];
        public List<int> RestockersData { get; set; } = [];
    }

    /// <summary>The storage room.</summary>
    public sealed class StorageData
    {
        public bool Purchased { get; set; }
        public int StorageLevel { get; set; }
    }

    /// <summary>The looks owned and the one applied, each as "ceiling:wall:floor".</summary>
    public sealed class DecorStoreData
    {
        private const string FirstLook = "1:1:1";

        public List<string> PaintsData { get; set; } = [FirstLook];
        public string CurrentSelectPaint { get; set; } = FirstLook;
    }

    /// <summary>Seconds of game time for which a place shows no further interstitial. Comes from a remote switch.</summary>
    public sealed class TimeDelay
    {
        public float TimeDelayCloseComputer { get; set; }
        public float TimeDelayCloseSetPrice { get; set; }
        public float TimeDelayCloseCheckout { get; set; }
    }
}
