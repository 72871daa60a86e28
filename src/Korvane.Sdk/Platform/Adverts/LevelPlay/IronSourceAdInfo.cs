namespace Korvane.Sdk;

/// <summary>Says which network serves a LevelPlay advert.</summary>
public sealed record IronSourceAdInfo(string adNetwork);
