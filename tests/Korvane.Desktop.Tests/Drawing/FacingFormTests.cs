/*
 * Checks the meshes that FacingForms.Of gives for a renderer and an eye against a plain test of
 * each triangle. The tests build a gridded box or a shelf of boards in code, and Place puts it
 * into the current scene under a chosen transform. Where triangles are compared, WorldTriangles
 * brings full mesh and form into the same world-space shape, and Faces works out from corner order
 * alone which ones look at the eye. A missing triangle that faces the eye fails a test, while a
 * kept one that looks away does not, so separate assertions demand that something is really left
 * out.
 */
namespace Korvane.Desktop.Tests;

/// <summary>A form for an eye leaves out only faces that look away from it, which the driver would pass over anyway.</summary>
public sealed class FacingFormTests : IDisposable
{
    /// <summary>Cells along each side of a face of the test box.</summary>
    private const int Cells = 4;

    /// <summary>
    /// xUnit builds the class anew for each test case, so each placing or surface runs under a host
    /// of its own, given up in Dispose.
    /// </summary>
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    public static TheoryData<Vector3, Vector3, float, bool> Placings => new()
    {
        { new(0, 0, 10), Vector3.Zero, 1, false },
        { new(3, -1, 7), new(10, 35, 0), 2, false },
        { new(-4, 2, 6), new(0, 200, 15), 0.5f, true },
    };

    [Theory]
    [MemberData(nameof(Placings))]
    public void EveryFaceTurnedToTheEyeIsKept(Vector3 position, Vector3 angles, float scale, bool mirrored)
    {
        // The second box is turned within its own mesh, so that its faces look along no axis of it.
        var tilt = Quaternion.CreateFromYawPitchRoll(0.3f, 0.5f, 0.2f);
        foreach (var full in new[] { new Mesh("Box", GridBox, partCount: 2), new Mesh("Tilted", () => Turned(GridBox(), tilt), 2) })
        {
            var renderer = Place(full, position, angles, new Vector3(mirrored ? -scale : scale, scale, scale), new Material("Matt"));
            Vector3[] eyes = [Vector3.Zero, new(0, 30, 0), new(-9, 1, 25), position + new Vector3(0.2f, 0.1f, -0.3f), new(40, -5, 2)];
            // Summed over all five eyes. The bound below comes to 4 * 2 * 4 * 4 = 128 triangles,
            // one whole side of 32 for each of four eyes.
            var leftOut = 0;
            foreach (var eye in eyes)
            {
                var form = FacingForms.Of(full, renderer, eye);
                // The form numbers its vertices its own way, so triangles are matched by their
                // rounded world corners and not by index.
                var kept = WorldTriangles(form, renderer).ToHashSet();
                // A scale of (-0.5, 0.5, 0.5) has the determinant -0.125, which gives -1 here;
                // without it Faces would take every front for a back in the mirrored placing.
                var turning = renderer.ShapeToWorld.GetDeterminant() < 0 ? -1 : 1;
                foreach (var (triangle, facing) in WorldTriangles(full, renderer).Select(t => (t, Faces(t, eye, turning))))
                {
                    // Checked one way only: a triangle turned away may stay in the form, but one
                    // that faces the eye, or is seen edge-on, may not go.
                    Assert.True(!facing || kept.Contains(triangle), $"A face of {full.Name} turned to {eye} is missing.");
                    leftOut += kept.Contains(triangle) ? 0 : 1;
                }

                // Holds when each vertex of the form is used by exactly one part; vertices left
                // behind by dropped triangles would make the array longer than the sum.
                Assert.Equal(form.Data.Parts.Sum(part => part.Distinct().Count()), form.Data.Vertices.Length);
                // Asking again for the same eye must give the very same mesh object, not an equal
                // one built anew.
                Assert.Same(form, FacingForms.Of(full, renderer, eye));
            }

            // From inside its box every face is kept; from outside, the box turns at least one side away.
            Assert.True(leftOut >= 4 * 2 * Cells * Cells, $"{full.Name} left out {leftOut}");
        }
    }

    [Fact]
    public void BoardsAboveTheEyeShowTheirUndersidesAndThoseBelowTheirTops()
    {
        var shelf = new Mesh("Boards", Boards, partCount: 2);
        var renderer = Place(shelf, new(0, 0, 5), Vector3.Zero, Vector3.One, new Material("Matt"));
        // The boards are centred at 0, 0.4, 0.8 and 1.2 and reach 0.02 either way, so each height
        // lies in a gap with boards both below and above it.
        foreach (var height in new[] { 0.5f, 0.75f, 1f })
        {
            var eye = new Vector3(0, height, 0);
            var kept = WorldTriangles(FacingForms.Of(shelf, renderer, eye), renderer).ToHashSet();
            var all = WorldTriangles(shelf, renderer).ToList();

            Assert.All(all.Where(t => Faces(t, eye, 1)), t => Assert.Contains(t, kept));
            // Level triangles missing from the form. From 0.5 these can be undersides at -0.02 and
            // 0.38, and tops at 0.82 and 1.22. Comparing heights exactly works because the corners
            // are rounded.
            var levels = all.Where(t => t.Item1.Y == t.Item2.Y && t.Item1.Y == t.Item3.Y && !kept.Contains(t)).ToList();
            Assert.Contains(levels, t => t.Item1.Y < height);
            Assert.Contains(levels, t => t.Item1.Y > height);
        }
    }

