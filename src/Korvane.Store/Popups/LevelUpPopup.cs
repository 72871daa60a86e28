/*
 * Listens for level changes and shows the new level's rewards as a row of cards, or queues the
 * level while the popup is up. Both ways of claiming go through TryPay, which clears
 * currentDataRewards before paying, so that one showing pays once. Hide then moves on to the next
 * waiting level. Advert callbacks are wrapped by WhileStillShown, which compares the showings
 * counter, so an answer that arrives late can't touch a newer level's rewards.
 */
namespace Korvane.Store;

/// <summary>Shows a new level's rewards and pays them once: as they are, or doubled for an advert.</summary>
public sealed class LevelUpPopup : Component
{
    private const string DoublingPlacement = "reward_level_up";
    private const float MoveSeconds = 0.25f;

    /// <summary>What a raised reward leaves over once the first licence is bought.</summary>
    private const float SpareMoney = 10;

    public required SceneObject root;
    public required UiRect content;
    public required Template<ItemReward> itemRewardPrefab;
    public required UiButton watchAdsBtn;
    public required UiButton claimBtn;
    public required UiScrollView scrollRect;
    public required UiButton leftBtn;
    public required UiButton rightBtn;
    public UiText? levelText;

    private readonly List<ItemReward> itemRewards = [];
    /// <summary>
    /// Levels reached while the popup was up, oldest first; Hide takes them out.
    /// </summary>
    private readonly Queue<int> waitingLevels = [];

    /// <summary>The rewards on show, until they are paid.</summary>
    private List<Reward>? currentDataRewards;

    /// <summary>Tells an advert's late answer whether the popup is still the one that asked.</summary>
    private int showings;

    /// <summary>Whoever has just watched an advert for the double is spared the next claim's interstitial.</summary>
    private bool isFree;
    /// <summary>
    /// False while the row slides, so that a second press can't start from a half-way position.
    /// </summary>
    private bool canMove = true;

    public void Show() => ShowOrQueue(StoreLevelManager.Instance.CurrentLevel);

    public void Hide()
    {
        root.SetActive(false);
        currentDataRewards = null;
        // A level without rewards leaves the root inactive, so the loop goes on to the next. With
        // 4 and 5 waiting and no rewards for 4, the popup opens on 5.
        while (!root.IsActiveSelf && waitingLevels.TryDequeue(out var level))
        {
            ShowLevel(level);
        }
    }

    public void OnLevelUp(bool isNextLevel)
    {
        // Level 1 is where the store starts, so arriving there shows nothing.
        if (isNextLevel && StoreLevelManager.Instance.CurrentLevel > 1)
        {
            Show();
        }
    }

    public void ClaimReward()
    {
        // The payment comes before the advert, so the player has the reward whatever becomes of
        // the advert.
        if (!TryPay(1))
        {
            return;
        }

        var skipsAdvert = isFree;
        isFree = false;
        // When the interstitial is accepted, closing is left to its callback; otherwise the popup
        // closes here.
        if (skipsAdvert || !GameAdverts.ShowInterstitial("close_level_up", WhileStillShown(Hide)))
        {
            Hide();
        }
    }

    public void ClaimX2Reward()
    {
        // This only checks that there is something left to double. Nothing is paid until
        // PayDouble, and a plain claim made in the meantime leaves it nothing to pay.
        if (currentDataRewards is not null)
        {
            GameAdverts.ShowRewarded(DoublingPlacement, WhileStillShown(PayDouble));
        }
    }

    public void GiveReward(List<Reward> _rewards, int xBonus)
    {
        foreach (var reward in _rewards)
        {
            // A value of 50 and an amount of 3 come to 300 when doubled. Types other than money
            // and energy are passed over.
            var amount = xBonus * reward.Value * reward.Amount;
            if (reward.TypeReward == Enums.ETypeReward.Money)
            {
                MoneyManager.Instance.MoneyTransition(amount, MoneyManager.TransitionType.BONUS, "LEVEL_UP");
            }
            else if (reward.TypeReward == Enums.ETypeReward.Energy)
            {
                MoneyManager.Instance.EnergyTransition(amount, MoneyManager.TransitionType.BONUS, "LEVEL_UP");
            }
        }
    }

