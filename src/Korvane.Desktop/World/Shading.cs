namespace Korvane.Desktop;

/// <summary>The features of the surface shader. Each set in use is compiled apart, so that no pixel pays for more.</summary>
[Flags]
internal enum Shading
{
    None = 0,
    Textured = 1 << 0,
    CutOut = 1 << 1,
    Blended = 1 << 2,
    Unlit = 1 << 3,
    Hologram = 1 << 4,
    LightPerPixel = 1 << 5,
    Outdoors = 1 << 6,
    SunShadows = 1 << 7,
    Reflects = 1 << 8,
    Relief = 1 << 9,

    /// <summary>The picture is one of several bound at once, and each object names its own.</summary>
    SharedPicture = 1 << 10,
}
