namespace Korvane.Content;

/// <summary>The rows of the quest screen.</summary>
internal static class QuestRows
{
    private static readonly Template<UIGiftItem> Gift = new(() => Ui.Detached(parent =>
    {
        var cell = parent.Row(4).Named("Reward");
        return cell.Owner.Add(new UIGiftItem { icon = cell.Picture(null, 32), amount = cell.Label("", Typo.Strong) });
    }));

    public static UIListItem Rewards(Component parent, float padding = 0) =>
        parent.Row(10, new Insets(padding, padding, padding, padding)).Named("Rewards").Owner.Add(new UIListItem { itemTemplate = Gift });

    public static QuestRow Daily(Component parent)
    {
        var row = Row(parent);
        return row.Owner.Add(new DailyQuestObj { milestonePoint = Points(row), parts = Parts(row) });
    }

    public static QuestRow Weekly(Component parent)
    {
        var row = Row(parent);
        return row.Owner.Add(new WeeklyQuestObj { milestonePoint = Points(row), parts = Parts(row), amount = row.Label().Hidden() });
    }

    public static QuestRow Achievement(Component parent)
    {
        var row = Row(parent);
        var emblem = row.Shape(Palette.Teal, UiImage.Round).Sized(48, 48);
        return row.Owner.Add(new AchievementObj { icon = emblem.Icon(Icons.Trophy, 28, Palette.Paper).At(Anchor.Center), parts = Parts(row) });
    }

    private static UiRow Row(Component parent) => parent.Row(16, new Insets(14, 10, 14, 10)).Named("Quest").Tall(72).Backed(Palette.Mist);

    private static UiText Points(UiRow row)
    {
        var stack = row.Column(0, align: Alignment.Center).Wide(48);
        stack.Picture(Pictures.Star, 30);
        return stack.Label("", Typo.Tiny, Palette.Muted);
    }

    private static QuestRowParts Parts(UiRow row)
    {
        var middle = row.Column(4).Flex();
        var description = middle.Label("", Typo.Strong);
        var progress = middle.Row();
        var fill = progress.ProgressBar();
        fill.Rect.Parent!.Flex();
        return new QuestRowParts(
            description, fill, progress.Label("", Typo.Small, Palette.Muted).Wide(72), Rewards(row).Wide(90), row.Button("Claim").Wide(110),
            row.Icon(Icons.Check, 32, Palette.Green).Wide(110).Hidden().Owner,
            row.Shape(Palette.Paper.WithAlpha(0.45f)).Fill().Untouchable().Hidden().Owner);
    }
}
