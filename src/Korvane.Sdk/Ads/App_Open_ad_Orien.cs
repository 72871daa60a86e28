namespace Korvane.Sdk;

/// <summary>The screen orientation that an advert is laid out for.</summary>
public enum App_Open_ad_Orien
{
    Orien_Portraid = 0,
    Orien_Landscape = 1,
}
