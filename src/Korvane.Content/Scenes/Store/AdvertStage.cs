namespace Korvane.Content;

/// <summary>Advert pacing, the frame-rate monitor and the boards.</summary>
internal static class AdvertStage
{
    public static void Wire(Scene scene)
    {
        // TODO(foundation)
    }
}
