namespace Korvane.Sdk;

/// <summary>Has a native advert fetched and drawn on a board's canvas, and takes the clicks on it.</summary>
public sealed class NativeAdHolder : AdvertSurface, IClickHandler
{
    public required UiImage Picture;

    /// <summary>Inactive until an advert has been drawn.</summary>
    public required SceneObject Drawn;

    public event Action? Loaded;

    public event Action<string>? FailedToLoad;

    public event Action? Impression;

    public event Action? Clicked;

    public event Action<AdValue>? Paid;

    public override void Fill(Texture advert)
    {
        base.Fill(advert);
        Loaded?.Invoke();
        Drawn.SetActive(true);
    }

    /// <summary>For the network.</summary>
    public void Fail(string error) => FailedToLoad?.Invoke(error);

    /// <summary>For the network.</summary>
    public void ReportImpression(AdValue earnings)
    {
        Impression?.Invoke();
        Paid?.Invoke(earnings);
    }

    public void OnPointerClick(PointerEvent pointer) => Clicked?.Invoke();

    protected override void Show(Texture picture) => Picture.Texture = picture;

    protected override void WhenEnabled() => Networks.Serve(this);
}
