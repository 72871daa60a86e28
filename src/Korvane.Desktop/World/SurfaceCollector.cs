namespace Korvane.Desktop;

/// <summary>
/// Walks the scene's renderers, what moves one by one and what stands still by groups, and files each part that is seen under
/// the cheapest shading that suits it. For a picture whose depth can be read, what was hidden last time is held back until
/// the depth drawn so far shows whether it still is.
/// </summary>
internal sealed class SurfaceCollector(GpuDevice device, LightMap lightMap, Visibility visibility)
{
    /// <summary>Indoors, the light hardly changes across anything of a smaller radius, so one reading serves it.</summary>
    private const float EvenlyLitRadius = 1.6f;

    /// <summary>The probe's small picture takes nothing smaller than this, lamps apart.</summary>
    private const float LeastRoughRadius = 1.2f;

    /// <summary>Each simpler form of a mesh shaded unlike it takes over when the object is this much smaller on screen again.</summary>
    private const float FartherStep = 0.4f;

    /// <summary>In pixels: a simpler form that strays less than this from the full mesh on screen draws the same outline.</summary>
    private const float LeastStraySeen = 1;

    /// <summary>A mesh of more parts than this is hidden only as a whole.</summary>
    internal const int MostPartsApart = 64;

    /// <summary>
    /// A mesh of fewer vertices than this is hidden only as a whole: asking after its parts would cost the playing thread
    /// more than the driver would spend on them.
    /// </summary>
    internal const int LeastVerticesApart = 256;

    internal const ulong AllParts = ulong.MaxValue;

    /// <summary>Errors of simpler forms are kept for so many; past this, those of departed meshes are let go.</summary>
    private const int MostFormsKept = 4096;

    /// <summary>What <see cref="KeptFilingOf"/> finds where nothing is kept.</summary>
    private static readonly Filing NoFiling;

    private readonly StillGroups groups = new();
    private readonly HiddenPartsTest hiddenParts = new(visibility);
    private readonly HiddenNoting noting = new(new HiddenPartsTest(visibility));
    private readonly Dictionary<Mesh, (MeshData Full, FormError Error)> formErrors = [];
    private readonly List<Sighted> seen = [];
    private readonly MovingFilings moving = new();

    /// <summary>The parts of the member being filed, before they are kept in its group.</summary>
    private readonly List<FiledPart> filedNow = [];

    /// <summary>For each kind of renderer, whether it readies itself before a picture.</summary>
    private readonly Dictionary<Type, bool> prepares = [];
    /// <summary>What was held back, with the parts of it that were.</summary>
    private readonly List<(Sighted Sighted, ulong Parts)> held = [];

    /// <summary>
    /// What moves and was hidden in the last measured depth, with the parts of it that were; what stands still is marked in
    /// its group instead.
    /// </summary>
    private Dictionary<Renderer, ulong> hidden = [];
    private Dictionary<Renderer, ulong> hiddenNow = [];

    /// <summary>Counts the measurements of the depth.</summary>
    private int measured;

    /// <summary>Counts the collections.</summary>
    private int collected;
    private int viewStamp;

    /// <summary>What the sightings of the groups and the forms chosen in them depend on, besides the groups themselves.</summary>
    private (int Stamp, float HiddenBelow, float DistantBelow, float PixelsPerRadian, Vector3 From) sightedFor = (-1, 0, 0, 0, default);
    private Vector3 eye;

    /// <summary>What the filings of the members of groups, and whether they are shown, rest on besides the view.</summary>
    private (int Changes, LayerMask Mask, bool IsRough, int LitFor, bool Reflects, QualityProfile? Profile) looksFor;

    /// <summary>Names the state of <see cref="looksFor"/>; the filings kept in the groups were made in one such.</summary>
    private int looks;

    /// <summary>How many pixels of the picture an angle of one radian spans at its middle.</summary>
    private float pixelsPerRadian = 1;
    private int litFor;
    private bool reflects;
    private float night;

    public BatchList Solid { get; } = new();

    public BlendedList Blended { get; } = new();

    /// <summary>The vertices of what was held back, which the driver would place if it were drawn.</summary>
    public int HeldVertices { get; private set; }

