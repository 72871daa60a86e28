/*
 * Checks quest progress and claims, the file that keeps the progress, the countdown texts and the
 * drawing of rewards. The file starts with its text length in two bytes, low byte first, followed
 * by JSON in UTF-8. One test compares it byte for byte after a restart, and another starts the
 * store on damaged files.
 */
using System.Text;

namespace Korvane.Store.Tests;

public sealed class QuestTests
{
    private const string QuestFile = "/quest_data.txt";

    private static AchievementManager Quests => AchievementManager.Instance;

    [Fact]
    public void AClaimEarnsPointsThatOpenAChestAndAllOfItSurvivesARestart()
    {
        using var host = TestHost.InStore();
        // Two is all that "Set 2 prices" asks for, so that quest is ready to claim.
        Quests.AddDailyQuestProgress(DailyQuestType.None, idTarget: 5, value: 2);
        host.Player.Press(InputBindings.FreeCursor);
        host.Player.Click("Quests");
        host.Run(1);
        var texts = OnScreen.Texts;
        Assert.True(texts.IndexOf("Set 2 prices") < texts.IndexOf("Serve 15 customers"), "What is ready to claim comes first.");

        // Takes the first Claim button that can be pressed, as unfinished quests may show one too.
        host.Player.Click(OnScreen.Controls<UiButton>("Claim").First(button => button.Interactable));
        Assert.True(Quests.HasDailyQuestActive());
        host.Player.Click("Chest 1");
        host.Player.Click("Weekly");
        Assert.True(OnScreen.Shows("Serve 120 customers"));
        host.Restart();

        Assert.Equal((25, 2), (AchievementManager.dailyMilestone, Quests.GetDailyQuestProgress(DailyQuestType.None)));
        Assert.False(Quests.HasQuestActive());
        var json = """{"dailyProgress":{"None":2},"weeklyProgress":{},"achievementProgress":{}}""";
        // The text is 73 bytes long, so the file begins with 73 and 0.
        Assert.Equal([(byte)json.Length, 0, .. Encoding.UTF8.GetBytes(json)], DataFolder.ReadBytes(QuestFile));
    }

    /// <summary>
    /// A single byte can't hold the length, and the other two files announce far more than the two
    /// bytes that follow.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 7 })]
    [InlineData(new byte[] { 0xFF, 0xFF, (byte)'{', (byte)'}' })]
    [InlineData(new byte[] { 200, 0, (byte)'{', (byte)'}' })]
    public void AFileWithABadLengthIsAnEmptyRecord(byte[] file)
    {
        using var host = new TestHost().WithoutAdverts().WithSave();
        DataFolder.Write(QuestFile, file);
        // Announced before Start, which is when the file is read.
        host.Expect($"Couldn't read {QuestFile}");
        host.Start();

        Assert.Equal(0, Quests.GetDailyQuestProgress(DailyQuestType.None));
        Assert.Contains(QuestFile, Assert.Single(host.Errors));
    }

    /// <summary>
    /// The first two cases fall on a Tuesday and the last on a Sunday. From 22:30:15 it is 01:29:45
    /// to midnight, and five days more to the end of Sunday. A day or more is shown without
    /// seconds.
    /// </summary>
    [Theory]
    [InlineData("2026-03-10T22:30:15", false, "01:29:45")]
    [InlineData("2026-03-10T22:30:15", true, "5d 01h 29m")]
    [InlineData("2026-03-15T22:30:15", true, "01:29:45")]
    public void TheCountdownRunsToMidnightOrToTheEndOfSunday(string now, bool isWeekly, string expected) =>
        Assert.Equal(expected, AchievementPopup.Countdown(DateTime.Parse(now), isWeekly));

    [Fact]
    public void ADrawEndsEvenWhenThePoolHoldsAKindThatIsNeverDrawn()
    {
        using var host = TestHost.InStore();
        var data = Quests.AchievementDataSO;
        // Decor is the kind that is never drawn, so all three draws must give Money.
        data.availableRewards = [new() { TypeReward = Enums.ETypeReward.Money }, new() { TypeReward = Enums.ETypeReward.Decor }];

        Assert.Equal(Enumerable.Repeat(Enums.ETypeReward.Money, 3), data.GenerateRewards(3).Select(reward => reward.TypeReward));
    }
}
