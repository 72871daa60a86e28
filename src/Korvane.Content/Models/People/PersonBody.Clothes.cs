/*
 * Models the trunk, hips, arms and legs, each round its own joint, in the colours and styles of
 * the look. Every part is mostly a lathed profile, listed as radius and height from the bottom up,
 * or a capsule. Parts overlap at the joints so that no gap opens when a limb bends. Trunk details
 * are either drawn inside the girth scale, and follow the body by themselves, or outside it, and
 * then multiply their depth by girth. Drape lays flat cloth such as aprons, shirt fronts and ties
 * on the faceted trunk.
 */
namespace Korvane.Content;

// The trunk and limbs, with what is worn on them.
public sealed partial class PersonBody
{
    /// <summary>
    /// Drape's slope depends on this count: with ten sides, the two faces beside an edge fall away
    /// at 18 degrees, whose tangent is 0.325. Change both together or the cloth sinks in or stands
    /// off.
    /// </summary>
    private const int TrunkSides = 10;
    private const int LimbSides = 7;

    /// <summary>The trunk is a lathed shape, this much flatter from front to back.</summary>
    private const float TrunkDepth = 0.68f;

    private static readonly Color Shirt = Color.Hex(0xF7F5F0);

    /// <summary>
    /// Girth widens and deepens but leaves heights alone, so the joints still meet. A girth of 1.1
    /// gives 1.1 across and 0.748 from front to back.
    /// </summary>
    private Vector3 TrunkScale => new(Look.Girth, 1, Look.Girth * TrunkDepth);

    private void ModelPelvis(MeshKit kit)
    {
        // The scale lasts until the end of the method, so the apron is stretched along with the
        // hips.
        using var build = kit.At(Vector3.Zero, scale: TrunkScale);
        // Both profiles end in the same ring, 0.155 wide at 0.08. The trunk's lower rim sits at
        // 0.02 in this space, so the ring stays tucked inside it when the spine leans.
        Vector2[] profile = Look.Legs.Style == Legwear.Skirt
            ? [new(0, -0.24f), new(0.31f, -0.31f), new(0.215f, -0.1f), new(0.155f, 0.08f)]
            : [new(0, -0.12f), new(0.15f, -0.09f), new(0.168f, -0.01f), new(0.155f, 0.08f)];
        kit.Lathe(Vector3.Zero, profile, Look.Legs.Color, TrunkSides);
        if (Look.Has(Extras.Apron))
        {
            Drape(kit, Look.Accent, new(0.19f, 0.05f, 0.13f), new(0.215f, -0.12f, 0.15f), new(0.235f, -0.3f, 0.15f));
            // This darker patch lies 0.006 or more in front of the apron, which keeps the two
            // surfaces from flickering.
            Drape(kit, Look.Accent.Darker(0.22f), new(0.209f, -0.04f, 0.075f), new(0.227f, -0.15f, 0.075f));
        }
    }

    private void ModelTrunk(MeshKit kit)
    {
        // The neck is drawn before the girth scale applies, so it stays round on every build. It
        // ends 0.05 above the head's joint, inside the ball of the head.
        kit.Lathe(new(0, 0.47f, 0), [new(0.052f, 0), new(0.047f, 0.1f)], Look.Skin.Darker(0.1f), LimbSides);
        using (kit.At(Vector3.Zero, scale: TrunkScale))
        {
            Vector2[] profile =
            [
                new(0.14f, -0.02f), new(0.174f, -0.02f), new(0.168f, 0.16f), new(0.184f, 0.36f), new(0.17f, 0.46f),
                new(0.06f, 0.51f),
            ];
            kit.Lathe(Vector3.Zero, profile, Look.Top.Color, TrunkSides);
            ModelFront(kit);
        }

        ModelNeckline(kit);
        if (Look.Has(Extras.Backpack))
        {
            kit.BevelBox(new(0, 0.27f, -0.18f * Look.Girth), new(0.26f, 0.34f, 0.15f), 0.045f, Look.Accent);
        }
    }

    private void ModelFront(MeshKit kit)
    {
        // The first match wins: an apron replaces the details of whatever top is beneath it, and a
        // plain T-shirt adds nothing.
        if (Look.Has(Extras.Apron))
        {
            kit.Lathe(Vector3.Zero, [new(0.18f, 0.02f), new(0.179f, 0.05f)], Look.Accent.Darker(0.2f), TrunkSides);
            Drape(kit, Look.Accent, new(0.19f, 0.38f, 0.08f), new(0.178f, 0.16f, 0.1f), new(0.19f, 0f, 0.13f));
            Drape(kit, Shirt, new(0.193f, 0.34f, 0.035f), new(0.191f, 0.3f, 0.035f));
            kit.BothSides(() => kit.Rod(new(0.07f, 0.37f, 0.172f), new(0.065f, 0.5f, 0.09f), 0.014f, Look.Accent, sides: 4));
        }
        else if (Look.Top.Style == Garment.Suit)
        {
            // The shirt narrows to a point at 0.2, forming the opening of the suit. The tie that
            // follows is about 0.005 further out, so it shows in front.
            Drape(
                kit, Shirt, new(0.09f, 0.505f, 0.05f), new(0.174f, 0.463f, 0.06f), new(0.188f, 0.36f, 0.042f),
                new(0.176f, 0.2f, 0.003f));
            Drape(kit, Look.Accent, new(0.179f, 0.465f, 0.012f), new(0.193f, 0.36f, 0.018f), new(0.184f, 0.24f, 0.016f));
        }
        else if (Look.Top.Style == Garment.Jacket)
        {
            Drape(kit, Shirt, new(0.09f, 0.505f, 0.045f), new(0.174f, 0.463f, 0.055f), new(0.188f, 0.36f, 0.05f),
                new(0.172f, 0.16f, 0.045f), new(0.178f, -0.02f, 0.05f));
        }
        else if (Look.Top.Style == Garment.Jumper)
        {
            kit.Lathe(Vector3.Zero, [new(0.18f, 0.27f), new(0.185f, 0.33f)], Look.Top.Color.Lighter(0.6f), TrunkSides);
        }
    }

