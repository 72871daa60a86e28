namespace Korvane.Sdk;

/// <summary>The SDKs of the adverts that are heard during play.</summary>
public interface IAudioNetworks
{
    IOdeeo Odeeo { get; }

    IAudioMob AudioMob { get; }
}