    /// <param name="holdHidden">Holds back what the last measured depth hid, for <see cref="FileUnhidden"/>.</param>
    public void Collect(in Viewpoint viewpoint, RenderScene scene, bool holdHidden = false)
    {
        TakeNoted();
        collected++;
        reflects = device.Profile.Reflects && !viewpoint.IsRough;
        night = Math.Clamp(1 - RenderSettings.Current.EnvLight, 0, 1);
        eye = viewpoint.Eye;
        pixelsPerRadian = viewpoint.PixelsPerRadian;
        litFor = (lightMap.Version * 2) + (device.Profile.ShadowMapSize > 0 ? 1 : 0);
        seen.Clear();
        held.Clear();
        HeldVertices = 0;
        groups.Update(scene);
        CollectMoving(viewpoint);
        CollectStill(viewpoint);
        moving.LetGoOfDeparted(collected, groups.MovingCount);

        Solid.Clear();
        Blended.Clear();
        foreach (var sighted in seen)
        {
            ref readonly var kept = ref KeptFilingOf(sighted);
            if (kept.Stamp == 0 || kept.Prepares)
            {
                sighted.Renderer.PrepareToDraw();
            }

            var parts = holdHidden ? HiddenPartsOf(sighted) : 0;
            if (parts != 0)
            {
                held.Add((sighted, parts));
                HeldVertices += kept.Stamp != 0 && (parts == AllParts || kept.Parts == 1)
                    ? kept.Vertices
                    : VerticesOf(sighted.Form, parts);
            }

            File(sighted, kept, skipped: parts);
        }
    }

    /// <summary>
    /// Refills <see cref="Solid"/> with what was held back and is not hidden by what is drawn already. What that hides of
    /// the rest that was seen is only wanted by the next picture, and is noted by <see cref="NoteHidden"/>.
    /// </summary>
    public void FileUnhidden(DepthCells depth)
    {
        TakeNoted();
        measured++;
        hiddenNow.Clear();
        foreach (var (sighted, _) in held)
        {
            // The placing is only needed where the last answer no longer holds.
            var parts = hiddenParts.Known(depth, sighted) ?? hiddenParts.Of(depth, sighted, PartsPlacing(sighted));
            if (parts != 0)
            {
                MarkHidden(sighted, parts, hiddenNow);
            }
        }

        (hidden, hiddenNow) = (hiddenNow, hidden);
        Solid.Clear();
        foreach (var (sighted, parts) in held)
        {
            // What was drawn before the depth was taken is there already.
            File(sighted, KeptFilingOf(sighted), skipped: ~parts | HiddenPartsOf(sighted));
        }
    }

    /// <summary>
    /// Starts noting what the depth that <see cref="FileUnhidden"/> was given hides of the rest that was seen: most of it will
    /// be hidden in the next picture too. It is noted on another thread, and taken in by <see cref="TakeNoted"/>.
    /// </summary>
    public void NoteHidden(DepthCells depth)
    {
        TakeNoted();
        noting.Clear();
        foreach (var sighted in seen)
        {
            if (HiddenPartsOf(sighted) == 0)
            {
                noting.Ask(sighted, PartsPlacing(sighted));
            }
        }

        noting.Start(depth);
    }

    /// <summary>
    /// Takes in what <see cref="NoteHidden"/> found. Before the view is looked from again, or anything collected or measured,
    /// since the noting reads all of those.
    /// </summary>
    public void TakeNoted()
    {
        if (!noting.Finish())
        {
            return;
        }

        for (var i = 0; i < noting.Count; i++)
        {
            if (noting.Found(i) is var parts and not 0)
            {
                MarkHidden(noting.Asked(i), parts, hidden);
            }
        }
    }

    /// <summary>Adds all that was held back to <see cref="Solid"/>; what was hidden stays as the last depth measured it.</summary>
    public void FileHeld()
    {
        foreach (var (sighted, parts) in held)
        {
            File(sighted, KeptFilingOf(sighted), skipped: ~parts);
        }
    }

    /// <summary>The parts that the last measured depth hid.</summary>
    private ulong HiddenPartsOf(in Sighted sighted)
    {
        if (sighted.Group is not { } group)
        {
            return hidden.GetValueOrDefault(sighted.Renderer);
        }

        return group.HiddenIn(sighted.Member) == measured ? group.HiddenPartsOf(sighted.Member) : 0;
    }

