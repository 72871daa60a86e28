namespace Korvane.Sdk;

/// <summary>The client library behind remote configuration, analytics and messaging.</summary>
public interface ICloudApp
{
    /// <summary>Answers on the main thread.</summary>
    void CheckAndFixDependencies(Action<DependencyStatus> done);
}