    [Fact]
    public void AMaterialThatShowsBothSidesKeepsEveryFace()
    {
        var full = new Mesh("Box", GridBox, partCount: 2);
        var renderer = Place(full, new(0, 0, 10), Vector3.Zero, Vector3.One, new Material("Matt"));
        // Only the second part, top and bottom, gets the double-sided material, yet the whole mesh
        // is expected back, sides included.
        renderer.Materials = [new Material("Matt"), new Material("Glass") { DoubleSided = true }];

        Assert.Same(full, FacingForms.Of(full, renderer, Vector3.Zero));
    }

    [Fact]
    public void ABoxLookedAtAheadOnAWorkerLeavesOutWhatOneLookedAtAsItIsDrawnDoes()
    {
        // Two meshes with equal data but separate identities, so that looking ahead at one does no
        // work for the other.
        var (ahead, asDrawn) = (new Mesh("Ahead", Boards, partCount: 2), new Mesh("AsDrawn", Boards, partCount: 2));
        var worker = new Thread(() => FacingForms.LookAhead(ahead));
        worker.Start();
        worker.Join();
        var material = new Material("Matt");
        var (placedAhead, placedAsDrawn) = (Place(ahead, new(1, 0, 6), new(0, 30, 0), Vector3.One, material),
            Place(asDrawn, new(1, 0, 6), new(0, 30, 0), Vector3.One, material));
        foreach (var eye in new Vector3[] { Vector3.Zero, new(0, 0.75f, 0), new(-3, 2, 12) })
        {
            var form = FacingForms.Of(ahead, placedAhead, eye);

            Assert.NotSame(ahead, form);
            Assert.Equal(WorldTriangles(FacingForms.Of(asDrawn, placedAsDrawn, eye), placedAsDrawn), WorldTriangles(form, placedAhead));
        }
    }

    // What lies inside the mesh's closed solids goes while every part hides what is behind it, and stays for a hologram.
    [Theory]
    [InlineData(Surface.Opaque, false)]
    [InlineData(Surface.Transparent, true)]
    public void TrianglesInsideTheSolidsGoOnlyWhereNothingShowsThrough(Surface surface, bool insideKept)
    {
        var box = GridBox();
        // The small box has its vertices after the 150 of the large one, hence the shift. Only its
        // four sides are taken, and they go at the end of part 0, behind the 384 indices that
        // Shown counts for that part.
        var inner = box.Parts[0].Select(index => index + box.Vertices.Length);
        MeshData WithInside() => new([.. box.Vertices, .. box.Vertices.Select(v => v with { Position = v.Position / 4 })],
            [.. box.Parts[0], .. inner], box.Parts[1])
        { Shown = [box.Parts[0].Length, box.Parts[1].Length] };
        var full = new Mesh("Box round a box", WithInside, partCount: 2);
        var renderer = Place(full, new(0, 0, 10), Vector3.Zero, Vector3.One, new Material("Matt") { Surface = surface });

        foreach (var eye in new[] { Vector3.Zero, new Vector3(0, 30, 0), new Vector3(0.1f, 0.1f, 9.2f) })
        {
            var kept = FacingForms.Of(full, renderer, eye).Data;
            // Measured in the mesh's own space: corners of the small box reach at most 0.5 / 4 =
            // 0.125 along any axis, while each corner of the large one has a coordinate of 0.5, so
            // 0.13 parts them. Going through the indices passes over vertices that no triangle
            // uses.
            var innerCorners = kept.Parts[0].Select(index => Vector3.Abs(kept.Vertices[index].Position))
                .Count(place => MathF.Max(place.X, MathF.Max(place.Y, place.Z)) <= 0.13f);
            Assert.Equal(insideKept, innerCorners > 0);
        }
    }

    /// <summary>
    /// Gives the same material twice because the meshes here have two parts, one material for each.
    /// </summary>
    private static MeshRenderer Place(Mesh mesh, Vector3 position, Vector3 angles, Vector3 scale, Material material)
    {
        var placed = Scene.Current.Add(new SceneObject("Placed"));
        (placed.Transform.Position, placed.Transform.EulerAngles, placed.Transform.LocalScale) = (position, angles, scale);
        return placed.Add(new MeshRenderer { Mesh = mesh, Materials = [material, material] });
    }

