namespace Korvane.Sdk;

/// <summary>Whether the cloud services can run on this device.</summary>
public enum DependencyStatus
{
    Available,
    Unavailable,
}
