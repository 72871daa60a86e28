namespace Korvane.Sdk;

/// <summary>Makes the adverts that a local network shows. Each call gives the next one in turn; views come detached.</summary>
public interface IAdvertStudio
{
    Creative NextCreative();

    /// <param name="seconds">The length of its countdown.</param>
    FullScreenView NextFullScreen(AdFormat format, float seconds);

    BannerView NextBanner(AdFormat format, BannerPlace place);

    /// <summary>A picture for a board in the world.</summary>
    Texture NextPoster(Vector2Int pixels);

    AudioAdvertView NextAudio();
}
