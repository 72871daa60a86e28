namespace Korvane.Sdk;

/// <summary>The words and pictures of one advert.</summary>
public sealed record Creative(string Advertiser, string Headline, string Body, string CallToAction)
{
    public string Store { get; init; } = "";

    public string Price { get; init; } = "";

    /// <summary>Out of five.</summary>
    public double StarRating { get; init; }

    public Texture? Icon { get; init; }

    public Texture? AdChoicesLogo { get; init; }

    public IReadOnlyList<Texture> Images { get; init; } = [];
}