    /// <summary>The kept filing of a member that stands still, if it is filed from it, as it is while the looks stay.</summary>
    /// <returns>The filing, or one of no <see cref="Filing.Stamp"/> if there is none.</returns>
    private ref readonly Filing KeptFilingOf(in Sighted sighted)
    {
        if (sighted.Group is not { } group)
        {
            return ref NoFiling;
        }

        ref readonly var filing = ref group.FilingOf(sighted.Member);
        if (filing.Stamp == looks && filing.Form == sighted.Form)
        {
            return ref filing;
        }

        return ref NoFiling;
    }

    /// <summary>The renderer's placing, where the depth is asked after the parts of its form; else none is needed.</summary>
    private Matrix4x4 PartsPlacing(in Sighted sighted)
    {
        if (KeptFilingOf(sighted) is { Stamp: not 0 } filing)
        {
            return filing.AsksParts ? KeptPlacing(sighted.Group!, sighted.Member).ToWorld : Matrix4x4.Identity;
        }

        return HiddenPartsTest.AsksParts(sighted.Form) ? sighted.Renderer.ShapeToWorld : Matrix4x4.Identity;
    }

    private void MarkHidden(in Sighted sighted, ulong parts, Dictionary<Renderer, ulong> moving)
    {
        if (sighted.Group is { } group)
        {
            group.HiddenIn(sighted.Member) = measured;
            group.HiddenPartsOf(sighted.Member) = parts;
        }
        else
        {
            moving[sighted.Renderer] = parts;
        }
    }

    /// <summary>The vertices that the driver would place for those parts, taking each part's share by its indices.</summary>
    private static int VerticesOf(Mesh? mesh, ulong parts)
    {
        if (mesh is null)
        {
            return 0;
        }

        var data = mesh.Data;
        if (parts == AllParts || data.Parts.Length == 1)
        {
            return data.Vertices.Length;
        }

        var (taken, all) = (0L, 0L);
        for (var part = 0; part < data.Parts.Length; part++)
        {
            all += data.Parts[part].Length;
            taken += IsAmong(part, parts) ? data.Parts[part].Length : 0;
        }

        return all == 0 ? 0 : (int)(data.Vertices.Length * taken / all);
    }

    private static bool IsAmong(int part, ulong parts) => part >= MostPartsApart ? parts == AllParts : ((parts >> part) & 1) != 0;

    /// <summary>
    /// The mesh that stands for the renderer from this eye: the simplest form whose outline strays from the full mesh's by
    /// less than a pixel, and which is shaded as the full mesh is or small enough on screen for its shade not to show.
    /// </summary>
    public Mesh? MeshOf(Renderer renderer, Vector3 eye) => MeshOf(renderer, PlacedBox.Of(renderer.Bounds), eye, out _);

    /// <param name="isSettled">
    /// Whether the form is the one for as long as the renderer, its place and the view stay as they are: false while a
    /// simpler form that might do is still being measured.
    /// </param>
    private Mesh? MeshOf(Renderer renderer, in PlacedBox box, Vector3 eye, out bool isSettled)
    {
        isSettled = true;
        var full = renderer.Shape;
        if (full?.Distant is null || device.Profile.DistantBelow <= 0)
        {
            return full;
        }

        var distance = Vector3.Distance(box.Bounds.Center, eye);
        var (mesh, radius, below) = (full, box.Radius, device.Profile.DistantBelow * distance);
        var strayAllowed = StrayAllowed(renderer, radius, distance);
        while (mesh.Distant is { } simpler)
        {
            if (ErrorOf(full, simpler) is not { } error)
            {
                isSettled = false;
                break;
            }

            if (error.Metres >= strayAllowed || !(error.IsShadedAlike || radius < below))
            {
                break;
            }

            (mesh, below) = (simpler, below * FartherStep);
        }

        return mesh;
    }

    /// <summary>
    /// The form for this eye, without the flat faces that look away from it where the processor places the triangles. Only
    /// for what stands still: what moves would want another form, and a draw call of its own, in nearly every picture.
    /// </summary>
    private Mesh? FacingFormOf(Renderer renderer, in PlacedBox box, out bool isSettled)
    {
        var form = MeshOf(renderer, box, eye, out isSettled);
        return form is null || !device.IsSoftware ? form : FacingForms.Of(form, renderer, eye);
    }

