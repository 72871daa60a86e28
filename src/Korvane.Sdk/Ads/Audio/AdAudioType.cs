namespace Korvane.Sdk;

/// <summary>The audio-advert networks, numbered as the remote rotation numbers them.</summary>
public enum AdAudioType
{
    Odeeo = 0,
    Audiomob = 1,
}
