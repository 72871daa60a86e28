/*
 * Photographs the surroundings of a reflection probe into a cube map by running the scene painter
 * once for each face. Update compares the probe, its request count and the lamps' version with
 * those of the last photograph, and a difference sets all six faces to be drawn again. Faces still
 * due carry over between calls in facesLeft, so Update has to be called each frame for a
 * photograph to be finished.
 */
namespace Korvane.Desktop;

/// <summary>The reflection probe's six faces. A new photograph takes one face a frame, so that no frame stalls.</summary>
internal sealed class ProbePicture
{
    /// <summary>Small, which also gives a floor's reflections their blur.</summary>
    private const int Side = 96;

    /// <summary>
    /// In the order of OpenGL's cube face targets, since a face's index is added to the positive X
    /// target. Up and down need another up vector, as Y would be parallel to their view.
    /// </summary>
    private static readonly (Vector3 Forward, Vector3 Up)[] Faces =
    [
        (Vector3.UnitX, Vector3.UnitY), (-Vector3.UnitX, Vector3.UnitY),
        (Vector3.UnitY, -Vector3.UnitZ), (-Vector3.UnitY, Vector3.UnitZ),
        (Vector3.UnitZ, Vector3.UnitY), (-Vector3.UnitZ, Vector3.UnitY),
    ];

    private readonly GL gl;
    private readonly ScenePainter painter;
    private readonly uint cube;
    private readonly RenderTarget target;
    private (ReflectionProbe? Probe, int Requests, int Lamps) takenFor;
    private int facesLeft;

    public unsafe ProbePicture(GL gl, ScenePainter painter)
    {
        (this.gl, this.painter) = (gl, painter);
        target = new RenderTarget(gl, Side, Side);
        cube = gl.CreateClampedTexture(TextureTarget.TextureCubeMap);
        for (var face = 0; face < Faces.Length; face++)
        {
            gl.FillTexture(TextureTarget.TextureCubeMapPositiveX + face, Side, Side, null);
        }

        GpuMemory.Hold(GpuMemory.Texels(Side, Side) * Faces.Length);
    }

    /// <summary>Switching lamps also asks for a photograph: a dark room must not mirror lit lamps.</summary>
    public void Update(ReflectionProbe? probe, int lampsVersion, ref ViewUniforms light, bool settle)
    {
        // Without a probe nothing is drawn and the last photograph stays bound.
        if (probe is not null)
        {
            var wanted = (probe, probe.Requests, lampsVersion);
            // A different probe gets all its faces at once, so that its picture never mixes two
            // places.
            settle |= probe != takenFor.Probe;
            if (wanted != takenFor)
            {
                (takenFor, facesLeft) = (wanted, Faces.Length);
            }

            light.ProbeCenter = probe.Transform.Position.AsVector4();
            for (var budget = settle ? Faces.Length : 1; budget > 0 && facesLeft > 0; budget--)
            {
                // Counts down, so the faces are drawn from index 5 to 0.
                DrawFace(--facesLeft, probe.Transform.Position, light);
            }
        }

        gl.Bind(TextureSlot.Probe, cube, TextureTarget.TextureCubeMap);
    }

    private void DrawFace(int face, Vector3 eye, in ViewUniforms light)
    {
        target.Use();
        target.AttachColor(TextureTarget.TextureCubeMapPositiveX + face, cube);
        var view = Matrix4x4.CreateLookToLeftHanded(eye, Faces[face].Forward, Faces[face].Up);
        // A square view of 90 degrees covers exactly one face, so the six meet without gaps.
        var projection = Camera.Perspective(90, 1, 0.2f, 60);
        var viewpoint = new Viewpoint(eye, view, projection, LayerMask.All, Color.Black) { IsRough = true, Rows = Side };
        painter.Draw(viewpoint.UpsideDown(), light);
    }
}