    /// <summary>The simpler form's error against the full mesh, once it is known; kept here, as it is asked for often.</summary>
    private FormError? ErrorOf(Mesh full, Mesh simpler)
    {
        if (formErrors.TryGetValue(simpler, out var known) && known.Full == full.Data)
        {
            return known.Error;
        }

        if (FormError.Of(full.Data, simpler.Data) is not { } error)
        {
            return null;
        }

        if (formErrors.Count >= MostFormsKept)
        {
            formErrors.Clear();
        }

        formErrors[simpler] = (full.Data, error);
        return error;
    }

    /// <summary>
    /// How far, in the mesh's own metres, a simpler form may stray from it and still draw within a pixel of it where the
    /// renderer comes nearest to the eye.
    /// </summary>
    private float StrayAllowed(Renderer renderer, float radius, float distance)
    {
        var toWorld = renderer.ShapeToWorld;
        var scale = MathF.Max(
            new Vector3(toWorld.M11, toWorld.M12, toWorld.M13).LengthSquared(),
            MathF.Max(new Vector3(toWorld.M21, toWorld.M22, toWorld.M23).LengthSquared(),
                new Vector3(toWorld.M31, toWorld.M32, toWorld.M33).LengthSquared()));
        var nearest = distance - radius;
        return nearest <= 0 || scale <= 0 ? 0 : LeastStraySeen * nearest / pixelsPerRadian / MathF.Sqrt(scale);
    }

    private void CollectMoving(in Viewpoint viewpoint)
    {
        for (var i = 0; i < groups.MovingCount; i++)
        {
            var renderer = groups.MovingAt(i);
            if (renderer.Shape is not null)
            {
                Consider(renderer, PlacedBox.Of(renderer.Bounds), viewpoint);
            }
        }
    }

    /// <summary>
    /// A group that can't be seen at all is passed over with everything in it. Where and how large each member is stays as it
    /// was as long as the view does, so only what the renderers themselves may change is asked again.
    /// </summary>
    private void CollectStill(in Viewpoint viewpoint)
    {
        var view = viewpoint.IsRough ? -1 : ViewStamp(viewpoint.Eye);
        var looksNow = LooksStamp(viewpoint);
        foreach (var group in groups.Groups)
        {
            if (group.Count == 0)
            {
                continue;
            }

            if (view < 0 || !group.WasSighted(view))
            {
                Sight(group, viewpoint, view);
            }
            else if (group.IsBoxChanged || group.FirstUnsighted < group.Count)
            {
                SightJoined(group, viewpoint, view);
            }

            group.FileIn(looksNow);
            foreach (ref var sighting in group.Sightings)
            {
                ref readonly var box = ref group.BoxOf(sighting.Member);
                var renderer = group[sighting.Member];
                if (sighting.ShownIn != looksNow)
                {
                    (sighting.ShownIn, sighting.IsShown) = (looksNow, IsShown(renderer, box, sighting.Distance, viewpoint));
                }

                if (sighting.IsShown)
                {
                    if (!sighting.IsFormSettled)
                    {
                        sighting.Form = FacingFormOf(renderer, box, out sighting.IsFormSettled);
                    }

                    if (group.FilingOf(sighting.Member) is var filing && (filing.Stamp != looksNow || filing.Form != sighting.Form))
                    {
                        KeepFiling(group, sighting.Member, sighting.Form);
                    }

                    seen.Add(new(renderer, box, group, sighting.Member, sighting.Form));
                }
            }
        }
    }

    /// <summary>
    /// Names the state of what the members' filings, and whether they are shown, rest on besides the view and the groups:
    /// any change to any look, the layers seen, the light map, reflections and the quality.
    /// </summary>
    private int LooksStamp(in Viewpoint viewpoint)
    {
        var now = (LookChanges.Count, viewpoint.CullingMask, viewpoint.IsRough, litFor, reflects, device.Profile);
        if (now != looksFor)
        {
            looksFor = now;
            looks++;
        }

        return looks;
    }

