/*
 * Checks the boxes found round a mesh's parts and round pieces of those parts. MeshBuilder makes
 * meshes out of plain blocks, Found waits for their boxes, and the tests compare these with the
 * triangles: none may stick out of its part's boxes, and the pieces must leave much of an open
 * shelf empty.
 */
namespace Korvane.Desktop.Tests;

/// <summary>The boxes round parts of a mesh and pieces of them, by which what is hidden is left out part by part.</summary>
public sealed class MeshPiecesTests
{
    /// <summary>A shelf: a back, two sides and four boards, open at the front; and a sign as a second part.</summary>
    private static readonly MeshData Shelf = new MeshBuilder()
        .Block(new(-1, 0, -0.25f), new(1, 2, -0.2f))
        .Block(new(-1, 0, -0.25f), new(-0.95f, 2, 0.25f))
        .Block(new(0.95f, 0, -0.25f), new(1, 2, 0.25f))
        .Block(new(-1, 0.2f, -0.2f), new(1, 0.23f, 0.25f))
        .Block(new(-1, 0.7f, -0.2f), new(1, 0.73f, 0.25f))
        .Block(new(-1, 1.2f, -0.2f), new(1, 1.23f, 0.25f))
        .Block(new(-1, 1.7f, -0.2f), new(1, 1.73f, 0.25f))
        .Part()
        .Block(new(-1, 2, 0.2f), new(1, 2.2f, 0.25f))
        .Build();

    [Fact]
    public void EveryTriangleLiesInABoxOfItsPartAndTheShelfsPiecesLeaveOutItsOpenFront()
    {
        var pieces = Found(Shelf);
        Assert.True(pieces.IsWorthTesting);
        for (var part = 0; part < Shelf.Parts.Length; part++)
        {
            // A part with no pieces is held to its part box instead, so that its triangles are
            // still checked.
            var boxes = pieces.PiecesOf(part).ToArray() is { Length: > 0 } inside ? inside : [pieces.PartBox(part)];
            var indices = Shelf.Parts[part];
            for (var i = 0; i < indices.Length; i += 3)
            {
                Assert.Contains(boxes, box => Holds(box, Shelf.Vertices[indices[i]].Position,
                    Shelf.Vertices[indices[i + 1]].Position, Shelf.Vertices[indices[i + 2]].Position));
            }
        }

        var whole = pieces.PartBox(0);
        Assert.Equal(Bounds.Between(new(-1, 0, -0.25f), new(1, 2, 0.25f)), whole);
        // The whole box is 2 by 2 by 0.5, a volume of 2, so the pieces may hold 1 at most. Where
        // pieces overlap the sum counts the space twice, so it never understates what they fill.
        var held = pieces.PiecesOf(0).ToArray().Sum(Volume);
        Assert.InRange(held, 0, Volume(whole) / 2);
        Assert.Empty(pieces.PiecesOf(1).ToArray());
    }

    [Fact]
    public void ASmallMeshOfOnePartIsTestedAsAWhole()
    {
        var cube = new MeshBuilder().Block(-Vector3.One, Vector3.One).Build();
        Assert.False(Found(cube).IsWorthTesting);
    }

    /// <summary>
    /// Of may give null until the boxes are ready, so it is asked again and again, for ten seconds
    /// at most.
    /// </summary>
    private static MeshPieces Found(MeshData data)
    {
        MeshPieces? found = null;
        Assert.True(SpinWait.SpinUntil(() => (found = MeshPieces.Of(data)) is not null, TimeSpan.FromSeconds(10)));
        return found!;
    }

    /// <summary>Within what a box kept as its middle and size can tell.</summary>
    private static bool Holds(Bounds box, params Vector3[] points) => points.All(point =>
        Vector3.Distance(Vector3.Clamp(point, box.Min, box.Max), point) < 1e-5f);

    private static float Volume(Bounds box) => box.Size.X * box.Size.Y * box.Size.Z;

    /// <summary>Boxes of twelve triangles each, with their own vertices, in parts.</summary>
    private sealed class MeshBuilder
    {
        private readonly List<Vertex> vertices = [];
        /// <summary>
        /// Starts with one open part; Block adds to the last, and Part opens the next.
        /// </summary>
        private readonly List<List<int>> parts = [[]];

        public MeshBuilder Block(Vector3 min, Vector3 max)
        {
            // Indices count over the whole mesh, so a second block's corners start at 8.
            var first = vertices.Count;
            for (var corner = 0; corner < 8; corner++)
            {
                // The bits of the corner's number choose its sides: 1 for X, 2 for Y, 4 for Z.
                // Corner 5 is thus max X, min Y, max Z.
                var at = new Vector3((corner & 1) != 0 ? max.X : min.X, (corner & 2) != 0 ? max.Y : min.Y,
                    (corner & 4) != 0 ? max.Z : min.Z);
                vertices.Add(new Vertex(at, Vector3.UnitY, Vector2.Zero, Color.White));
            }

            // Corners are listed in order round each face, so that two triangles from the first
            // corner fill it: 0, 1, 3, 2 gives 0, 1, 3 and 0, 3, 2.
            int[][] faces = [[0, 1, 3, 2], [4, 6, 7, 5], [0, 4, 5, 1], [2, 3, 7, 6], [0, 2, 6, 4], [1, 5, 7, 3]];
            foreach (var face in faces)
            {
                parts[^1].AddRange([first + face[0], first + face[1], first + face[2], first + face[0], first + face[2], first + face[3]]);
            }

            return this;
        }

        public MeshBuilder Part()
        {
            parts.Add([]);
            return this;
        }

        public MeshData Build() => new([.. vertices], [.. parts.Select(part => part.ToArray())]);
    }
}