    /// <summary>Moves the row by one card.</summary>
    public void UpdateContent(bool isLeft)
    {
        if (!canMove || itemRewards.Count == 0)
        {
            return;
        }

        canMove = false;
        // One step is the first card's width, so the cards are taken to be equally wide. At 200
        // wide, the left button moves the content by +200 and the right one by -200.
        var step = new Vector2(itemRewards[0].Require<UiRect>().Size.X * (isLeft ? 1 : -1), 0);
        var from = content.AnchoredPosition;
        Tween.Value(() => from, from + step, MoveSeconds, to => content.AnchoredPosition = to, this)
            .InRealTime()
            .Then(() => canMove = true);
    }

    protected override void WhenStarted()
    {
        StoreLevelManager.Instance.onLevelChanged += OnLevelUp;
        claimBtn.Clicked += ClaimReward;
        watchAdsBtn.Clicked += ClaimX2Reward;
        leftBtn.Clicked += () => UpdateContent(isLeft: true);
        rightBtn.Clicked += () => UpdateContent(isLeft: false);
    }

    /// <summary>Until the first licence is bought, a money reward is raised to what the player lacks for it.</summary>
    private static void RaiseForFirstLicence(Reward reward)
    {
        // The list pattern needs at least three licences and takes the second as the first one to
        // buy.
        if (reward.TypeReward == Enums.ETypeReward.Money
            && !MissionSystem.Instance.CompletedLicenseObjective
            && ProductLicenseManager.Instance.m_Licenses is [_, var first, _, ..]
            && !TutorialManager.Instance.computerOperatingSystem.IsAvailableBuyFirstLicense)
        {
            // With a cost of 500 and 420 in hand, a reward of 50 becomes 90, while one of 120
            // stays. A player who has enough gets a negative figure here, so the reward keeps its
            // value.
            reward.Value = Math.Max(reward.Value, (int)(first.PurchasingCost - MoneyManager.Instance.Money + SpareMoney));
        }
    }

    private void ShowOrQueue(int level)
    {
        if (root.IsActiveSelf)
        {
            waitingLevels.Enqueue(level);
        }
        else
        {
            ShowLevel(level);
        }
    }

    private void ShowLevel(int level)
    {
        // A slide that was cut short would otherwise leave the arrows locked for this showing.
        canMove = true;
        if (StoreLevelManager.Instance.GetRewardsByLevel(level) is { } rewards)
        {
            showings++;
            currentDataRewards = rewards;
            levelText?.Text = $"{level}";
            root.SetActive(true);
            ShowCards(rewards);
        }

        SFXManager.Instance.PlayOpenNewLevel();
    }

    private void ShowCards(List<Reward> rewards)
    {
        itemRewards.ForEach(card => card.Owner.DestroyNow());
        itemRewards.Clear();
        foreach (var reward in rewards)
        {
            // The reward is raised before Init, which writes the amount once. The same object is
            // paid later, so the card and the payment agree.
            RaiseForFirstLicence(reward);
            itemRewards.Add(itemRewardPrefab.Instantiate(content.Transform));
            itemRewards[^1].Init(reward);
        }

        scrollRect.Progress = 0;
        // The arrows work only when the cards overflow the view, which can be told only after they
        // have been added.
        leftBtn.Interactable = rightBtn.Interactable = scrollRect.MaxOffset > 0;
    }

    private void PayDouble()
    {
        if (TryPay(2))
        {
            // This is set before Hide, which may open the next waiting level straight away.
            isFree = true;
            Hide();
            FIRhelper.logEvent("ads_reward_level_up");
            APIHub.Instance.InsTotalGiftShow(DoublingPlacement);
        }
    }

    private bool TryPay(int times)
    {
        if (currentDataRewards is not { } rewards)
        {
            return false;
        }

        currentDataRewards = null;
        GiveReward(rewards, times);
        return true;
    }

    private Action WhileStillShown(Action action)
    {
        // The number is copied when the advert is asked for. If it was 3 and another level has
        // since made it 4, the action is skipped.
        var showing = showings;
        return () =>
        {
            if (showing == showings)
            {
                action();
            }
        };
    }
}