    /// <summary>Files a member's parts for <see cref="FileKept"/> to file them again while the looks stay.</summary>
    private void KeepFiling(RendererGroup group, int member, Mesh? form)
    {
        var renderer = group[member];
        var filing = new Filing
        {
            Form = form,
            Vertices = form?.Data.Vertices.Length ?? 0,
            AsksParts = HiddenPartsTest.AsksParts(form),
            Prepares = Prepares(renderer),
        };
        filedNow.Clear();
        if (form is not null && !filing.Prepares)
        {
            ref readonly var placing = ref KeptPlacing(group, member);
            for (var part = 0; part < form.PartCount; part++)
            {
                filedNow.Add(PartOf(renderer, form, part, placing));
            }
        }

        group.KeepFiling(member, filing, System.Runtime.InteropServices.CollectionsMarshal.AsSpan(filedNow));
    }

    internal bool Prepares(Renderer renderer)
    {
        var type = renderer.GetType();
        if (!prepares.TryGetValue(type, out var does))
        {
            var method = type.GetMethod(nameof(Renderer.PrepareToDraw), Type.EmptyTypes);
            prepares[type] = does = method?.DeclaringType != typeof(Renderer);
        }

        return does;
    }

    /// <summary>Names the view, which the sightings of the groups, and the forms chosen for them, were taken in.</summary>
    private int ViewStamp(Vector3 from)
    {
        var profile = device.Profile;
        var view = (visibility.Stamp, profile.HiddenBelow, profile.DistantBelow, pixelsPerRadian, from);
        if (view != sightedFor)
        {
            sightedFor = view;
            viewStamp++;
        }

        return viewStamp;
    }

    private void Sight(RendererGroup group, in Viewpoint viewpoint, int view)
    {
        group.Resight(view);
        if (!visibility.CanSee(group.Center, group.Extents))
        {
            return;
        }

        group.SeeWhole();
        SightFrom(0, group, viewpoint);
    }

    /// <summary>
    /// Brings the sightings of a group up to date with what joined and left it since they were taken in this view: whether a
    /// member is in sight depends on nothing but its box and the view, so only those that joined are asked, as long as the
    /// box round all still passes as it did.
    /// </summary>
    private void SightJoined(RendererGroup group, in Viewpoint viewpoint, int view)
    {
        if (group.IsBoxChanged)
        {
            if (!group.WasSeenWhole || !visibility.CanSee(group.Center, group.Extents))
            {
                Sight(group, viewpoint, view);
                return;
            }

            group.SeeWhole();
        }

        SightFrom(group.FirstUnsighted, group, viewpoint);
    }

    private void SightFrom(int first, RendererGroup group, in Viewpoint viewpoint)
    {
        for (var member = first; member < group.Count; member++)
        {
            ref readonly var box = ref group.BoxOf(member);
            if (IsInSight(box, viewpoint, out var distance))
            {
                group.Sight(member, distance);
            }
        }

        group.SightedJoined();
    }

    private void Consider(Renderer renderer, in PlacedBox box, in Viewpoint viewpoint)
    {
        if (IsInSight(box, viewpoint, out var distance) && IsShown(renderer, box, distance, viewpoint))
        {
            seen.Add(new(renderer, box, null, 0, MeshOf(renderer, box, eye, out _)));
        }
    }

    /// <summary>Whether the box is in view and not too small for it, which depends on nothing but the box and the view.</summary>
    private bool IsInSight(in PlacedBox box, in Viewpoint viewpoint, out float distance)
    {
        var bounds = box.Bounds;
        distance = Vector3.Distance(bounds.Center, viewpoint.Eye);
        return (viewpoint.IsRough || box.Radius >= device.Profile.HiddenBelow * distance)
            && visibility.CanSee(bounds.Center, bounds.Extents);
    }

    /// <summary>Whether the renderer, in sight, is drawn in this view as it is set up now.</summary>
    private bool IsShown(Renderer renderer, in PlacedBox box, float distance, in Viewpoint viewpoint)
    {
        var isTooSmall = viewpoint.IsRough
            && box.Radius < LeastRoughRadius
            && !(renderer.Material.Unlit && box.Bounds.Center.Y > viewpoint.Eye.Y + 1);
        return !isTooSmall
            && viewpoint.CullingMask.Contains(renderer.Owner.Layer)
            && distance - box.Radius <= renderer.MaxDistance
            && !IsTooSmallToRead(renderer, viewpoint, distance);
    }

