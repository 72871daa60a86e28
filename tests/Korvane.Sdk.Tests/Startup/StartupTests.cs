namespace Korvane.Sdk.Tests;

public sealed class StartupTests
{
    [Fact]
    public void Starts()
    {
        using var host = new TestHost().Start();
        host.Run(12);
        Assert.Equal(100, ABTestConfigure.CFResolutionRate);
        Assert.Empty(host.Errors);
    }
}
