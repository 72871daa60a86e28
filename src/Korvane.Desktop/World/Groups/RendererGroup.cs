namespace Korvane.Desktop;

/// <summary>Renderers that stand still near each other, with the box round all of them and each one's own box kept.</summary>
internal sealed class RendererGroup
{
    /// <summary>No state of the light map: a member's placing is made at its first picture.</summary>
    public const int Unlit = -1;

    private readonly List<Follower> members = [];

    /// <summary>The members' renderers, kept beside them so that walking the group doesn't visit each follower.</summary>
    private readonly List<Renderer> renderers = [];
    private readonly List<PlacedBox> boxes = [];
    private readonly List<Placing> placings = [];
    private readonly List<int> hiddenIn = [];
    private readonly List<ulong> hiddenParts = [];
    private readonly List<DepthAnswer> answers = [];
    private readonly List<Sighting> sightings = [];
    private readonly List<Filing> filings = [];
    private readonly List<FiledPart> filedParts = [];
    private int filedIn;
    private int sightedFor = -1;

    /// <summary>The sightings can't be brought up to date member by member, and are taken again whole.</summary>
    private bool isResightDue = true;
    private Vector3 min = new(float.PositiveInfinity);
    private Vector3 max = new(float.NegativeInfinity);

    public int Count => members.Count;

    /// <summary>It holds one large thing, not what stands on a patch of floor.</summary>
    public bool IsOwn { get; init; }

    public Vector3 Center => (min + max) / 2;

    public Vector3 Extents => (max - min) / 2;

    /// <summary>A member has left, so the box round them may be too large until <see cref="Refit"/>.</summary>
    public bool IsLoose { get; private set; }

    public Renderer this[int member] => renderers[member];

    public ref readonly PlacedBox BoxOf(int member) => ref System.Runtime.InteropServices.CollectionsMarshal.AsSpan(boxes)[member];

    /// <summary>How the member was last drawn, to be used again while the light map stays as it was.</summary>
    public ref Placing PlacingOf(int member) => ref System.Runtime.InteropServices.CollectionsMarshal.AsSpan(placings)[member];

    /// <summary>The last measurement of the depth that found the member hidden; one that leaves the group forgets it.</summary>
    public ref int HiddenIn(int member) => ref System.Runtime.InteropServices.CollectionsMarshal.AsSpan(hiddenIn)[member];

    /// <summary>The parts, a bit each, that the measurement in <see cref="HiddenIn"/> found hidden.</summary>
    public ref ulong HiddenPartsOf(int member) =>
        ref System.Runtime.InteropServices.CollectionsMarshal.AsSpan(hiddenParts)[member];

    /// <summary>The last answer of the depth about the member that may be given again; see <see cref="DepthCells"/>.</summary>
    public ref DepthAnswer AnswerFor(int member) => ref System.Runtime.InteropServices.CollectionsMarshal.AsSpan(answers)[member];

    /// <summary>How the member was last filed; see <see cref="Filing"/>.</summary>
    public ref Filing FilingOf(int member) => ref System.Runtime.InteropServices.CollectionsMarshal.AsSpan(filings)[member];

    /// <summary>The parts of the members' <see cref="Filing"/>s.</summary>
    public Span<FiledPart> FiledParts => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(filedParts);

    /// <summary>The members that passed the tests of where they are and how large, with their distances from the eye.</summary>
    public Span<Sighting> Sightings => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(sightings);

    /// <summary>Whether <see cref="Sightings"/> were taken for this view, and nothing has joined or left since.</summary>
    public bool WasSighted(int view) => view == sightedFor && !isResightDue;

    /// <summary>
    /// Members from this one on joined since <see cref="Sightings"/> were taken, and are not sighted yet: those before are as
    /// they were, their sightings moved along with them.
    /// </summary>
    public int FirstUnsighted { get; private set; }

    /// <summary>Whether the box round all passed the tests of the view when the sightings were taken.</summary>
    public bool WasSeenWhole { get; private set; }

    /// <summary>The box round all has changed since the sightings were taken, so whether it passes is asked again.</summary>
    public bool IsBoxChanged { get; private set; }

    /// <summary>Starts the sightings again for a view; none is taken to last if <paramref name="view"/> is negative.</summary>
    public void Resight(int view)
    {
        sightings.Clear();
        (sightedFor, isResightDue, FirstUnsighted) = (view, view < 0, Count);
        (WasSeenWhole, IsBoxChanged) = (false, false);
    }