    private static bool IsTooSmallToRead(Renderer renderer, in Viewpoint viewpoint, float distance) =>
        renderer.LeastRows > 0 && viewpoint.RowsSpanned(renderer.Height, distance) < renderer.LeastRows;

    /// <param name="kept">Its filing as <see cref="KeptFilingOf"/> finds it.</param>
    /// <param name="skipped">The parts, a bit each, that are not filed.</param>
    private void File(in Sighted sighted, in Filing kept, ulong skipped)
    {
        var (renderer, box) = (sighted.Renderer, sighted.Box);
        if (sighted.Form is not { } mesh || skipped == AllParts)
        {
            return;
        }

        var distance = Vector3.Distance(box.Bounds.Center, eye);
        if (kept is { Stamp: not 0, Prepares: false })
        {
            FileKept(sighted, kept, skipped, distance);
            return;
        }

        if (sighted.Group is { } group)
        {
            ref readonly var placed = ref KeptPlacing(group, sighted.Member);
            for (var part = 0; part < mesh.PartCount; part++)
            {
                if (!IsAmong(part, skipped))
                {
                    var filed = PartOf(renderer, mesh, part, placed);
                    FilePart(ref filed, placed.Instance, distance, box.Radius);
                }
            }

            return;
        }

        var placing = PlacingOf(renderer, box);
        var parts = moving.PartsOf(renderer, mesh, placing, looks, collected, this);
        for (var part = 0; part < parts.Length; part++)
        {
            if (!IsAmong(part, skipped))
            {
                FilePart(ref parts[part], placing.Instance, distance, box.Radius);
            }
        }
    }

    /// <summary>Files a member that stands still as it was filed last, its renderer, materials and mesh unasked.</summary>
    private void FileKept(in Sighted sighted, in Filing filing, ulong skipped, float distance)
    {
        var group = sighted.Group!;
        var instance = KeptPlacing(group, sighted.Member).Instance;
        var parts = group.FiledParts.Slice(filing.First, filing.Parts);
        for (var part = 0; part < parts.Length; part++)
        {
            if (!IsAmong(part, skipped))
            {
                FilePart(ref parts[part], instance, distance, sighted.Box.Radius);
            }
        }
    }

    private void FilePart(ref FiledPart part, Instance instance, float distance, float radius)
    {
        instance.Tint = part.Tint;
        instance.UvPlace = part.UvPlace;
        instance.Glow = part.GlowAt(night);
        if (part.IsBlended)
        {
            Blended.Add(part.Key, instance, distance);
        }
        else
        {
            // By the far side: floors and walls come last, when most of their pixels are already covered.
            Solid.Add(part.Key, instance, distance + radius, ref part.Batch);
        }
    }

    /// <summary>What a part of the renderer is drawn with, in the looks it has now.</summary>
    internal FiledPart PartOf(Renderer renderer, Mesh mesh, int part, in Placing placing)
    {
        var material = renderer.MaterialFor(part);
        var key = KeyOf(mesh, part, material, placing.Lighting, reflects, device.Profile) with { IsMirrored = placing.IsMirrored };
        return new FiledPart
        {
            Key = key,
            Tint = material.Color.ToVector() * renderer.Tint.ToVector(),
            UvPlace = new Vector4(material.TextureScale, material.TextureOffset.X, material.TextureOffset.Y),
            Emission = material.Emission.ToVector(),
            NightEmission = material.NightEmission.ToVector(),
            Gloss = material.Gloss,
            IsBlended = key.Shading.HasFlag(Shading.Blended),
        };
    }

    /// <summary>What stands still is placed and lit as it was last time, unless the light map has changed since.</summary>
    private ref readonly Placing KeptPlacing(RendererGroup group, int member)
    {
        ref var kept = ref group.PlacingOf(member);
        if (kept.LitFor != litFor)
        {
            kept = PlacingOf(group[member], group.BoxOf(member));
        }

        return ref kept;
    }

    private Placing PlacingOf(Renderer renderer, in PlacedBox box)
    {
        var toWorld = renderer.ShapeToWorld;
        var placing = new Placing
        {
            Instance = new Instance(toWorld),
            ToWorld = toWorld,
            Lighting = LightingOf(box.Bounds, box.Radius),
            LitFor = litFor,
        };
        if (placing.Lighting == Shading.None)
        {
            placing.Instance.LightTexel = lightMap.Sample(box.Bounds.Center);
        }

        placing.IsMirrored = placing.Instance.IsMirrored;
        return placing;
    }

