namespace Korvane.Store;

/// <summary>The price menu. Raising a price costs energy; lowering it is free.</summary>
public sealed partial class SettingPriceCanvas : SceneSingleton<SettingPriceCanvas>
{
    private const float RaisePerEnergyUnit = 0.45f;
    private const float SliderMargin = 0.3f;
    private const float LeastHeadroom = 1;
    private const float SliderStep = 0.01f;

    public PricingInteraction? m_PricingInteraction;
    public required SceneObject m_Menu;
    public required UiImage m_ProductIcon;
    public required UiText m_ProductName;
    public required UiText m_AvgCostText;
    public required UiText m_MarketPriceText;
    public required UiText m_ProfitText;
    public required Color m_ProfitColor;
    public required Color m_LossColor;
    public required SliderCustom m_PriceSlider;
    public required UiText m_PriceText;
    public required UiText m_EnergyPriceText;

    private int m_CurrentProductID;
    private float currentPrice;
    private float oldPrice;
    private float profit;
    private int energyPrice;
    private bool listensToSlider;

    public bool IsEnable => m_Menu.IsActiveSelf;

    public PriceTag? CurrentPriceTag { get; private set; }

    public bool Enable
    {
        set
        {
            m_Menu.SetActive(value);
            PlayerController.Instance.EnableController(!value, true);
            CurrentPriceTag = value ? CurrentPriceTag : null;
        }
    }

    private static PriceManager Prices => PriceManager.Instance;

    public void OpenMenu(PriceTag tag)
    {
        if (tag.DisplaySlot is not { ProductID: > 0 } slot)
        {
            return;
        }

        CurrentPriceTag = tag;
        m_CurrentProductID = slot.ProductID;
        var product = IDManager.Instance.KnownProduct(m_CurrentProductID);
        var recommended = Prices.RecommendedPrice(m_CurrentProductID);
        m_ProductIcon.Texture = product.ProductIcon;
        m_ProductName.Text = product.ProductName;
        m_AvgCostText.ShowMoney(Prices.AverageCost(m_CurrentProductID));
        m_MarketPriceText.ShowMoney(recommended);
        Enable = true;

        oldPrice = Prices.CurrentPricesSetByPlayer(m_CurrentProductID) is var own and > 0 ? own : recommended;
        SetUpSlider(recommended);
        FIRhelper.logEvent("set_price_open");
    }

    /// <summary>Shows what a price would earn and cost; nothing is stored until it is confirmed.</summary>
    public void SetPrice(float price)
    {
        currentPrice = price.RoundToCents();
        m_PriceText.ShowMoney(OrSellingPrice(currentPrice));
        UpdateProfit(currentPrice);
        UpdateEnergyPrice(currentPrice);
    }

    /// <summary>Stores a typed price at once and free of charge.</summary>
    public void SetPrice(string text)
    {
        if (TypedPrice(text) is { } price)
        {
            // The menu goes on from the typed price, or confirming would put the slider's back.
            oldPrice = m_PriceSlider.Value = price;
            SetPrice(price);
            Prices.PriceSet(new Pricing(m_CurrentProductID, currentPrice));
        }
    }

    /// <summary>Shows the price being typed and what it would earn, so that the player sees them before the typing ends.</summary>
    public void PreviewTypedPrice(string text)
    {
        var price = TypedPrice(text) ?? currentPrice;
        m_PriceText.ShowMoney(OrSellingPrice(price));
        UpdateProfit(price);
    }

    private static float? TypedPrice(string text) =>
        text.TryParseToFloat().RoundToCents() is var price and > 0 && float.IsFinite(price) ? price : null;

    public void UpdateProfit(float price)
    {
        price = OrSellingPrice(price);
        if (price < 0)
        {
            m_ProfitText.Text = "$-";
            m_ProfitText.Color = Color.White;
            return;
        }

        profit = price - Prices.AverageCost(m_CurrentProductID);
        m_ProfitText.ShowMoney(profit);
        m_ProfitText.Color = profit > 0 ? m_ProfitColor : profit < 0 ? m_LossColor : Color.White;
    }

    public void UpdateEnergyPrice(float price)
    {
        energyPrice = Math.Max(0, Maths.FloorToInt((price - oldPrice) / RaisePerEnergyUnit));
        m_EnergyPriceText.Text = $"{energyPrice}";
        m_EnergyPriceText.Color = MoneyManager.Instance.Energy >= energyPrice ? Color.White : Color.Red;
    }

    private void SetUpSlider(float recommended)
    {
        var cost = Prices.CurrentCost(m_CurrentProductID);
        var lowest = cost - cost * SliderMargin;
        var highest = recommended + MathF.Max(recommended * SliderMargin, LeastHeadroom);

        // The slider keeps every callback that it is given, and calls back with the start value straight away.
        m_PriceSlider.AddEventChangeValue(listensToSlider ? null : SetPrice, lowest, highest, SliderStep, oldPrice);
        listensToSlider = true;
    }

    private float OrSellingPrice(float price) => price > 0 ? price : Prices.SellingPrice(m_CurrentProductID);
}
