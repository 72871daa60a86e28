namespace Korvane.Sdk;

/// <summary>A view that waits for a native advert to load.</summary>
internal sealed record Object4LoadNative(AdsNativeObject adNative, AdCallBack? cbLoad);
