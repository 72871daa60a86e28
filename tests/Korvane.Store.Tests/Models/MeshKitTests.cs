/*
 * Checks the geometry that MeshKit builds: closed solids, lighter far forms, upright pictures,
 * baked occlusion and the sorting out of hidden triangles. The solids and enclosures come from
 * tables whose keys feed the theories, so a new entry is tested without further code. Most checks
 * cut a part's indices into threes and use Facing, either to add up the enclosed volume or to
 * compare it with the normals. Results are judged by known volumes and positions, not by stored
 * meshes.
 */
namespace Korvane.Store.Tests;

public class MeshKitTests
{
    /// <summary>
    /// An L-shaped outline: a square of 2 × 2 without one 1 × 1 corner, so its area is 3. Extruded
    /// by 2 it encloses 6.
    /// </summary>
    private static readonly Vector2[] Elbow = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)];

    /// <summary>
    /// Each model comes with its exact volume. The rod runs from (1, 1, 1) to (3, −1, 0), which is
    /// a length of √(4 + 4 + 1) = 3, so with radius 1 it holds 3π. The round shapes get 60 sides
    /// and the bevel is small, so that their loss of volume stays within the tolerance.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshKit> Model, float Volume)> Solids = new()
    {
        ["box"] = (kit => kit.Box(Vector3.One, new Vector3(1, 2, 3), Color.White), 6),
        ["bevelled box"] = (kit => kit.BevelBox(Vector3.One, new Vector3(1, 2, 3), 0.01f, Color.White), 6),
        ["cylinder"] = (kit => kit.Cylinder(Vector3.One, 1, 2, Color.White, sides: 60), MathF.Tau),
        ["slanted rod"] = (kit => kit.Rod(Vector3.One, new Vector3(3, -1, 0), 1, Color.White, sides: 60), MathF.PI * 3),
        ["sphere"] = (kit => kit.Sphere(Vector3.One, 1, Color.White, sides: 60), MathF.PI * 4 / 3),
        ["concave extrusion"] = (kit => kit.Extrude(2, Color.White, Elbow), 6),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    // A face that is missing, doubled or inside out changes the volume that the triangles enclose.
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceOutwardsAlsoWhenMirrored(string name)
    {
        (Action<MeshKit> model, float volume) = Solids[name];

        MeshData mesh = MeshKit.Build(kit => kit.BothSides(() => model(kit)));

        Vertex[][] triangles = [.. mesh.Parts[0].Select(index => mesh.Vertices[index]).Chunk(3)];
        // Each product is six times the signed volume of the tetrahedron between a triangle and
        // the origin. Over a closed surface these add up to the enclosed volume wherever the solid
        // stands.
        float enclosed = triangles.Sum(corners => Vector3.Dot(corners[0].Position, Facing(corners))) / 6;
        // The model and its mirror image count together. If mirroring did not turn the triangles
        // round, the image would count negatively: the box would give 6 − 6 = 0 instead of 12.
        Assert.Equal(volume * 2, enclosed, tolerance: volume * 0.02f);
        // The stored normal must agree with the winding. Zero is allowed because a triangle
        // without area has no direction.
        Assert.All(triangles, corners => Assert.True(Vector3.Dot(Facing(corners), corners[0].Normal) >= 0));
    }

    // Simpler forms stand in for the model far away: the same parts and size, closed, and each lighter than the one before.
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void FarFormsAreClosedLighterFormsOfTheSameSolid(string name)
    {
        (Action<MeshKit> model, float volume) = Solids[name];
        Material[] materials = [Material.Plain, new Material("Second")];
        Mesh full = MeshKit.DefineWithFarForms(name, kit =>
        {
            model(kit);
            kit.Use(materials[1]);
            // The second copy stands clear of the first and uses the other material, so each part
            // is a closed solid of its own with the same volume.
            using (kit.At(new Vector3(0, 4, 0)))
            {
                model(kit);
            }
        }, materials);

        Assert.NotNull(full.Distant);
        // The variable nearer trails one form behind and starts as the full mesh, so each form is
        // compared with its direct predecessor.
        for (Mesh? form = full.Distant, nearer = full; form is not null; (nearer, form) = (form, form.Distant))
        {
            Assert.Equal(full.PartCount, form.PartCount);
            Assert.True(form.Data.TriangleCount <= nearer.Data.TriangleCount, $"{name}: a far form has more triangles");
            Assert.Equal(full.Bounds.Extents.Length(), form.Bounds.Extents.Length(), tolerance: 0.05f * full.Bounds.Extents.Length());
            foreach (int[] part in form.Data.Parts)
            {
                Vertex[][] triangles = [.. part.Select(index => form.Data.Vertices[index]).Chunk(3)];
                float enclosed = triangles.Sum(corners => Vector3.Dot(corners[0].Position, Facing(corners))) / 6;
                // The tolerance is four times that of the full model, since a coarser round shape
                // loses more volume.
                Assert.Equal(volume, enclosed, tolerance: volume * 0.08f);
            }
        }

        // Flat-sided models have nothing to simplify, so their far forms keep the triangle count.
        // As the count never rises along the chain, looking at the last form is enough.
        bool hasRoundOrBevelledEdges = name is not ("box" or "concave extrusion");
        Assert.Equal(hasRoundOrBevelledEdges, Forms(full).Last().Data.TriangleCount < full.Data.TriangleCount);
    }

    [Theory]
    [InlineData(Faces.Front)]
    [InlineData(Faces.Back)]
    [InlineData(Faces.Left)]
    [InlineData(Faces.Right)]
    public void PicturesAreUprightAndNotMirrored(Faces facing)
    {
        MeshData mesh = MeshKit.Build(kit => kit.Panel(Vector3.Zero, Vector2.One, facing, Color.White, UvRect.Whole));

        Vertex topRight = mesh.Vertices.Single(vertex => vertex.Uv == new Vector2(1, 0));
        // The viewer looks against the normal. For a normal of (0, 0, −1) that is along +Z, and Y
        // × Z gives (1, 0, 0) as the right, so the corner with UV (1, 0) must be at (0.5, 0.5, 0).
        Vector3 viewersRight = Vector3.Cross(Vector3.UnitY, -topRight.Normal);
        Assert.Equal((viewersRight + Vector3.UnitY) / 2, topRight.Position);
    }

    [Fact]
    public void OcclusionDarkensOnlyWhatIsCovered()
    {
        MeshData mesh = MeshKit.Build(kit =>
        {
            kit.Panel(Vector3.Zero, new Vector2(4), Faces.Top, Color.White);
            // The panel's corners are at ±2 on X and Z. The occluder hovers just above the corner
            // (2, 0, 2) and reaches none of the other three.
            kit.Occlude(new Vector3(2, 0.1f, 2), new Vector3(1, 0.05f, 1));
            kit.BakeOcclusion(onFloor: false);
        });

        Vertex shaded = Assert.Single(mesh.Vertices, vertex => vertex.Color != Color.White);
        Assert.Equal(new Vector3(2, 0, 2), shaded.Position);
    }

    /// <summary>
    /// Pairs each surrounding solid with the bounds in which it hides the ball, or null where it
    /// hides nothing. The box of 0.6 is exactly as wide as the ball, so triangles near its faces
    /// lack the clearance and stay visible.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshKit> Model, Bounds? Hides)> Enclosures = new()
    {
        ["in a closed box"] = (kit => kit.Box(Vector3.Zero, new Vector3(1), Color.White), new Bounds(Vector3.Zero, new Vector3(1))),
        ["in a box without its bottom"] = (kit => kit.Box(Vector3.Zero, new Vector3(1), Color.White, Faces.NoBottom), null),
        ["poking out of a box"] = (kit => kit.Box(new Vector3(0.4f, 0, 0), new Vector3(1), Color.White),
            new Bounds(new Vector3(0.4f, 0, 0), new Vector3(1))),
        ["touching the box from inside"] = (kit => kit.Box(Vector3.Zero, new Vector3(0.6f), Color.White),
            new Bounds(Vector3.Zero, new Vector3(0.6f))),
        ["in a box of two halves"] = (kit =>
        {
            // Each half leaves out its face at x = 0, so neither is closed alone; only together do
            // they hide the ball.
            kit.Block(new Vector3(-0.5f), new Vector3(0, 0.5f, 0.5f), Color.White, Faces.All & ~Faces.Right);
            kit.Block(new Vector3(0, -0.5f, -0.5f), new Vector3(0.5f), Color.White, Faces.All & ~Faces.Left);
        }, new Bounds(Vector3.Zero, new Vector3(1))),
        ["in a hollow elbow"] = (kit =>
        {
            using (kit.At(new Vector3(-0.5f, -0.5f, 0)))
            {
                // After the shift the notch begins at x = 0.25 and y = −0.25, so the ball with its
                // radius of 0.3 reaches into the open corner.
                kit.Extrude(1, Color.White, new(0, 0), new(0, 1), new(0.75f, 1), new(0.75f, 0.25f), new(1, 0.25f), new(1, 0));
            }
        }, null),
    };

    public static TheoryData<string> EnclosureNames => [.. Enclosures.Keys];

    // A ball of radius 0.3 about the origin is hidden by a closed, convex solid round it, where it lies inside with room to
    // spare; open or hollow solids hide nothing.
    [Theory]
    [MemberData(nameof(EnclosureNames))]
    public void TrianglesInsideAClosedSolidComeLast(string name)
    {
        (Action<MeshKit> around, Bounds? hides) = Enclosures[name];
        Material[] materials = [Material.Plain, new Material("Ball")];

        MeshData mesh = MeshKit.Build(kit =>
        {
            around(kit);
            kit.Use(materials[1]);
            kit.Sphere(Vector3.Zero, 0.3f, Color.White);
        }, materials);

        Assert.NotNull(mesh.Shown);
        // Shown holds, for each part, how many leading indices are visible. The enclosing solid
        // must keep all of its own.
        Assert.Equal(mesh.Parts[0].Length, mesh.Shown[0]);
        Vertex[][] ball = [.. mesh.Parts[1].Select(index => mesh.Vertices[index]).Chunk(3)];
        bool Within(Vertex corner)
        {
            Vector3 off = Vector3.Abs(corner.Position - (hides?.Center ?? Vector3.Zero));
            // Reading only Extents.X is enough because the bounds in the table are all cubes. With
            // null, no corner counts as inside.
            return hides is { } box && MathF.Max(off.X, MathF.Max(off.Y, off.Z)) <= box.Extents.X - MeshKit.InsideClearance;
        }

        // A triangle is hidden only if all three corners are inside; in a convex box the rest of
        // it then is too.
        int inside = ball.Count(corners => corners.All(Within));
        Assert.Equal(ball.Length - inside, mesh.Shown[1] / 3);
        // The count alone could be right with the wrong triangles, so the tail is also checked
        // corner by corner.
        Assert.All(ball[(mesh.Shown[1] / 3)..], corners => Assert.All(corners, corner => Assert.True(Within(corner))));
    }

    // Of two balls that overlap, what lies inside the other goes, and what is left is still one closed skin.
    [Fact]
    public void OverlappingBallsKeepOnlyTheirOuterSkin()
    {
        MeshData mesh = MeshKit.Build(kit =>
        {
            kit.Sphere(Vector3.Zero, 0.5f, Color.White, 16);
            kit.Sphere(new Vector3(0.4f, 0, 0), 0.5f, Color.White, 16);
        });

        const float Inner = 0.5f - MeshKit.InsideClearance;
        int[] part = mesh.Parts[0];
        // At least one triangle must be hidden and at least half must stay visible, which rules
        // out both doing nothing and removing too much.
        Assert.InRange(mesh.Shown![0], part.Length / 2, part.Length - 3);
        foreach (Vertex[] corners in part[mesh.Shown[0]..].Select(index => mesh.Vertices[index]).Chunk(3))
        {
            // A corner lies 0.5 from the centre of its own ball, so a distance below Inner can
            // only be to the centre of the other.
            Assert.All(corners, corner => Assert.True(
                Vector3.Distance(corner.Position, Vector3.Zero) < Inner || Vector3.Distance(corner.Position, new Vector3(0.4f, 0, 0)) < Inner));
        }
    }

    /// <summary>
    /// Yields the mesh itself first and then each farther form; null yields nothing.
    /// </summary>
    private static IEnumerable<Mesh> Forms(Mesh? mesh)
    {
        for (; mesh is not null; mesh = mesh.Distant)
        {
            yield return mesh;
        }
    }

    /// <summary>
    /// Left unnormalised on purpose of the volume sum, which needs the length, twice the triangle's
    /// area. The order of the corners decides the direction.
    /// </summary>
    private static Vector3 Facing(Vertex[] corners) =>
        Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
}
