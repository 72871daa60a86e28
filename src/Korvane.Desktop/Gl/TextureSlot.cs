namespace Korvane.Desktop;

/// <summary>The texture units. A shader's sampler of the same name is tied to each.</summary>
internal enum TextureSlot
{
    Picture,
    LightMap,
    ShadowMap,
    Probe,
    NormalMap,

    /// <summary>Where textures are bound while they are filled, so that no other binding is disturbed.</summary>
    Scratch,

    /// <summary>The first of the units that hold the pictures bound together; each draw names one of them.</summary>
    SharedPictures,
}
