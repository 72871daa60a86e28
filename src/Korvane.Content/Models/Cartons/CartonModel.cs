namespace Korvane.Content;

/// <summary>A cardboard box. Its origin is the middle of its underside.</summary>
/// <param name="Contents">The middle of the inner floor; the in-box grids are relative to it.</param>
/// <param name="Front">The white shipping label on the +z side, for the icon of what is inside.</param>
/// <param name="Back">The same on the -z side, which is the one that faces whoever carries the box.</param>
/// <param name="Hinges">Each flap's hinge: the two long flaps, then the two short ones beneath them.</param>
public sealed record CartonModel(
    SceneObject Root, Vector3 Size, SceneObject Contents, Placard Front, Placard Back, Renderer[] Renderers, Transform[] Hinges)
{
    private const float OpenAngle = 242;

    /// <summary>The share of the opening for which the short flaps wait for the long ones.</summary>
    private const float Lag = 0.3f;

    public Bounds Solid => new(new Vector3(0, Size.Y / 2, 0), Size);

    /// <summary>Poses the flaps, from 0 (shut) to 1 (folded down the sides).</summary>
    public void SetOpenness(float openness)
    {
        for (int i = 0; i < Hinges.Length; i++)
        {
            float progress = Maths.Clamp01((openness - (i < 2 ? 0 : Lag)) / (1 - Lag));
            float eased = progress * progress * (3 - 2 * progress);
            Hinges[i].LocalEulerAngles = new Vector3(eased * OpenAngle, 0, 0);
        }
    }
}
