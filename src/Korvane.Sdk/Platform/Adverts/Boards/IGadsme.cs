namespace Korvane.Sdk;

/// <summary>The Gadsme SDK. Once started, it loads and draws an advert on every placement by itself.</summary>
public interface IGadsme
{
    void Init();

    void SetMainCamera(Camera? camera);

    void SetGdprConsentString(string consent);

    /// <summary>Whether the SDK looks for taps on its placements itself.</summary>
    void SetInteractionsEnabled(bool enabled);

    /// <summary>A placement has come into use.</summary>
    void Serve(GadsmePlacement placement);
}
