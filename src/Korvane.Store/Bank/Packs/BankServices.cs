/*
 * Hands out money and energy packs and decides which card of each kind is visible. Setup collects
 * the cards, gives them the bonus and listens for their clicks; BuyPack then gives a free pack at
 * once or an advert pack from the advert's callback. The taken flags live in Preferences and are
 * cleared by the real calendar, whereas the bonus grows with the game's days. After a free pack is
 * taken, its card gives way to the advert card of the same kind.
 */
namespace Korvane.Store;

/// <summary>The page of money and energy packs: each is free once a calendar day, and after that comes for an advert.</summary>
public sealed class BankServices : ComputerPage
{
    private const string MoneyTakenKey = "pack_money_free";
    private const string EnergyTakenKey = "pack_energy_free";
    private const string ResetDayKey = "free_first_reward_day";
    private const string AdvertPlacement = "buy_pack_in_bank_services";
    private const string RewardPlacement = "BANK_SERVICES";
    private const float BonusPerDay = 0.2f;
    /// <summary>
    /// A bonus of 3 adds three times the base amount, so the most a pack pays is four times its
    /// base.
    /// </summary>
    private const float MaxBonus = 3;

    private List<ItemPack> _listItemPack = [];
    private float UptoBonusReward;

    public static bool HasFreePack => !Preferences.GetBool(MoneyTakenKey) || !Preferences.GetBool(EnergyTakenKey);

    /// <summary>
    /// Day 1 gives 0, day 6 gives 1, and from day 16 on it stays at 3.
    /// </summary>
    private static float TodaysBonus => MathF.Min((DayCycleManager.Instance.CurrentDay - 1) * BonusPerDay, MaxBonus);

    public static int WithBonus(int quantity, float bonus) => quantity + Maths.RoundToInt(bonus * quantity);

    public void Setup()
    {
        // Inactive cards are included because ShowOneCardOfEachKind hides some, and those must be
        // found again.
        _listItemPack = Owner.GetAllBelow<ItemPack>(includeInactive: true);
        foreach (var card in _listItemPack)
        {
            card.UptoBonusReward = UptoBonusReward;
            // Init draws the amount, so the bonus has to be set before it.
            card.Init();
            // Removed before it is added, so a repeated Setup leaves one handler and a click pays
            // once.
            card.OnBuyPackEvent -= BuyPack;
            card.OnBuyPackEvent += BuyPack;
        }

        UpdateItemPack();
    }

    /// <summary>Brings the free packs back if the day of the month has changed.</summary>
    public void UpdateItemPack()
    {
        var today = WallClock.Now.Day;
        // With no day saved, the default differs from today, so the first run clears the flags and
        // stores the day.
        if (Preferences.GetInt(ResetDayKey, today - 1) != today)
        {
            Preferences.SetBool(MoneyTakenKey, false);
            Preferences.SetBool(EnergyTakenKey, false);
            Preferences.SetInt(ResetDayKey, today);
        }

        ShowOneCardOfEachKind();
    }

    public void BuyPack(PackData currentPackData)
    {
        // A pack without rewards, or with another way of buying, matches neither case and does
        // nothing.
        switch (currentPackData)
        {
            case { Rewards.Count: > 0, TypeBuy: Enums.ETypeBuy.Free }:
                TakeFreePack(currentPackData);
                break;
            case { Rewards.Count: > 0, TypeBuy: Enums.ETypeBuy.WatchAds }:
                GameAdverts.ShowRewarded(AdvertPlacement, () => GiveAdvertPack(currentPackData));
                break;
        }
    }

    public void GiveRewards(IEnumerable<Reward> rewards, int xBonus)
    {
        foreach (var reward in rewards)
        {
            // On day 3 the bonus is 0.4, so an amount of 2 with a value of 50 and xBonus 1 pays
            // 100 + 40 = 140.
            var quantity = WithBonus(xBonus * reward.Amount * reward.Value, TodaysBonus);
            if (reward.TypeReward == Enums.ETypeReward.Money)
            {
                MoneyManager.Instance.MoneyTransition(quantity, MoneyManager.TransitionType.BONUS, RewardPlacement);
            }
            else if (reward.TypeReward == Enums.ETypeReward.Energy)
            {
                MoneyManager.Instance.EnergyTransition(quantity, MoneyManager.TransitionType.BONUS, RewardPlacement);
            }
        }

        SFXManager.Instance.PlayCheckoutSFX();
    }

    protected override void WhenStarted()
    {
        UptoBonusReward = TodaysBonus;
        DayCycleManager.Instance.OnDayFinished += RaiseBonus;
        Setup();
    }

    /// <summary>
    /// The kind comes from the pack's first reward; null, as for a pack without rewards, means no
    /// flag is kept and the card's visibility is left alone.
    /// </summary>
    private static string? TakenKeyOf(PackData pack) => pack.Kind switch
    {
        Enums.ETypeReward.Money => MoneyTakenKey,
        Enums.ETypeReward.Energy => EnergyTakenKey,
        _ => null,
    };

    private void TakeFreePack(PackData pack)
    {
        GiveRewards(pack.Rewards, 1);
        if (TakenKeyOf(pack) is { } key)
        {
            Preferences.SetBool(key, true);
        }

        ShowOneCardOfEachKind();
    }

    private void GiveAdvertPack(PackData pack)
    {
        GiveRewards(pack.Rewards, 1);
        FIRhelper.logEvent("ads_reward_bank_services");
        APIHub.Instance.InsTotalGiftShow(AdvertPlacement);
    }

    private void ShowOneCardOfEachKind()
    {
        foreach (var card in _listItemPack)
        {
            var pack = card.CurrentPackData;
            if (TakenKeyOf(pack) is { } key && pack.TypeBuy is Enums.ETypeBuy.Free or Enums.ETypeBuy.WatchAds)
            {
                // While the flag is false the free card is active and the advert card hidden; once
                // it is true they swap.
                card.Owner.SetActive(Preferences.GetBool(key) == (pack.TypeBuy == Enums.ETypeBuy.WatchAds));
            }
        }
    }

    private void RaiseBonus()
    {
        UptoBonusReward = MathF.Min(UptoBonusReward + BonusPerDay, MaxBonus);
        foreach (var card in _listItemPack)
        {
            card.UptoBonusReward = UptoBonusReward;
            // Setting the bonus does not redraw the card, so the new amount needs this call.
            card.UpdateUI();
        }
    }
}
