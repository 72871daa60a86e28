namespace Korvane.Sdk;

/// <summary>The interstitials and rewarded adverts still allowed today, kept across runs.</summary>
internal sealed class DailyCaps(ObjectAdsCf config)
{
    private const string FullsLeftKey = "mem_ads_count_showFull";
    private const string GiftsLeftKey = "mem_ads_count_showGift";

    public int FullsLeft { get; private set; }

    public int GiftsLeft { get; private set; }

    /// <summary>The day's full allowance, before the stored counts are known.</summary>
    public void StartFull() => (FullsLeft, GiftsLeft) = (config.fullTotalOfday, config.giftTotalOfday);

    /// <summary>A new day starts both counts afresh.</summary>
    public void Load(bool isNewDay)
    {
        if (isNewDay)
        {
            SdkUtil.logd("ads helper reset TotalShowGift");
            Preferences.SetInt(FullsLeftKey, config.fullTotalOfday);
            Preferences.SetInt(GiftsLeftKey, config.giftTotalOfday);
        }

        FullsLeft = Preferences.GetInt(FullsLeftKey, config.fullTotalOfday);
        GiftsLeft = Preferences.GetInt(GiftsLeftKey, config.giftTotalOfday);
    }

    public void TakeFull()
    {
        if (FullsLeft > 0)
        {
            Preferences.SetInt(FullsLeftKey, --FullsLeft);
        }
    }

    public void TakeGift()
    {
        if (GiftsLeft > 0)
        {
            Preferences.SetInt(GiftsLeftKey, --GiftsLeft);
        }
    }
}
