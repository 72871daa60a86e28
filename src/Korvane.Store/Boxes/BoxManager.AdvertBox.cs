/*
 * Runs a repeating offer of a free product box for watching an advert. WhenStarted takes the
 * delays from the remote setting and starts the OfferBoxes routine, at once or when onboarding
 * completes. Each round waits, places a box through StartOffer, counts down on the HUD, then
 * withdraws the box through EndOffer. The list of advert boxes is the shared state: StartOffer
 * adds, EndOffer removes, and AdvertBox searches it to tell whether another may be placed.
 */
using System.Text.Json;

namespace Korvane.Store;

public sealed partial class BoxManager
{
    private readonly List<Box> listBoxAdsInMap = [];
    private Routine? crAutoSpawnBoxAds;
    /// <summary>
    /// The whole second last written to the label. The routine never passes a time below zero, so
    /// -1 makes its first update write.
    /// </summary>
    private int shownSeconds = -1;

    public required Transform boxSpawnPosition { get; init; }

    /// <summary>Glows while an advert box waits.</summary>
    public required SceneObject fxBoxAds { get; init; }

    /// <summary>What the HUD's marker points at.</summary>
    public required Transform iconAds { get; init; }

    public required UiText m_TimeCountDownText { get; init; }

    /// <summary>Game seconds before an advert box is placed.</summary>
    public float timeDelayShowBox { get; private set; } = 60;

    /// <summary>Game seconds for which it waits to be taken.</summary>
    public float timeDelayHideBox { get; private set; } = 90;

    /// <summary>The advert box that is waiting, if any.</summary>
    public Box? AdvertBox => listBoxAdsInMap.Find(box => box.IsWatchAds);

    public bool CanSpawnBoxAcd => AdvertBox is null;

    /// <summary>
    /// The casts drop fractions, so 90 gives 01:30 and 59.9 gives 00:59.
    /// </summary>
    public static string FormatTime(float timeCountdown) => $"{(int)(timeCountdown / 60):00}:{(int)(timeCountdown % 60):00}";

    /// <summary>Starts the wait for the next advert box afresh.</summary>
    public void AutoSpawnBoxAds()
    {
        // Without this stop, the earlier loop would go on beside the new one.
        crAutoSpawnBoxAds?.Stop();
        crAutoSpawnBoxAds = StartRoutine(OfferBoxes());
    }

    public void OnPickUpBox(Box currentBox)
    {
        if (currentBox.IsWatchAds)
        {
            EndOffer(currentBox);
        }
    }

    public void ActiveFxBoxAds(bool state) => fxBoxAds.SetActive(state);

    public void UpdateUITimer(float time)
    {
        // The countdown calls this every frame, but the text is rebuilt only when the whole second
        // changes.
        if ((int)time != shownSeconds)
        {
            shownSeconds = (int)time;
            m_TimeCountDownText.Text = FormatTime(time);
        }
    }

    protected override void WhenStarted()
    {
        // An empty or malformed setting parses to null and leaves both default delays in place.
        if (CFTimeBoxAds.Parse(ABTestConfigure.CFTimeBoxAds) is { } delays)
        {
            (timeDelayShowBox, timeDelayHideBox) = (delays.TimeDelayShowBox, delays.TimeDelayHideBox);
        }

        if (Guidance.IsComplete)
        {
            AutoSpawnBoxAds();
        }
        else
        {
            OnboardingManager.Instance.onOnboardingCompleted += AutoSpawnBoxAds;
        }
    }

    private static ProductSO? DrawProduct()
    {
        var licences = SaveManager.Instance.Progression.UnlockedLicenses;
        // Draws a licence first and then one of its products. The result is null if no licence is
        // unlocked, the id is unknown or the licence lists no products.
        var products = licences.Count > 0 ? IDManager.Instance.ProductLicenseSO(Rng.Pick(licences))?.Products : null;
        return products is { Count: > 0 } ? Rng.Pick(products) : null;
    }

    private IEnumerable<Wait> OfferBoxes()
    {
        while (true)
        {
            yield return Wait.Seconds(timeDelayShowBox);
            // A box still on offer ends the routine for good; only AutoSpawnBoxAds starts it
            // again.
            if (!CanSpawnBoxAcd)
            {
                yield break;
            }

            if (StartOffer() is not { } box)
            {
                // Nothing was placed, so the full show delay runs again before the next try.
                continue;
            }

            // The time left may fall below zero while the box awaits its reward, which keeps it
            // from being recycled too early; the label then stays at 00:00.
            for (var left = timeDelayHideBox; left > 0 || box.AwaitsReward; left -= GameTime.Delta)
            {
                UpdateUITimer(MathF.Max(0, left));
                yield return Wait.Frame;
            }

            EndOffer(box);
            box.Recycle();
        }
    }

    private Box? StartOffer()
    {
        if (DrawProduct() is not { } product
            || BoxGenerator.Instance.SpawnBox(product, boxSpawnPosition.LocalPosition, boxSpawnPosition.Rotation) is not { } box)
        {
            return null;
        }

        box.Setup(product.ID, newBox: true, isWatchAds: true);
        box.OnPickUpBox += OnPickUpBox;
        listBoxAdsInMap.Add(box);
        ActiveFxBoxAds(true);
        UIGameMark.Instance.TargetAdsMark = iconAds;
        WarningSystem.Instance.RaiseInteractionWarning(InteractionWarningType.GIVE_BOX_ADS);
        return box;
    }

    private void EndOffer(Box box)
    {
        // Removing a box that has already left the list does nothing, so a pick-up and the end of
        // the countdown may both come here.
        listBoxAdsInMap.Remove(box);
        UIGameMark.Instance.TargetAdsMark = null;
        ActiveFxBoxAds(false);
    }

    /// <summary>The remote setting of the two delays, in seconds.</summary>
    public sealed record CFTimeBoxAds(int TimeDelayShowBox, int TimeDelayHideBox)
    {
        /// <summary>
        /// With this option a missing delay raises JsonException, where it would otherwise be read
        /// as 0 seconds.
        /// </summary>
        private static readonly JsonSerializerOptions BothRequired = new() { RespectRequiredConstructorParameters = true };

        public static CFTimeBoxAds? Parse(string json)
        {
            try
            {
                return json.Length == 0 ? null : JsonSerializer.Deserialize<CFTimeBoxAds>(json, BothRequired);
            }
            catch (JsonException)
            {
                return null;
            }
        }
    }
}
