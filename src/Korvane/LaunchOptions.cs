namespace Korvane;

/// <summary>What the command line asked for.</summary>
internal sealed record LaunchOptions(string DataFolder, bool Touch, (int Width, int Height) Size, string? RemoteConfigFile);
