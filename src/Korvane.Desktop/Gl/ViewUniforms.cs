namespace Korvane.Desktop;

/// <summary>What every shader knows of the view and the light. Mirrors Common.glsl.</summary>
internal struct ViewUniforms
{
    public Matrix4x4 ViewProjection;
    public Matrix4x4 WorldToShadow;
    public Vector4 Eye;
    public Vector4 AmbientSky;
    public Vector4 AmbientEquator;
    public Vector4 AmbientGround;
    public Vector4 AmbientIndoors;
    public Vector4 ToLight;
    public Vector4 Sunlight;
    public Vector4 Zenith;
    public Vector4 Horizon;
    public Vector4 LightMapPlace;
    public Vector4 ProbeCenter;
    public Vector4 ProbeMin;
    public Vector4 ProbeMax;
}