    /// <summary>A world triangle rounded to the millimetre, its corners in their turning order from the lowest.</summary>
    private static IEnumerable<(Vector3, Vector3, Vector3)> WorldTriangles(Mesh mesh, Renderer renderer)
    {
        var data = mesh.Data;
        foreach (var part in data.Parts)
        {
            for (var i = 0; i < part.Length; i += 3)
            {
                Vector3[] corners = [.. part[i..(i + 3)].Select(index => Round(Vector3.Transform(data.Vertices[index].Position,
                    renderer.ShapeToWorld)))];
                // Starting from the lowest corner makes (b, c, a) and (a, b, c) equal, while the
                // reversed (a, c, b) stays different, so a triangle whose winding was flipped does
                // not count as kept.
                var first = Array.IndexOf(corners, corners.MinBy(c => (c.X, c.Y, c.Z)));
                yield return (corners[first], corners[(first + 1) % 3], corners[(first + 2) % 3]);
            }
        }
    }

    private static Vector3 Round(Vector3 v) => new(MathF.Round(v.X, 3), MathF.Round(v.Y, 3), MathF.Round(v.Z, 3));

    /// <summary>
    /// Whether the face turns to the eye, by the order of its corners as the driver finds it: a mirrored placing turns that
    /// order over, and the driver turns it back.
    /// </summary>
    private static bool Faces((Vector3 A, Vector3 B, Vector3 C) t, Vector3 eye, int turning) =>
        Vector3.Dot(eye - t.A, Vector3.Cross(t.B - t.A, t.C - t.A)) * turning > -1e-6f;

    /// <summary>A unit box whose faces are cut into cells, its sides in one part and its top and bottom in the other.</summary>
    private static MeshData GridBox()
    {
        List<Vertex> vertices = [];
        List<int>[] parts = [[], []];
        foreach (var normal in new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ, Vector3.UnitY, -Vector3.UnitY })
        {
            // Must not be parallel to the normal, or the cross product below would be zero and the
            // face would shrink to a line.
            var up = MathF.Abs(normal.Y) > 0 ? Vector3.UnitZ : Vector3.UnitY;
            var right = Vector3.Cross(up, normal);
            var first = vertices.Count;
            for (var row = 0; row <= Cells; row++)
            {
                for (var column = 0; column <= Cells; column++)
                {
                    var place = (normal / 2) + (right * ((float)column / Cells - 0.5f)) + (up * ((float)row / Cells - 0.5f));
                    vertices.Add(new Vertex(place, normal, Vector2.Zero, Color.White));
                }
            }

            var part = parts[MathF.Abs(normal.Y) > 0 ? 1 : 0];
            for (var row = 0; row < Cells; row++)
            {
                for (var column = 0; column < Cells; column++)
                {
                    // Each row holds Cells + 1 = 5 vertices. On the first face, row 1 and column 2
                    // give corner 7 and the cell 7, 12, 13, 7, 13, 8.
                    var corner = first + (row * (Cells + 1)) + column;
                    int[] cell = [corner, corner + Cells + 1, corner + Cells + 2, corner, corner + Cells + 2, corner + 1];
                    // The corner order has to turn outward, since Faces goes by it and not by the
                    // stored normal. For +X, up is +Y and right is -Z, so the first order turns
                    // towards -X and the swapped one is taken.
                    part.AddRange(IsOutward(vertices, cell, normal) ? cell : [cell[0], cell[2], cell[1], cell[3], cell[5], cell[4]]);
                }
            }
        }

        return new MeshData([.. vertices], [.. parts[0]], [.. parts[1]]);
    }

    private static MeshData Turned(MeshData mesh, Quaternion turn) => new(
        [.. mesh.Vertices.Select(v => v with { Position = Vector3.Transform(v.Position, turn), Normal = Vector3.Transform(v.Normal, turn) })],
        mesh.Parts);

    /// <summary>Four thin boards, one above another, as a shelf holds them.</summary>
    private static MeshData Boards()
    {
        var box = GridBox();
        List<Vertex> vertices = [];
        List<int>[] parts = [[], []];
        for (var board = 0; board < 4; board++)
        {
            var offset = vertices.Count;
            // The box becomes 0.04 high and 0.4 deep, then rises 0.4 per board: board 1 spans 0.38
            // to 0.42. The normals can stay as they are, because scaling along the axes does not
            // tilt faces that lie square to them.
            vertices.AddRange(box.Vertices.Select(v => v with { Position = (v.Position * new Vector3(1, 0.04f, 0.4f)) + new Vector3(0, board * 0.4f, 0) }));
            for (var part = 0; part < 2; part++)
            {
                parts[part].AddRange(box.Parts[part].Select(index => index + offset));
            }
        }

        return new MeshData([.. vertices], [.. parts[0]], [.. parts[1]]);
    }

    /// <summary>
    /// Looks at the first triangle of the cell only; the second lies in the same plane and winds
    /// the same way.
    /// </summary>
    private static bool IsOutward(List<Vertex> vertices, int[] cell, Vector3 normal) =>
        Vector3.Dot(Vector3.Cross(vertices[cell[1]].Position - vertices[cell[0]].Position,
            vertices[cell[2]].Position - vertices[cell[0]].Position), normal) > 0;
}
