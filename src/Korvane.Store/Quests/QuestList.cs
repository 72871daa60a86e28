namespace Korvane.Store;

/// <summary>One tab of the quest screen: its button, its page and the rows on it.</summary>
public sealed record QuestList(TabItem Tab, SceneObject Page, Transform Content, Template RowTemplate)
{
    private readonly List<QuestRow> rows = [];

    /// <summary>Lists what is ready to claim, then what is under way, and last what has been claimed.</summary>
    public void Show(IEnumerable<Quest> quests, Action onClaimed)
    {
        var sorted = quests.OrderByDescending(quest => quest.IsReadyToClaim).ThenByDescending(quest => quest.IsClaim()).ToList();
        while (rows.Count < sorted.Count)
        {
            rows.Add(RowTemplate.Instantiate(Content).Require<QuestRow>());
            rows[^1].Claimed += onClaimed;
        }

        foreach (var (index, row) in rows.Index())
        {
            row.Owner.SetActive(index < sorted.Count);
            if (index < sorted.Count)
            {
                row.Initialized(sorted[index]);
            }
        }
    }
}
