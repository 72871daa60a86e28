namespace Korvane.Store;

/// <summary>
/// Fits the canvases to a squarish screen, and has the 3D picture drawn at the remote share of the window's size.
/// </summary>
public sealed class UIManager : SceneSingleton<UIManager>
{
    public required UiCanvas[] m_CanvasScalers;

    protected override void WhenCreated()
    {
        if (SdkUtil.isiPad())
        {
            Array.ForEach(m_CanvasScalers, canvas => canvas.MatchWidthOrHeight = 0);
        }

        // A share of the window, not of the last resolution, so loading the scene again reduces nothing further.
        RenderSettings.Current.ResolutionScale = ABTestConfigure.CFResolutionRate / 100f;
    }
}
