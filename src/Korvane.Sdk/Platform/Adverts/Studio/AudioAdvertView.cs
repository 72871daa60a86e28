namespace Korvane.Sdk;

/// <summary>An advert to be heard, and the icon that shows while it plays.</summary>
/// <param name="Icon">Fills whatever rectangle it is put in.</param>
/// <param name="Progress">Its fill amount is how much has been played.</param>
public sealed record AudioAdvertView(string Advertiser, Sound Jingle, UiRect Icon, UiImage Progress);
