/*
 * Lets seeded random input loose on the game, from several steps of the first day and from a full
 * store, then has an ordinary player walk and finish the day. Both random tests go through Endure,
 * which asserts nothing itself, so a failure has to come from the host or the player. The
 * remaining test works one case of the tutorial overlay by hand.
 */
namespace Korvane.Faults.Tests;

public sealed class RandomInputTests
{
    [Theory]
    [InlineData(false, 1, OnboardingManager.Welcome)]
    [InlineData(true, 2, OnboardingManager.Welcome)]
    [InlineData(false, 3, OnboardingManager.PlaceProducts)]
    [InlineData(true, 4, OnboardingManager.Scan)]
    public void TheFirstDaySurvivesAMonkey(bool touch, int seed, int fromStep)
    {
        using var host = new TestHost(touch, seed).Start();
        if (fromStep > OnboardingManager.Welcome)
        {
            host.Player.PlayFirstDay(fromStep);
        }

        Endure(host, seed, moves: 500);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void AFullStoreSurvivesAMonkey(bool touch, int seed)
    {
        using var host = new TestHost(touch, seed).WithSave(save => FullStore.Prepare(save)).Start();

        Endure(host, seed, moves: 300);
    }

    [Fact]
    public void TheLessonsDarkLayerLetsGoWhenTheBoxIsAboutToBeDropped()
    {
        using var host = new TestHost(touch: true).Start();
        host.Player.PlayFirstDay(OnboardingManager.PlaceProducts);
        host.Player.TryApproach(DisplayManager.Instance.Displays[0].Slots[^1]);
        var overlay = TutorialManager.Instance.tutorial;
        // The lock has to be seen first, or the last assertion would hold without the drop having
        // released anything.
        host.RunUntil(overlay.IsLockMovement, 5);

        host.Player.Do(InputActionID.DROP);
        host.Run(1);

        Assert.False(overlay.IsLockMovement());
    }

    private static void Endure(TestHost host, int seed, int moves)
    {
        new Monkey(host, seed).Play(moves);

        host.Player.TakeAFewSteps();
        host.Player.HurryToNextDay();
        host.Player.TakeAFewSteps();
    }
}