    /// <summary>The box round all passed the tests of the view of <see cref="Resight"/>, or again since it changed.</summary>
    public void SeeWhole() => (WasSeenWhole, IsBoxChanged) = (true, false);

    /// <summary>Sights a member, which must come after all sighted so far.</summary>
    public void Sight(int member, float distance) => sightings.Add(new(member, distance));

    /// <summary>The members that joined since have been sighted with <see cref="Sight"/>.</summary>
    public void SightedJoined() => FirstUnsighted = Count;

    /// <summary>
    /// Forgets the members' filings if the looks have changed since they were made, so that the parts of older ones don't
    /// pile up.
    /// </summary>
    public void FileIn(int looks)
    {
        if (looks != filedIn)
        {
            filedIn = looks;
            filedParts.Clear();
        }
    }

    /// <summary>Keeps how a member was filed in the looks of <see cref="FileIn"/>, its parts after what is kept already.</summary>
    public void KeepFiling(int member, Filing filing, ReadOnlySpan<FiledPart> parts)
    {
        filing.First = filedParts.Count;
        filing.Parts = parts.Length;
        filing.Stamp = filedIn;
        filedParts.AddRange(parts);
        FilingOf(member) = filing;
    }

    public void Add(Follower follower, in PlacedBox box)
    {
        IsBoxChanged = true;
        (follower.Group, follower.Slot) = (this, members.Count);
        members.Add(follower);
        renderers.Add(follower.Renderer);
        boxes.Add(box);
        placings.Add(new Placing { LitFor = Unlit });
        hiddenIn.Add(-1);
        hiddenParts.Add(0);
        answers.Add(DepthAnswer.None);
        filings.Add(default);
        Enclose(box);
    }

    public void Remove(Follower follower)
    {
        var last = members.Count - 1;
        var slot = follower.Slot;
        FollowSightingsOut(slot, last);
        if (slot != last)
        {
            (members[slot], boxes[slot], placings[slot]) = (members[last], boxes[last], placings[last]);
            renderers[slot] = renderers[last];
            (hiddenIn[slot], hiddenParts[slot], answers[slot]) = (hiddenIn[last], hiddenParts[last], answers[last]);
            filings[slot] = filings[last];
            members[slot].Slot = slot;
        }

        members.RemoveAt(last);
        renderers.RemoveAt(last);
        boxes.RemoveAt(last);
        placings.RemoveAt(last);
        hiddenIn.RemoveAt(last);
        hiddenParts.RemoveAt(last);
        answers.RemoveAt(last);
        filings.RemoveAt(last);
        (follower.Group, follower.Slot) = (null, -1);
        IsLoose = true;
    }

    /// <summary>
    /// Takes the leaving member's sighting out, and gives the last member's its new place, so that the sightings stay in the
    /// order of the members: as they would be if they were taken again.
    /// </summary>
    private void FollowSightingsOut(int slot, int last)
    {
        IsBoxChanged = true;
        if (isResightDue || slot >= FirstUnsighted)
        {
            // A member that is not sighted yet leaves, or the last of them takes its place: the sighted are as they were.
            return;
        }

        if (last >= FirstUnsighted)
        {
            // One that is not sighted yet would take the place of one that is.
            isResightDue = true;
            return;
        }

        FirstUnsighted = last;
        var at = IndexOfSighting(slot);
        if (at >= 0)
        {
            sightings.RemoveAt(at);
        }

        var moved = slot == last ? -1 : IndexOfSighting(last);
        if (moved >= 0)
        {
            var sighting = sightings[moved];
            sightings.RemoveAt(moved);
            sighting.Member = slot;
            sightings.Insert(~IndexOfSighting(slot), sighting);
        }
    }

    /// <summary>Where the member's sighting is, or the complement of where it would go.</summary>
    private int IndexOfSighting(int member)
    {
        var (low, high) = (0, sightings.Count - 1);
        while (low <= high)
        {
            var middle = (low + high) / 2;
            var at = sightings[middle].Member;
            if (at == member)
            {
                return middle;
            }

            (low, high) = at < member ? (middle + 1, high) : (low, middle - 1);
        }

        return ~low;
    }

    /// <summary>Shrinks the box round the members to what they fill now.</summary>
    public void Refit()
    {
        (min, max) = (new Vector3(float.PositiveInfinity), new Vector3(float.NegativeInfinity));
        foreach (var box in boxes)
        {
            Enclose(box);
        }

        IsLoose = false;
    }

    private void Enclose(in PlacedBox box)
    {
        min = Vector3.Min(min, box.Bounds.Min);
        max = Vector3.Max(max, box.Bounds.Max);
    }
}