    private void ModelNeckline(MeshKit kit)
    {
        // The ring closes at radius 0.048, just inside the neck, so no gap shows round the throat.
        // It is outside the girth scale, hence the scarf's hanging end multiplies its own depth by
        // girth.
        var (color, bulge) = Look.Has(Extras.Scarf) ? (Look.Accent, 0.1f) : (Look.Top.Color.Darker(0.15f), 0.072f);
        kit.Lathe(new(0, 0.47f, 0), [new(bulge * 0.9f, 0), new(bulge, 0.035f), new(0.048f, 0.06f)], color, TrunkSides);
        if (Look.Has(Extras.Scarf))
        {
            kit.BevelBox(new(0.04f, 0.37f, 0.125f * Look.Girth), new(0.07f, 0.24f, 0.03f), 0.01f, color);
        }
    }

    /// <summary>
    /// Cloth over the front of the trunk. Each row, from the top, is its distance from the axis, height and half width.
    /// </summary>
    private static void Drape(MeshKit kit, Color color, params ReadOnlySpan<Vector3> rows)
    {
        // The trunk has an edge down its middle, and falls away from it at this slope.
        const float fallAway = 0.325f;
        // A row of 0.19, 0.38, 0.08 puts the middle at depth 0.19 and the edge 0.08 to the side at
        // depth 0.164.
        static Vector3 Middle(Vector3 row) => new(0, row.Y, row.X);
        static Vector3 Edge(Vector3 row) => new(row.Z, row.Y, row.X - row.Z * fallAway);

        for (var i = 1; i < rows.Length; i++)
        {
            // Copied out first because a lambda cannot capture a span. Each pair of neighbouring
            // rows makes one strip, so fewer than two rows draw nothing.
            var (above, below) = (rows[i - 1], rows[i]);
            kit.BothSides(() => kit.Quad(Edge(above), Middle(above), Middle(below), Edge(below), color));
        }
    }

    private void ModelUpperArm(MeshKit kit)
    {
        var isBare = Look.Top.Style == Garment.TShirt;
        // Runs from elbow to shoulder, so the last radius is the shoulder's. A bare arm is thinner
        // there to fit inside the sleeve.
        kit.Capsule(
            Vector3.Down * UpperArmLength, Vector3.Zero, 0.042f, isBare ? Look.Skin : Look.Top.Color, LimbSides,
            isBare ? 0.045f : 0.056f);
        if (isBare)
        {
            Vector2[] sleeve = [new(0.03f, -0.15f), new(0.056f, -0.15f), new(0.058f, 0), new(0.042f, 0.042f), new(0, 0.058f)];
            kit.Lathe(Vector3.Zero, sleeve, Look.Top.Color, LimbSides);
        }
    }

    private void ModelForearm(MeshKit kit)
    {
        var color = Look.Top.Style == Garment.TShirt ? Look.Skin : Look.Top.Color;
        // The 0.042 at the elbow equals the upper arm's end, so the outline carries on through a
        // bend.
        kit.Lathe(Vector3.Zero, [new(0, -0.225f), new(0.033f, -0.22f), new(0.042f, 0), new(0, 0.035f)], color, LimbSides);
        kit.Sphere(Vector3.Down * (ForearmLength - 0.01f), new Vector3(0.031f, 0.056f, 0.043f), Look.Skin, LimbSides);
    }

    private void ModelThigh(MeshKit kit)
    {
        var isBare = Look.Legs.Style == Legwear.Skirt;
        // Legs under a skirt ignore girth and stay slim, to remain inside it; cloth ones widen to
        // join the hips.
        var top = isBare ? 0.062f : 0.088f * Look.Girth;
        kit.Capsule(
            Vector3.Down * ThighLength, Vector3.Zero, isBare ? 0.052f : 0.064f, isBare ? Look.Skin : Look.Legs.Color, LimbSides,
            top);
    }

    private void ModelShin(MeshKit kit)
    {
        var (color, knee, ankle) = Look.Legs.Style == Legwear.Trousers
            ? (Look.Legs.Color, 0.063f, 0.052f)
            : (Look.Skin, 0.052f, 0.034f);
        kit.Lathe(
            Vector3.Zero, [new(0, -0.385f), new(ankle, -0.38f), new(knee, -0.1f), new(knee * 0.95f, 0.01f)], color, LimbSides);
        // The shoe is centred 0.04 above the end of the shin, which puts its sole exactly there,
        // at ground level when standing.
        kit.BevelBox(new(0, 0.04f - ShinLength, 0.04f), new(0.1f, 0.08f, 0.23f), 0.028f, Look.Shoes);
    }
}
