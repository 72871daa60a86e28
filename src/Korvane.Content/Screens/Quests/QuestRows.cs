/*
 * Builds the three kinds of quest row and the lists of rewards inside them. Daily, Weekly and
 * Achievement start from the same Row, add what is their own at the left, and call Parts for the
 * shared rest, which comes back as a QuestRowParts for the row's component. Children line up in
 * the order they are created, so the order of these calls is the layout.
 */
namespace Korvane.Content;

/// <summary>The rows of the quest screen.</summary>
internal static class QuestRows
{
    private const float RewardsWidth = 90;

    /// <summary>
    /// The two templates differ only in whether the amount is shown.
    /// </summary>
    private static readonly Template<UIGiftItem> Gift = GiftCell(showsAmount: true);
    private static readonly Template<UIGiftItem> GiftPicture = GiftCell(showsAmount: false);

    public static UIListItem Rewards(Component parent, float padding = 0) => Rewards(parent, Gift, padding);

    public static QuestRow Daily(Component parent)
    {
        var row = Row(parent);
        return row.Owner.Add(new DailyQuestObj { milestonePoint = Points(row), parts = Parts(row, Gift) });
    }

    /// <summary>A weekly quest names its reward's amount itself, so its list only shows the picture.</summary>
    public static QuestRow Weekly(Component parent)
    {
        var row = Row(parent);
        // Evaluated from left to right, which puts the points before the description.
        var (points, parts) = (Points(row), Parts(row, GiftPicture));
        // The list sits in a row of its own inside the wrapper made by Parts. Its parent is that
        // wrapper, so the amount lands beside the pictures and not among them.
        var amount = parts.Rewards.Owner.Parent!.Require<UiRow>().Label("", Typo.Strong);
        return row.Owner.Add(new WeeklyQuestObj { milestonePoint = points, parts = parts, amount = amount });
    }

    public static QuestRow Achievement(Component parent)
    {
        var row = Row(parent);
        var icon = row.Shape(Palette.Teal, UiImage.Round).Sized(48, 48).Icon(Icons.Trophy, 28, Palette.Paper).At(Anchor.Center);
        return row.Owner.Add(new AchievementObj { icon = icon, parts = Parts(row, Gift) });
    }

    private static Template<UIGiftItem> GiftCell(bool showsAmount) => new(() => Ui.Detached(parent =>
    {
        var cell = parent.Row(4).Named("Reward");
        var gift = cell.Owner.Add(new UIGiftItem { icon = cell.Picture(null, 32), amount = cell.Label("", Typo.Strong) });
        // The label exists in either case, since UIGiftItem holds a reference to it; it is only
        // switched off.
        gift.amount.Owner.SetActive(showsAmount);
        return gift;
    }));

    private static UIListItem Rewards(Component parent, Template<UIGiftItem> cell, float padding = 0) =>
        parent.Row(10, new Insets(padding, padding)).Named("Rewards").Owner.Add(new UIListItem { itemTemplate = cell });

    private static UiRow Row(Component parent) =>
        parent.Row(16, new Insets(14, 10, 14, 10)).Named("Quest").Tall(72).Backed(Palette.Mist);

    private static UiText Points(UiRow row)
    {
        var stack = row.Column(0, align: Alignment.Center).Wide(48);
        stack.Picture(Pictures.Star, 30);
        return stack.Label("", Typo.Tiny, Palette.Muted);
    }

    private static QuestRowParts Parts(UiRow row, Template<UIGiftItem> gift)
    {
        var middle = row.Column(4).Flex();
        var description = middle.Label("", Typo.Strong);
        var progress = middle.Row();
        var fill = progress.ProgressBar();
        // The fill lies inside the bar's track, and it is the track that has to stretch.
        fill.Rect.Parent!.Flex();
        // The arguments create their parts in the order written. Button and check mark are both
        // 110 wide, so swapping one for the other doesn't shift the row. The overlay comes last to
        // lie over everything, fills the row and lets the pointer through.
        return new QuestRowParts(
            description,
            fill,
            ProgressText: progress.Label("", Typo.Small, Palette.Muted).Wide(72),
            Rewards: Rewards(row.Row(4).Wide(RewardsWidth), gift),
            ClaimButton: row.Button("Claim").Wide(110),
            CompletedMark: row.Icon(Icons.Check, 32, Palette.Green).Wide(110).Hidden().Owner,
            ClaimedOverlay: row.Shape(Palette.Paper.WithAlpha(0.45f)).Fill().Untouchable().Hidden().Owner);
    }
}
