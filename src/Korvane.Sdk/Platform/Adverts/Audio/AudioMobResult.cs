namespace Korvane.Sdk;

/// <summary>How an AudioMob request or playback ended.</summary>
public enum AudioMobResult
{
    Finished,
    NoAdAvailable,
    Skipped,
}
