/*
 * Draws one pack's pictures and amount and passes a click on its button to whoever listens to
 * OnBuyPackEvent. BankServices sets UptoBonusReward, then calls Init; after a later bonus change
 * it calls UpdateUI. The card gives no rewards itself.
 */
namespace Korvane.Store;

/// <summary>The card of one pack.</summary>
public sealed class ItemPack : Component
{
    public required PackDataSO _packDataSO;
    public required UiImage packIcon;
    public required UiText valueText;
    public required UiButton buyBtn;
    public required UiText requireText;
    public required UiImage backgroundItem;
    public required UiImage fxBGItem;

    public event Action<PackData>? OnBuyPackEvent;

    /// <summary>The share of the base amount that comes on top.</summary>
    public float UptoBonusReward { get; set; }

    public PackData CurrentPackData => _packDataSO.PackData;

    public void Init()
    {
        // Removing first keeps a second Init from raising the event twice per click.
        buyBtn.Clicked -= OnClickBuyPack;
        buyBtn.Clicked += OnClickBuyPack;
        UpdateUI();
    }

    public void UpdateUI()
    {
        var pack = CurrentPackData;
        packIcon.Texture = pack.Icon;
        backgroundItem.Texture = pack.Background;
        fxBGItem.Texture = pack.Fx;
        if (pack.TypeBuy is Enums.ETypeBuy.Free or Enums.ETypeBuy.WatchAds)
        {
            requireText.Text = "Free";
        }

        // A first reward of value 50 and amount 1 with a bonus of 0.2 shows "+60"; an empty reward
        // list shows nothing.
        valueText.Text =
            pack.Rewards is [var shown, ..] ? $"+{BankServices.WithBonus(shown.Value * shown.Amount, UptoBonusReward)}" : "";
    }

    public void OnClickBuyPack() => OnBuyPackEvent?.Invoke(CurrentPackData);
}
