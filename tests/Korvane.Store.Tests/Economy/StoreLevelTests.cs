namespace Korvane.Store.Tests;

public sealed class StoreLevelTests
{
    [Theory]
    [InlineData(1, 0, 100, 1, 100, 100)] // Reaching the requirement isn't enough.
    [InlineData(1, 100, 1, 2, 1, 1)]
    [InlineData(1, 0, 250, 2, 150, 250)] // One level at a time.
    [InlineData(4, 90, 30, 4, 100, 30)] // The last level holds no more than its cap.
    [InlineData(4, 100, 30, 4, 100, 0)]
    [InlineData(3, 2, -5, 3, 0, -5)]
    [InlineData(1, 2, -5, 1, 0, 0)] // A beginner's day isn't marked down for points never had.
    [InlineData(2, 150, -5, 3, 45, -5)] // Points left over from a level-up count at the next check.
    public void PointsMoveTheLevelAndTheDaysFigure(
        int level, int points, int change, int newLevel, int newPoints, int figure)
    {
        using var host = new TestHost()
            .WithSave(save => (save.Progression.CurrentStoreLevel, save.Progression.CurrentStorePoint) = (level, points))
            .Launch(scene =>
            {
                scene.Add(new SaveManager());
                scene.Add(new StoreLevelManager { m_LevelRequirements = [new(0, []), new(100, []), new(100, []), new(100, [])] });
            })
            .FinishSplash();
        var levels = StoreLevelManager.Instance;
        int levelUps = 0;
        levels.onLevelChanged += _ => levelUps++;

        (change > 0 ? (Action<int>)levels.AddPoint : levels.RemovePoint)(Math.Abs(change));

        SaveManager.Instance.Load();
        Assert.Equal((newLevel, newPoints, newLevel - level), (levels.CurrentLevel, levels.CurrentPoint, levelUps));
        Assert.Equal(figure, SaveManager.Instance.Progression.DailyStatisticsData.StorePoint);
    }
}