    private Shading LightingOf(Bounds bounds, float radius)
    {
        if (lightMap.IsIndoors(bounds))
        {
            return radius < EvenlyLitRadius ? Shading.None : Shading.LightPerPixel;
        }

        return OutdoorLighting(device.Profile);
    }

    private static Shading OutdoorLighting(QualityProfile profile) =>
        Shading.LightPerPixel | Shading.Outdoors | (profile.ShadowMapSize > 0 ? Shading.SunShadows : Shading.None);

    /// <summary>Every key that a part of a renderer may be drawn with, wherever it stands and whoever looks.</summary>
    internal static IEnumerable<BatchKey> KeysAnywhere(Renderer renderer, int part, QualityProfile profile)
    {
        var (mesh, material) = (renderer.Shape!, renderer.MaterialFor(part));
        foreach (var lighting in (Shading[])[Shading.None, Shading.LightPerPixel, OutdoorLighting(profile)])
        {
            if (lighting == Shading.None && !MayBeLitEvenly(renderer))
            {
                continue;
            }

            yield return KeyOf(mesh, part, material, lighting, reflects: false, profile);
            if (profile.Reflects)
            {
                yield return KeyOf(mesh, part, material, lighting, reflects: true, profile);
            }
        }
    }

    /// <summary>
    /// Whether a renderer may ever be small enough for one reading of the light. However it turns, the box round it in the
    /// world is no smaller than its own box at its scale, so what is too large for that now is too large for it anywhere.
    /// </summary>
    private static bool MayBeLitEvenly(Renderer renderer)
    {
        var toWorld = renderer.ShapeToWorld;
        var scale = new Vector3(
            new Vector3(toWorld.M11, toWorld.M12, toWorld.M13).Length(),
            new Vector3(toWorld.M21, toWorld.M22, toWorld.M23).Length(),
            new Vector3(toWorld.M31, toWorld.M32, toWorld.M33).Length());
        return (renderer.Shape!.Bounds.Extents * scale).Length() < EvenlyLitRadius;
    }

    /// <summary>
    /// Whether the picture is bound with others. Not where the surface has relief or reflects: the software driver's compiler
    /// breaks down on those shaders with a choice of pictures.
    /// </summary>
    private static bool SharesPicture(Shading shading, Texture? texture, QualityProfile profile) =>
        profile.SharesPictures
        && texture is not null
        && (shading & (Shading.Relief | Shading.Reflects)) == Shading.None
        && PictureSet.Takes(texture);

    private static BatchKey KeyOf(
        Mesh mesh, int part, Material material, Shading lighting, bool reflects, QualityProfile profile)
    {
        if (material.Surface == Surface.Hologram)
        {
            return new BatchKey(mesh, part, Shading.Hologram | Shading.Blended, null, null);
        }

        if (material.Indoors)
        {
            lighting &= Shading.LightPerPixel;
        }

        var reflection = reflects && !material.Unlit ? material.Reflection.ToVector().AsVector3() : Vector3.Zero;
        var normalMap = profile.ShowsRelief && material is { Unlit: false, Texture: not null } ? material.NormalMap : null;
        var shading = (material.Unlit ? Shading.Unlit : lighting)
            | (material.Texture is null ? Shading.None : Shading.Textured)
            | (normalMap is null ? Shading.None : Shading.Relief)
            | (reflection == Vector3.Zero ? Shading.None : Shading.Reflects)
            | material.Surface switch
            {
                Surface.Opaque => Shading.None,
                Surface.CutOut => Shading.CutOut,
                _ => Shading.Blended,
            };
        if (SharesPicture(shading, material.Texture, profile))
        {
            shading |= Shading.SharedPicture;
        }

        return new BatchKey(mesh, part, shading, material.Texture, normalMap)
        {
            Reflection = new Vector4(reflection, reflection == Vector3.Zero ? 0 : material.Metallic),
            IsDoubleSided = material.DoubleSided,
            IsAdditive = material.Surface == Surface.Additive,
        };
    }
}
