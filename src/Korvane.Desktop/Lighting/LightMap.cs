/*
 * Bakes lamplight and room outlines into a 512 by 512 picture of the ground, with light in the
 * colour and a mark for indoors or outdoors in the alpha. Update hashes the lamps and rooms on
 * each call, and Bake refills the room list, the texel array and the texture only when that hash
 * differs. IsIndoors and Sample answer on the processor from the same list and array, so they
 * describe the scene as of the last bake and need an Update first.
 */
namespace Korvane.Desktop;

/// <summary>
/// The lamps' pools of light and the rooms' outlines, baked into one picture seen from above, so that a pixel costs one
/// lookup however many lamps there are. It is baked again whenever a lamp or a room changes.
/// </summary>
internal sealed class LightMap(GL gl)
{
    /// <summary>Metres a side, about the origin.</summary>
    private const float Span = 128;

    private const int Side = 512;
    private const float TexelsAMetre = Side / Span;

    /// <summary>Corners darken over this many texels.</summary>
    private const int CornerReach = 3;

    /// <summary>Floors and walls run on this far into their neighbours, and still count as indoors.</summary>
    private const float RoomTolerance = 0.05f;

    /// <summary>
    /// Indoor texels hold an alpha from 0 to 127 and outdoor ones 255, so an equality test with
    /// OutdoorAlpha tells them apart even after the corners are darkened.
    /// </summary>
    private const byte CornerAlpha = 127;
    private const byte OutdoorAlpha = 255;

    private readonly uint texture = gl.CreateClampedTexture();
    private readonly Texel[] map = new Texel[Side * Side];
    private readonly List<Bounds> rooms = [];
    /// <summary>
    /// Null until the first Update, which therefore bakes whatever the signature is.
    /// </summary>
    private int? bakedFor;
    private GpuShare share;

    /// <summary>Counts the bakes.</summary>
    public int Version { get; private set; }

    public void Update(RenderScene scene, ref ViewUniforms light)
    {
        var signature = SignatureOf(scene);
        if (signature != bakedFor)
        {
            bakedFor = signature;
            Bake(scene);
        }

        gl.Bind(TextureSlot.LightMap, texture);
        // A scale and an offset from metres to the picture's 0 to 1: -64 m gives 0, the origin 0.5
        // and 64 m gives 1.
        light.LightMapPlace = new Vector4(1 / Span, 1 / Span, 0.5f, 0.5f);
        // The probe's box grows to enclose all the rooms. Without rooms it keeps the values the
        // caller passed in.
        for (var i = 0; i < rooms.Count; i++)
        {
            var (min, max) = (rooms[i].Min.AsVector4(), rooms[i].Max.AsVector4());
            light.ProbeMin = i == 0 ? min : Vector4.Min(light.ProbeMin, min);
            light.ProbeMax = i == 0 ? max : Vector4.Max(light.ProbeMax, max);
        }
    }

    /// <summary>
    /// Tests the four top corners, drawn in by the tolerance. Each may lie in a different room, so
    /// a box across a doorway still counts.
    /// </summary>
    public bool IsIndoors(Bounds box)
    {
        // Without the floor at zero, a box thinner than 10 cm would turn inside out.
        var half = Vector3.Max(box.Extents - new Vector3(RoomTolerance), Vector3.Zero);
        var top = box.Center + (half * Vector3.UnitY);
        return IsInRoom(top + new Vector3(half.X, 0, half.Z)) && IsInRoom(top + new Vector3(-half.X, 0, -half.Z))
            && IsInRoom(top + new Vector3(-half.X, 0, half.Z)) && IsInRoom(top + new Vector3(half.X, 0, -half.Z));
    }

    /// <summary>The texel that the shader would read at a point.</summary>
    public Vector4 Sample(Vector3 point)
    {
        // Texel centres lie half a texel in, hence the shift. The limit of 510 keeps x + 1 and z +
        // 1 inside the array.
        var place = Vector2.Clamp(ToTexels(point) - new Vector2(0.5f), Vector2.Zero, new Vector2(Side - 2));
        var (x, z) = ((int)place.X, (int)place.Y);
        var near = Vector4.Lerp(At(x, z).Value, At(x + 1, z).Value, place.X - x);
        var far = Vector4.Lerp(At(x, z + 1).Value, At(x + 1, z + 1).Value, place.X - x);
        return Vector4.Lerp(near, far, place.Y - z);
    }

    /// <summary>
    /// Lamps count by the texel they stand in, so a smaller move causes no bake. Height is left out
    /// because the pools don't depend on it.
    /// </summary>
    private static int SignatureOf(RenderScene scene)
    {
        var signature = new HashCode();
        foreach (var lamp in scene.Lights)
        {
            signature.Add((ToTexel(lamp.Transform.Position), lamp.Color, lamp.Intensity, lamp.Range));
        }

        foreach (var room in scene.Rooms)
        {
            signature.Add(room);
        }

        return signature.ToHashCode();
    }

