/*
 * Fills the common parts of a quest's row and handles claiming. Rows are reused, so the click
 * handler, attached once, works on whichever quest Initialized set last.
 */
namespace Korvane.Store;

/// <summary>Shows one quest with its progress, its rewards and the button that claims them.</summary>
public abstract class QuestRow : Component
{
    public required QuestRowParts parts;

    private Quest? quest;

    public event Action? Claimed;

    public virtual void Initialized(Quest shown)
    {
        quest = shown;
        parts.Description.Text = shown.description.Replace("{0}", $"{shown.require}");
        parts.Rewards.Initialized(shown.Rewards);

        // Keeps the bar within its ends: 12 of 10 fills it to 1, not 1.2.
        var progress = Math.Clamp(shown.Progress(), 0, shown.require);
        parts.ProgressFill.FillAmount = (float)progress / shown.require;
        parts.ProgressText.Text = shown.IsComplete() ? "Complete" : $"{progress}/{shown.require}";

        // IsClaim is true until the claim, so this means complete and already claimed.
        var isDone = shown.IsComplete() && !shown.IsClaim();
        parts.ClaimButton.Owner.SetActive(!isDone);
        parts.ClaimButton.Interactable = shown.IsReadyToClaim;
        parts.CompletedMark.SetActive(isDone);
        parts.ClaimedOverlay.SetActive(!shown.IsClaim());
    }

    protected override void WhenCreated() => parts.ClaimButton.Clicked += () =>
    {
        if (quest is { IsReadyToClaim: true })
        {
            quest.Claim();
            // Redraws before Claimed is raised, as its listeners may give this row another quest.
            Initialized(quest);
            Claimed?.Invoke();
        }
    };
}
