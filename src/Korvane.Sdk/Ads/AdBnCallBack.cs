namespace Korvane.Sdk;

/// <summary>Hears a banner's result together with its size.</summary>
public delegate void AdBnCallBack(AD_State state, int width, int height);
