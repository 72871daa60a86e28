namespace Korvane.Store;

// TODO(adverts)
public sealed class AdCanvasManager : SceneSingleton<AdCanvasManager>
{
    public void Setup() { }
    public void InitAdsCanvas() { }
    public void UpdateAdsInStore() { }
}
