/*
 * Builds the quest window, adds its canvas to the scene and returns an AchievementPopup that holds
 * the parts. BuildMilestones makes the bar with its chests and takes in the timer, which the popup
 * also receives. The local List makes one tab with its page and a row template from QuestRows, and
 * the pages share one area under the bar.
 */
namespace Korvane.Content;

/// <summary>The quest screen: three tabs of rows under a bar of chests.</summary>
internal static class QuestScreen
{
    private const int Chests = 4;
    private const float ChestSize = 48;

    public static AchievementPopup Build(Scene scene)
    {
        var canvas = Ui.Screen("Quests", CanvasOrder.Quests);
        var popup = canvas.Popup("Quests", Icons.Trophy, width: 760, closable: true);
        var tabs = popup.Body.Tabs();
        // Made without a parent, because it is needed here for the popup but belongs in the bar,
        // where BuildMilestones adds it.
        var timer = Ui.Detached(parent => parent.Label("", Typo.Strong, Palette.Muted));

        // Of one height with or without the bar of chests, so that the tabs stay under the pointer.
        var sheet = popup.Body.Column(12).Tall(396);
        var milestones = BuildMilestones(sheet, timer);
        // Takes whatever height the bar leaves of the sheet, so the pages grow when the bar is
        // hidden.
        var pages = sheet.Area("Pages").Flex();
        scene.Add(canvas.Owner);

        QuestList List(string caption, Texture icon, Func<Component, QuestRow> row)
        {
            // Each page fills the whole area, so the pages lie on top of one another and only one
            // should be visible at a time.
            var page = pages.ScrollList(8).Fill();
            return new QuestList(
                tabs.Tab(caption, icon), page.Owner, page.Content.Transform, new Template(() => Ui.Detached(row).Owner));
        }

        // The List calls run in the order written and each adds its tab, so this order is also
        // that of the tabs.
        return new AchievementPopup
        {
            root = popup.Root,
            tabs = tabs,
            lists =
            [
                List("Daily", Icons.Sun, QuestRows.Daily), List("Weekly", Icons.Calendar, QuestRows.Weekly),
                List("Achievements", Icons.Trophy, QuestRows.Achievement),
            ],
            milestoneUI = milestones,
            resetTimer = timer,
            backBtn = popup.Close,
        };
    }

    private static QuestMilestoneUI BuildMilestones(Component parent, UiText timer)
    {
        // The height is 48 + 16 = 64, which leaves 48 for a chest between the insets of 8 above
        // and below.
        var row = parent.Row(12, new Insets(14, 8, 14, 8)).Named("Milestones").Tall(ChestSize + 16).Backed(Palette.Mist);
        row.Picture(Pictures.Star, 32);
        var points = row.Label("0", Typo.Heading).Wide(36);
        var fill = row.ProgressBar(Palette.Gold, 14);
        var track = fill.Rect.Parent!.Flex();
        // The last chest is centred on the track's end, so half of it, 24, sticks out. This spacer
        // keeps it off the clock.
        row.Area().Wide(ChestSize / 2);
        row.Icon(Icons.Clock, 20, Palette.Muted);
        row.Owner.AddChild(timer.Wide(100).Owner);
        return row.Owner.Add(new QuestMilestoneUI
        {
            fill = fill,
            pointsText = points,
            chests = [.. Enumerable.Range(1, Chests).Select(number => BuildChest(track, number))],
        });
    }

    private static QuestChest BuildChest(UiRect track, int number)
    {
        // Places the centres at 0.25, 0.5, 0.75 and 1 of the track. Without the cast, whole-number
        // division would put the first three at 0. The pivot set below makes the point the chest's
        // middle and not a corner.
        var chest = track.Shape(Palette.Muted, UiImage.Round).Named($"Chest {number}").Sized(ChestSize, ChestSize)
            .At(new Vector2((float)number / Chests, 0.5f)).Bordered(Palette.Paper, 3);
        (chest.Rect.Pivot, chest.BlocksPointer) = (Anchor.Center, true);
        var ready = chest.Shape(Palette.Orange, UiImage.Round).Fill().Untouchable().Hidden();
        // At 48 * 1.7 = 81.6 the rays reach beyond the chest's edge.
        ready.Picture(Pictures.Rays, ChestSize * 1.7f).At(Anchor.Center).Spinning(secondsPerTurn: 6);
        chest.Icon(Icons.Gift, 26, Palette.Paper).At(Anchor.Center);
        // Made after the gift icon and therefore drawn over it, whereas the ready look lies
        // beneath the icon.
        var opened = chest.Shape(Palette.Green, UiImage.Round).Fill().Untouchable().Hidden();
        opened.Icon(Icons.Check, 26, Palette.Paper).At(Anchor.Center);

        // The last chest's preview opens to the left, to stay inside the window.
        var preview =
            QuestRows.Rewards(chest, padding: 8).At(number == Chests ? Anchor.BottomRight : Anchor.Bottom, y: ChestSize + 4);
        preview.Backed(Palette.Paper, elevation: 8).Untouchable().Hidden();
        return chest.Owner.Add(new QuestChest
        {
            button = chest.AsButton(),
            activeLook = ready.Owner,
            disabledLook = opened.Owner,
            preview = preview,
        });
    }
}