    /// <summary>
    /// Four texels a metre from the middle of the map: x = 10 m gives 10 * 4 + 256 = 296.
    /// </summary>
    private static Vector2 ToTexels(Vector3 point) => (new Vector2(point.X, point.Z) * TexelsAMetre) + new Vector2(Side / 2);

    private static (int X, int Z) ToTexel(Vector3 point)
    {
        // Kept to 3 to 508, so that CornerDarkness can look three texels each way without leaving
        // the array.
        var place = Vector2.Clamp(Vector2.Round(ToTexels(point)), new Vector2(CornerReach), new Vector2(Side - 1 - CornerReach));
        return ((int)place.X, (int)place.Y);
    }

    private static IEnumerable<(int X, int Z)> TexelsUnder(Bounds box)
    {
        var (from, to) = (ToTexel(box.Min), ToTexel(box.Max));
        // The far edges are left out, so rooms that share a wall don't share texels, and a box of
        // no size yields none.
        for (var z = from.Z; z < to.Z; z++)
        {
            for (var x = from.X; x < to.X; x++)
            {
                yield return (x, z);
            }
        }
    }

    private ref Texel At(int x, int z) => ref map[(z * Side) + x];

    private bool IsInRoom(Vector3 point)
    {
        foreach (var room in rooms)
        {
            var away = Vector3.Abs(point - room.Center) - room.Extents;
            // There is no lower limit: a point beneath a room's floor counts as inside.
            if (away.X <= 0 && away.Z <= 0 && point.Y <= room.Max.Y)
            {
                return true;
            }
        }

        return false;
    }

    private unsafe void Bake(RenderScene scene)
    {
        Version++;
        rooms.Clear();
        rooms.AddRange(scene.Rooms.Select(room => room.Box));
        Array.Fill(map, new Texel { Alpha = OutdoorAlpha });
        var indoors = rooms.SelectMany(TexelsUnder).ToList();
        // All indoor texels must be marked before any is darkened, or neighbours not yet reached
        // would be counted as outdoors.
        indoors.ForEach(texel => At(texel.X, texel.Z).Alpha = 0);
        indoors.ForEach(texel => At(texel.X, texel.Z).Alpha = CornerDarkness(texel.X, texel.Z));
        scene.Lights.ForEach(AddPool);

        gl.Bind(TextureSlot.Scratch, texture);
        fixed (Texel* texels = map)
        {
            gl.FillTexture(TextureTarget.Texture2D, Side, Side, texels);
        }

        share.Fill(GpuMemory.Texels(Side, Side));
    }

    /// <summary>
    /// Counts the outdoor texels in the 7 by 7 square around this one. Beside a straight wall 21 of
    /// 49 are outside, giving 127 * 21 * 1.3 / 49, or 70; in a square corner 33 are, giving 111.
    /// From 38 on the cap of 127 holds.
    /// </summary>
    private byte CornerDarkness(int x, int z)
    {
        const int side = (2 * CornerReach) + 1;
        var outside = 0;
        for (var i = 0; i < side * side; i++)
        {
            outside += At(x + (i % side) - CornerReach, z + (i / side) - CornerReach).Alpha == OutdoorAlpha ? 1 : 0;
        }

        return (byte)Math.Min(CornerAlpha, CornerAlpha * outside * 1.3f / (side * side));
    }

    private void AddPool(Light lamp)
    {
        var position = lamp.Transform.Position;
        var isOutdoors = !IsInRoom(position with { Y = 0 });
        var center = ToTexels(position) - new Vector2(0.5f);
        var color = lamp.Color.ToVector().AsVector3() * lamp.Intensity;
        var radius = lamp.Range * TexelsAMetre;
        foreach (var (x, z) in TexelsUnder(new Bounds(position, new Vector3(lamp.Range * 2))))
        {
            ref var texel = ref At(x, z);
            // Falls from 1 at the lamp to 0 at its range and is squared below: halfway out it is
            // 0.75, which adds 0.56 of the colour.
            var strength = 1 - (Vector2.DistanceSquared(new Vector2(x, z), center) / (radius * radius));
            // Walls stop the light: a lamp in a room reaches only indoor texels, and one outside
            // only outdoor texels.
            if (strength > 0 && (texel.Alpha == OutdoorAlpha) == isOutdoors)
            {
                texel.Add(color * strength * strength);
            }
        }
    }

    private struct Texel
    {
        /// <summary>
        /// The array is uploaded as it lies in memory, so the order and size of these fields are
        /// the texture's format.
        /// </summary>
        public byte Red;
        public byte Green;
        public byte Blue;
        public byte Alpha;

        public readonly Vector4 Value => new Vector4(Red, Green, Blue, Alpha) / byte.MaxValue;

        /// <summary>Each lamp fills its share of the darkness that is left, so overlapping pools never clip.</summary>
        public void Add(Vector3 light)
        {
            // Light of 0.5 on a channel already at 0.5 gives 0.75. Alpha is left alone, since
            // later lamps still test it.
            var sum = Vector3.Lerp(Value.AsVector3(), Vector3.One, Vector3.Min(light, Vector3.One));
            var bytes = Vector3.Round(sum * byte.MaxValue);
            (Red, Green, Blue) = ((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z);
        }
    }
}
