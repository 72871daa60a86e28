namespace Korvane.Sdk;

/// <summary>Hears, on the main thread, each result of one advert operation.</summary>
public delegate void AdCallBack(AD_State state);
