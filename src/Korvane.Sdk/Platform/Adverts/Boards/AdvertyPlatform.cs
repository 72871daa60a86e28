namespace Korvane.Sdk;

/// <summary>The kind of device that Adverty is told it runs on.</summary>
public enum AdvertyPlatform
{
    Unknown,
    Mobile,
}
