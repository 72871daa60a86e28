namespace Korvane.StandIns;

/// <summary>The stand-ins for the networks whose adverts are heard.</summary>
public sealed class LocalAudioNetworks(AdvertPresenter presenter) : IAudioNetworks
{
    public LocalOdeeo Odeeo { get; } = new(presenter);

    public LocalAudioMob AudioMob { get; } = new(presenter);

    IOdeeo IAudioNetworks.Odeeo => Odeeo;

    IAudioMob IAudioNetworks.AudioMob => AudioMob;
}
