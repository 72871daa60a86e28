namespace Korvane.Sdk.Tests;

public sealed class FreezeTests : IDisposable
{
    private readonly TestHost host = new TestHost().StartSdk();

    private static SDKManager Sdk => SDKManager.Instance;

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(0.5f)]
    public void AnAdvertGivesBackTheTimeScaleFromBeforeItsFirstFreeze(float scale)
    {
        GameTime.Scale = scale;

        Sdk.PauseForAdvert();
        Sdk.PauseForAdvert();
        Assert.Equal(0, GameTime.Scale);
        Sdk.ResumeAfterAdvert();

        Assert.Equal(scale, GameTime.Scale);
    }

    [Fact]
    public void APauseThatEndsUnderAnAdvertIsNotBroughtBack()
    {
        GameTime.Scale = 0;
        Sdk.PauseForAdvert();

        GameTime.Scale = 1;
        Sdk.ResumeAfterAdvert();

        Assert.Equal(1, GameTime.Scale);
    }

    [Fact]
    public void AClickReleasesAFreezeWhoseAdvertNeverClosedButOnlyAfterAWhile()
    {
        Sdk.PauseForAdvert();

        host.Player.Click();
        host.Step(200);
        Assert.Equal(0, GameTime.Scale);

        host.Player.Click();
        Assert.Equal(1, GameTime.Scale);
    }
}
