namespace Korvane.Sdk;

/// <summary>Hears 1 when an interstitial has become ready, or 0 when the wait was given up.</summary>
public delegate void onSHowPgr(int state);
