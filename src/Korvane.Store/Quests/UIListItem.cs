/*
 * Shows rewards in reusable items: it creates more only when the list outgrows them, and hides the
 * surplus when a shorter list follows.
 */
namespace Korvane.Store;

/// <summary>A row of rewards.</summary>
public sealed class UIListItem : Component
{
    public required Template<UIGiftItem> itemTemplate;

    private readonly List<UIGiftItem> items = [];

    public void Initialized(IReadOnlyList<Reward> rewards)
    {
        while (items.Count < rewards.Count)
        {
            items.Add(itemTemplate.Instantiate(Transform));
        }

        foreach (var (index, item) in items.Index())
        {
            item.Owner.SetActive(index < rewards.Count);
            if (index < rewards.Count)
            {
                item.Initialized(rewards[index]);
            }
        }
    }
}
