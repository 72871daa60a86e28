namespace Korvane.Engine;

/// <summary>Where a canvas is drawn.</summary>
public enum CanvasSpace
{
    Screen,

    /// <summary>On the screen, over every <see cref="Screen"/> canvas whatever their sort orders.</summary>
    Overlay,

    /// <summary>As a picture in the 3D scene, read by looking along the object's +z; its scale is metres to the unit.</summary>
    World,
}
