/*
 * Builds the level-up window and returns its LevelUpPopup, which holds the parts it is to fill: an
 * empty level text, an empty scrolling row and the template for one reward. No card is made for
 * the row here, and no click handler is attached; the buttons are handed over as they are.
 */
namespace Korvane.Content;

/// <summary>The window that hands over a new level's rewards.</summary>
internal static class LevelUpScreen
{
    private const float CardWidth = 140;
    private const float CardHeight = 132;
    private const int CardsInView = 2;

    private static readonly Template<ItemReward> Card = new(() => Ui.Detached(AddCard));

    public static LevelUpPopup Build()
    {
        var canvas = Ui.Screen("Level up", CanvasOrder.LevelUp);
        var window = canvas.Popup("Level up!", Icons.Trophy, color: Palette.Orange);
        var level = window.Body.Prize(Pictures.Star).Label("", Typo.Display with { Size = 32 }).Nudged(0, -5);
        window.Body.Label("Your store has grown. Here are your rewards:").Centered();

        var shelf = window.Body.Row(justify: Alignment.Center);
        var left = shelf.IconButton("Previous", Icons.Left);
        // The view is 2 * 140 = 280 wide, exactly two cards, which holds only while the gap is 0.
        var list = shelf.ScrollRow(gap: 0).Sized(CardsInView * CardWidth, CardHeight);
        var right = shelf.IconButton("Next", Icons.Right);
        var answers = window.Body.Row();
        // Initialisers run in the order written, so "Claim" is added to the row before "Claim
        // double".
        return canvas.Owner.Add(new LevelUpPopup
        {
            root = window.Root,
            levelText = level,
            scrollRect = list,
            content = list.Content,
            itemRewardPrefab = Card,
            leftBtn = left,
            rightBtn = right,
            claimBtn = answers.Button("Claim").Flex().OnKey(Key.Enter),
            watchAdsBtn = answers.Button("Claim double", ButtonStyle.Reward, Icons.Video).Flex(),
        });
    }

    private static ItemReward AddCard(Component parent)
    {
        var cell = parent.Area("Reward").Sized(CardWidth, CardHeight);
        // The inset lies inside the cell, so the backing is smaller than the cell while the cell
        // keeps the full CardWidth that the list's width counts on.
        var card = cell.Column(2, 8, Alignment.Center, Alignment.Center).Fill(new Insets(6, 0)).Backed(Palette.Mist);
        return cell.Owner.Add(new ItemReward { iconReward = card.Picture(null, 72), amountReward = card.Label("", Typo.Title) });
    }
}
