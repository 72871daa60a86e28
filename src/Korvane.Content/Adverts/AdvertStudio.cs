namespace Korvane.Content;

/// <summary>Gives the local networks the store's own brands to advertise, each in its turn.</summary>
public sealed class AdvertStudio : IAdvertStudio
{
    private const double StarRating = 4.5;

    private static readonly Texture AdChoices = Brush.Define(48, 48, mark =>
    {
        mark.Circle(24, 24, 23, Color.White);
        mark.Text("i", 24, 25, 34, Palette.Blue, weight: FontWeight.ExtraBold);
    });

    private int turn;

    // Boards take turns of their own, so that neighbours differ whatever else is being shown.
    private int posterTurn;

    /// <summary>The campaigns go round in order, so that adverts leave the game's dice alone.</summary>
    public Campaign NextCampaign() => Campaigns.All[turn++ % Campaigns.All.Count];

    public Creative NextCreative()
    {
        var campaign = NextCampaign();
        return new Creative(campaign.Brand, campaign.Headline, campaign.Body, Campaigns.CallToAction)
        {
            Store = campaign.Hero.Art.Name,
            Price = $"${campaign.Hero.Cost * (1 + campaign.Hero.Markup / 100):0.00}",
            StarRating = StarRating,
            Icon = campaign.Hero.Icon,
            AdChoicesLogo = AdChoices,
            Images = [Poster.Of(campaign, 640, 360)],
        };
    }

    public FullScreenView NextFullScreen(AdFormat format, float seconds) =>
        FullScreenAdvert.Build(NextCampaign(), format, seconds);

    public BannerView NextBanner(AdFormat format, BannerPlace place) => BannerAdvert.Build(NextCampaign(), format, place);

    public Texture NextPoster(Vector2Int pixels) =>
        Poster.Of(Campaigns.All[posterTurn++ % Campaigns.All.Count], pixels.X, pixels.Y);

    public AudioAdvertView NextAudio() => AudioAdvert.Build(NextCampaign());
}
