namespace Korvane.Sdk;

/// <summary>One network's ids for both phone systems.</summary>
public sealed record AdsId(
    string andAppId = "", string andBannerId = "", string andFullId = "", string andRewardId = "",
    string iosAppId = "", string iosBannerId = "", string iosFullId = "", string iosRewardId = "");
