namespace Korvane.Content;

/// <summary>Advert pacing, the frame-rate monitor and the boards.</summary>
internal static class AdvertStage
{
    public static void Wire(Scene scene)
    {
        scene.Add(new FpsCheckingManager());
        scene.Add(new AdsConfigManager());
        scene.Add(new CameraManager { m_CameraMain = scene.Find<Camera>()!.Owner });
        BoardMarks.Wire(scene);
    }
}
