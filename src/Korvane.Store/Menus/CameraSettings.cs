namespace Korvane.Store;

/// <summary>Applies the field of view to the first-person camera.</summary>
public sealed class CameraSettings : SceneSingleton<CameraSettings>
{
    public required Camera m_FPSCam;

    public void SetFOV(float degrees) => m_FPSCam.FieldOfView = degrees;
}
