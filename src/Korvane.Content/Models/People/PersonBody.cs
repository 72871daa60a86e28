/*
 * Holds the seven body part props of one look and assembles them into jointed figures. The
 * constructor pairs each prop with the method that models it, and Build then places the props as a
 * tree: hips carry the spine and legs, the spine carries the head and arms, and each upper limb
 * carries its lower one. Only the figure beneath the root is scaled to the person's height, so
 * things attached to the root are sized separately. Build finishes by handing the joints to
 * PersonClips, which animates them.
 */
namespace Korvane.Content;

/// <summary>The meshes of one look, shared by everyone who wears it. Each is modelled round the joint that moves it.</summary>
public sealed partial class PersonBody
{
    /// <summary>Everyone is modelled at this height and then scaled.</summary>
    public const float StandardHeight = 1.72f;

    /// <summary>
    /// These lengths add up to the standard height: hips 0.88, trunk 0.04 above, neck 0.52 above
    /// that and a head of 0.28 make 1.72. Changing one means adjusting the others, and Crouch
    /// relies on the leg lengths too.
    /// </summary>
    private const float HipHeight = 0.88f;
    private const float ThighLength = 0.4f;
    private const float ShinLength = 0.45f;
    private const float ShoulderHeight = 0.412f;
    private const float NeckHeight = 0.52f;
    private const float UpperArmLength = 0.27f;
    private const float ForearmLength = 0.27f;

    /// <summary>
    /// People are seen from a step away to across the street, so their simpler forms come in finer steps; each is drawn only
    /// while its outline keeps within a pixel of the full one's.
    /// </summary>
    private static readonly float[] FarDetail = [0.85f, 0.7f, 0.5f, 0.35f, 0.25f];

    /// <summary>
    /// Static, so all bodies share one bag, and its mesh appears in the Meshes of every look.
    /// </summary>
    private static readonly Prop Bag = Prop.WithFarForms("Shopping bag", ModelBag);

    private readonly Prop pelvis;
    private readonly Prop trunk;
    private readonly Prop head;
    private readonly Prop upperArm;
    private readonly Prop forearm;
    private readonly Prop thigh;
    private readonly Prop shin;

    public PersonBody(PersonLook look)
    {
        // Set before the props are made, because the modelling and painting methods read it.
        Look = look;
        pelvis = Prop.WithFarForms("Hips", ModelPelvis, FarDetail);
        trunk = Prop.WithFarForms("Trunk", ModelTrunk, FarDetail);
        head = Prop.WithFarForms("Head", ModelHead, FarDetail, Finishes.Printed("Face", FaceSheetWidth, FaceSheetHeight, PaintFace));
        upperArm = Prop.WithFarForms("Upper arm", ModelUpperArm, FarDetail);
        forearm = Prop.WithFarForms("Forearm", ModelForearm, FarDetail);
        thigh = Prop.WithFarForms("Thigh", ModelThigh, FarDetail);
        shin = Prop.WithFarForms("Shin", ModelShin, FarDetail);
    }

    public PersonLook Look { get; }

    /// <summary>Every mesh that a figure of this look is drawn with, its bag included.</summary>
    public IEnumerable<Mesh> Meshes =>
        [pelvis.Mesh, trunk.Mesh, head.Mesh, upperArm.Mesh, forearm.Mesh, thigh.Mesh, shin.Mesh, Bag.Mesh];

    /// <summary>Builds a detached figure.</summary>
    public PersonModel Build()
    {
        var root = new SceneObject(Look.Name);
        root.Add(new ContactShadow { Size = new Vector2(0.34f, 0.28f) * Look.Girth });
        var figure = root.AddChild("Figure");
        // The grandmother's 1.58 gives a scale of 0.919. The shadow is on the root, outside this
        // scale, and follows girth only.
        figure.Transform.LocalScale = new Vector3(Look.Height / StandardHeight);

        var hips = pelvis.Place(figure, new Vector3(0, HipHeight, 0));
        var spine = trunk.Place(hips, new Vector3(0, 0.04f, 0));
        var rig = new PersonRig(
            hips.Transform, spine.Transform, head.Place(spine, new Vector3(0, NeckHeight, 0)).Transform,
            AddArm(spine, side: -1), AddArm(spine, side: 1), AddLeg(hips, side: -1), AddLeg(hips, side: 1));

        // The quarter turn cancels a forearm held out level. In the payment pose the arm is raised
        // 58 + 40 = 98 degrees, leaving the hand within 8 of upright.
        var hand =
            rig.RightArm.Lower.Owner.AddChild("Right Hand", new Vector3(0, -ForearmLength - 0.06f, 0.02f), new Vector3(90, 0, 0));
        // Undoes the figure's scale, so goods keep their true size in the hand of a short or tall
        // person.
        hand.Transform.LocalScale = Vector3.One / figure.Transform.LocalScale;
        var bag = Bag.Place(rig.LeftArm.Lower.Owner, new Vector3(0, -ForearmLength, 0)).Inactive();
        // On the root rather than the hands, so a box does not sway with the arms. As no scale
        // applies here, height is multiplied in: 1.72 gives 0.98.
        var boxHolder = root.AddChild("Box Holder", new Vector3(0, Look.Height * 0.57f, 0.42f));
        return new PersonModel(root, PersonClips.Animate(root, rig), hand.Transform, bag, boxHolder.Transform);
    }

    private static void ModelBag(MeshKit kit)
    {
        var paper = Color.Hex(0xD3A96C);
        // The origin is the grip, from which the bag hangs. The coloured band is 0.002 proud of
        // the paper on each side, so the two do not flicker.
        kit.BevelBox(new(0, -0.27f, 0), new(0.13f, 0.3f, 0.28f), 0.012f, paper);
        kit.Box(new(0, -0.27f, 0), new(0.134f, 0.07f, 0.284f), Color.Hex(0x1E9E6A), Faces.Walls);
        kit.Rod(new(0, -0.13f, -0.07f), Vector3.Zero, 0.007f, paper.Darker(0.3f), sides: 4);
        kit.Rod(new(0, -0.13f, 0.07f), Vector3.Zero, 0.007f, paper.Darker(0.3f), sides: 4);
    }

    /// <summary>
    /// The shoulder moves out with the trunk, but the last 0.026 is fixed because arms do not
    /// thicken: girth 1.22 puts it at 0.233, girth 1 at 0.196.
    /// </summary>
    private Limb AddArm(SceneObject spine, int side) =>
        AddLimb(
            spine, new Vector3(side * (0.17f * Look.Girth + 0.026f), ShoulderHeight, 0), upperArm, UpperArmLength, forearm, side);

    /// <summary>
    /// The height comes to 0.4 + 0.45 - 0.88 = -0.03, just far enough below the hips for the soles
    /// to touch the ground.
    /// </summary>
    private Limb AddLeg(SceneObject hips, int side) =>
        AddLimb(
            hips, new Vector3(side * 0.08f * Look.Girth, ThighLength + ShinLength - HipHeight, 0), thigh, ThighLength, shin,
            side);

    private static Limb AddLimb(SceneObject parent, Vector3 joint, Prop upper, float upperLength, Prop lower, int side)
    {
        // The lower part is a child of the upper one, so swinging the upper part carries it along.
        // Side is kept for Limb.Pose, which mirrors outward and inward turns with it.
        var top = upper.Place(parent, joint);
        return new Limb(top.Transform, lower.Place(top, Vector3.Down * upperLength).Transform, side);
    }
}
