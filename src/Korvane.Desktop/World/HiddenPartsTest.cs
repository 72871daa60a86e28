namespace Korvane.Desktop;

/// <summary>
/// Asks the depth which parts of a renderer it hides. What stands still is answered as the depth last answered it while the
/// squares that answer read hold what they held: only what moves, and what the changes of the depth reach, is asked again.
/// </summary>
internal sealed class HiddenPartsTest(Visibility visibility)
{
    /// <summary>Whether the parts of the mesh are asked after one by one, where the depth doesn't hide it whole.</summary>
    public static bool AsksParts(Mesh? mesh) =>
        mesh is { PartCount: <= SurfaceCollector.MostPartsApart }
        && mesh.Data.Vertices.Length >= SurfaceCollector.LeastVerticesApart;

    /// <summary>The parts, a bit each, that the depth hides of what was seen.</summary>
    /// <param name="toWorld">The renderer's placing, if <see cref="AsksParts"/> of its form.</param>
    public ulong Of(DepthCells cells, in Sighted sighted, in Matrix4x4 toWorld) =>
        sighted.Group is { } group ? AnswerFor(cells, sighted, toWorld, ref group.AnswerFor(sighted.Member))
            : HiddenParts(cells, sighted, toWorld, out _, out _);

    /// <summary>The parts that the depth hides of what stands still, if its last answer holds; none if it must be asked.</summary>
    public ulong? Known(DepthCells cells, in Sighted sighted)
    {
        if (sighted.Group is not { } group)
        {
            return null;
        }

        ref var last = ref group.AnswerFor(sighted.Member);
        if (!Holds(cells, sighted, last))
        {
            return null;
        }

        last = last with { Measurement = cells.Measurement };
        return last.Parts;
    }

    /// <summary>
    /// What stands still is answered as last time, if the depth squares that answer read hold what they did: the same
    /// question of the same squares has the same answer.
    /// </summary>
    private ulong AnswerFor(DepthCells cells, in Sighted sighted, in Matrix4x4 toWorld, ref DepthAnswer last)
    {
        if (Holds(cells, sighted, last))
        {
            last = last with { Measurement = cells.Measurement };
            return last.Parts;
        }

        var parts = HiddenParts(cells, sighted, toWorld, out var reads, out var isSettled);
        last = isSettled ? new DepthAnswer(cells.Measurement, sighted.Form, reads, parts) : DepthAnswer.None;
        return parts;
    }

    /// <summary>An answer is carried from each measurement to the next while nothing that it read has changed in between.</summary>
    private static bool Holds(DepthCells cells, in Sighted sighted, in DepthAnswer last) =>
        (last.Measurement == cells.Measurement
            || (last.Measurement == cells.Measurement - 1 && !cells.HasChanged(last.Reads)))
        && last.Form == sighted.Form;

    /// <summary>
    /// The parts that the depth hides, a bit each: all if it hides the box, else those whose own box, or every piece of it,
    /// it hides.
    /// </summary>
    /// <param name="reads">The depth squares that the answer rests on.</param>
    /// <param name="isSettled">False while the mesh's pieces are still sought, which may change the answer.</param>
    private ulong HiddenParts(
        DepthCells cells, in Sighted sighted, in Matrix4x4 toWorld, out DepthReads reads, out bool isSettled)
    {
        (reads, isSettled) = (DepthReads.None, true);
        var bounds = sighted.Box.Bounds;
        if (cells.Hides(bounds.Center, bounds.Extents, ref reads))
        {
            return SurfaceCollector.AllParts;
        }

        if (!AsksParts(sighted.Form))
        {
            return 0;
        }

        var mesh = sighted.Form!;
        if (MeshPieces.Of(mesh.Data) is not { } pieces)
        {
            isSettled = false;
            return 0;
        }

        if (!pieces.IsWorthTesting)
        {
            return 0;
        }

        var parts = 0UL;
        for (var part = 0; part < mesh.PartCount; part++)
        {
            if (Hides(cells, pieces, part, toWorld, isWhole: mesh.PartCount == 1, ref reads))
            {
                parts |= 1UL << part;
            }
        }

        return parts;
    }

    /// <summary>Whether the part lies out of view or behind the depth, as a whole or piece by piece.</summary>
    /// <param name="isWhole">The part is all of the mesh, whose box was asked already.</param>
    private bool Hides(DepthCells cells, MeshPieces pieces, int part, in Matrix4x4 toWorld, bool isWhole, ref DepthReads reads)
    {
        if (!isWhole && IsUnseen(cells, pieces.PartBox(part).Transformed(toWorld), ref reads))
        {
            return true;
        }

        var inside = pieces.PiecesOf(part);
        foreach (var piece in inside)
        {
            if (!IsUnseen(cells, piece.Transformed(toWorld), ref reads))
            {
                return false;
            }
        }

        return inside.Length > 0;
    }

    private bool IsUnseen(DepthCells cells, Bounds box, ref DepthReads reads) =>
        !visibility.IsInView(box.Center, box.Extents) || cells.Hides(box.Center, box.Extents, ref reads);
}
