/*
 * Defines the clips people play as functions that set joint angles from a clip's progress, which
 * runs from 0 to 1. Animate adds an animator to the root, creates one instance for that person and
 * registers every clip; from then on the animator calls the pose functions. Components steer them
 * through named parameters, events and clip names, so those strings must match on both sides.
 * Walking runs continuously and doubles as standing, while carrying, postures and gestures have
 * layers of their own. The only state kept between calls is pace, which belongs to one person.
 */
namespace Korvane.Content;

/// <summary>Everything that people do, under the names of the parameters and events that their components use.</summary>
internal sealed class PersonClips(PersonRig rig, Animator animator)
{
    /// <summary>
    /// Walk sets no layer and so keeps the default one.
    /// </summary>
    private const int CarryLayer = 1;
    private const int PostureLayer = 2;
    private const int GestureLayer = 3;

    /// <summary>Metres covered by two steps.</summary>
    private const float Stride = 1.35f;

    /// <summary>The speed at which the legs swing fully.</summary>
    private const float WalkingSpeed = 1.2f;

    /// <summary>Standing still, the walk keeps turning over at this speed, and shows as breathing.</summary>
    private const float BreathingSpeed = 0.4f;

    private const float PickUpSeconds = 0.9f;
    private const float RestingArmAngle = 6f;

    // How much of a full walk shows; it trails the speed, so that starting and stopping are soft.
    private float pace;

    /// <summary>
    /// Read from the animator at each use, so a change of the parameter shows the next time the
    /// walk is posed.
    /// </summary>
    private float Speed => animator.GetFloat("Speed");

    public static Animator Animate(SceneObject root, PersonRig rig)
    {
        // Created before the clips, since their functions read the speed from it.
        var animator = root.Add(new Animator { Joints = rig.Joints, FadeTime = 0.25f });
        foreach (var clip in new PersonClips(rig, animator).All())
        {
            animator.Add(clip);
        }

        return animator;
    }

    /// <summary>Rises from 0 to 1 and falls again over a clip.</summary>
    private static float Swell(float progress) => Maths.SmoothStep(1.15f * (1f - MathF.Abs(2f * progress - 1f)));

    /// <summary>
    /// A full sine cycle over the clip, or several: times 3 gives three complete swings.
    /// </summary>
    private static float Wave(float progress, float times = 1f) => MathF.Sin(progress * times * MathF.Tau);

    /// <summary>
    /// Carry clips and the payment pose depend on a parameter being on, pick-ups and bending are
    /// stopped by an event, and gestures release themselves at their end.
    /// </summary>
    private AnimationClip[] All() =>
    [
        new("Walk", 1f, Walk)
        {
            // One cycle is two steps, so dividing by the stride matches the feet to the ground:
            // 1.35 metres a second is one cycle a second. The lower limit gives a breath about
            // every 3.4 seconds at rest.
            End = ClipEnd.Loop, PlaysOnEnable = true, Rate = () => MathF.Max(Speed, BreathingSpeed) / Stride,
        },
        new("Carry bag", 1f, _ => rig.LeftArm.Pose(0, 2, outward: 11)) { Layer = CarryLayer, WhileOn = "Shopping" },
        new("Carry box", 1f, CarryBox) { Layer = CarryLayer, WhileOn = "Carrying Box" },
        new("Bend Down", 1f, _ => Crouch(0.35f)) { Layer = PostureLayer, StoppedBy = "Stand Up" },
        new("Hold out payment", 1f, _ => rig.RightArm.Pose(58, 40, turnIn: 8))
        {
            Layer = PostureLayer, WhileOn = "Handing Money",
        },
        PickUp("PickUpProduct_High", progress => Reach(progress, armAngle: 118, gaze: -16)),
        PickUp("PickUpProduct_Medium", progress => Reach(progress, armAngle: 78, gaze: 8)),
        PickUp("PickUpProduct_Low", ReachLow),
        Gesture("Expensive Product", 1.9f, Balk),
        Gesture("Looking For Product", 2.8f, Search),
        Gesture("Scan", 0.6f, Scan),
        Gesture("Take Payment", 1f, progress => rig.RightArm.Pose(25 + 45 * Swell(progress), 60 - 40 * Swell(progress))),
    ];

    /// <summary>
    /// The item is held at 0.315 seconds, while the arm is still reaching out, and released at
    /// 0.855, when it is nearly back. The finishing event comes last, at the full 0.9.
    /// </summary>
    private static AnimationClip PickUp(string name, Action<float> pose) => new(name, PickUpSeconds, pose)
    {
        Layer = GestureLayer,
        StoppedBy = "Finish Animation",
        Events =
        [
            new(PickUpSeconds * 0.35f, "HoldItem"), new(PickUpSeconds * 0.95f, "ReleaseItem"),
            new(PickUpSeconds, "AnimationFinished"),
        ],
    };

    private static AnimationClip Gesture(string name, float seconds, Action<float> pose) =>
        new(name, seconds, pose) { Layer = GestureLayer, End = ClipEnd.Release };

    private void Walk(float progress)
    {
        // Moves by at most 5 a second, so going from standing to a full walk takes 0.2 seconds. It
        // comes first because Step and the lines below read it.
        pace = Maths.MoveTowards(pace, Maths.Clamp01(Speed / WalkingSpeed), GameTime.Delta * 5f);
        var swing = Wave(progress) * pace;
        Step(rig.LeftLeg, progress);
        // Half a cycle behind the left leg, so the legs alternate.
        Step(rig.RightLeg, progress + 0.5f);
        // Each arm swings against the leg on its side and bends more in front than behind: at full
        // pace from 12 degrees to 28.
        rig.LeftArm.Pose(-22 * swing, 10 + 10 * pace - 8 * swing, RestingArmAngle);
        rig.RightArm.Pose(22 * swing, 10 + 10 * pace + 8 * swing, RestingArmAngle);
        // Squaring makes the body dip twice per cycle, by 4.5 centimetres whenever the legs are
        // furthest apart.
        rig.Hips.LocalPosition += Vector3.Down * (0.045f * swing * swing);
        // The lean grows with pace while the one-degree breathing fades out. The head then turns
        // opposite to the spine, so that the face keeps looking ahead.
        rig.Spine.LocalRotation = Quaternion.Euler(3 * pace + Wave(progress) * (1 - pace), -5 * swing, 0);
        rig.Head.LocalRotation = Quaternion.Euler(0, 5 * swing, 0);
    }

    private void Step(Limb leg, float progress)
    {
        // The knee bends only while the leg comes forward.
        var lift = MathF.Max(0, Wave(progress + 0.33f));
        // Lift is above zero from progress 0.67 through the loop to 0.17, and peaks near 0.92. The
        // bend is negative because a knee folds backwards, unlike an elbow.
        leg.Pose(pace * (25 * Wave(progress) + 8 * lift), -52 * lift * pace);
    }

    private void CarryBox(float progress)
    {
        // 24 + 58 puts the forearms at 82 degrees, nearly level beneath the box.
        rig.LeftArm.Pose(24, 58, outward: 4);
        rig.RightArm.Pose(24, 58, outward: 4);
    }

    /// <param name="depth">From 0, upright, to 1, squatting.</param>
    private void Crouch(float depth)
    {
        // The mean of thigh and shin, 0.4 and 0.45, so that one length serves both and the total
        // is still 0.85.
        const float legBone = 0.425f;
        var (thigh, shin) = (82 * depth, 42 * depth);
        var (thighSin, thighCos) = MathF.SinCos(thigh * Maths.DegreesToRadians);
        var (shinSin, shinCos) = MathF.SinCos(shin * Maths.DegreesToRadians);
        // The knee undoes the thigh's angle and adds the shin's, leaving the shin leaning by its
        // own angle in the other direction.
        rig.LeftLeg.Pose(thigh, -thigh - shin, outward: 5 * depth);
        rig.RightLeg.Pose(thigh, -thigh - shin, outward: 5 * depth);

        // The hips go down and back by just as much as keeps the feet where they stand.
        rig.Hips.LocalPosition = new Vector3(0, 0.03f + legBone * (thighCos + shinCos), legBone * (shinSin - thighSin));
        rig.Spine.LocalRotation = Quaternion.Euler(18 + 26 * depth, 0, 0);
    }

    private void Reach(float progress, float armAngle, float gaze)
    {
        // The arm starts and ends folded in front of the body and straightens towards armAngle at
        // mid-clip. Swell's input is above 1 from about 0.43 to 0.57. A negative gaze looks up.
        var reach = Swell(progress);
        rig.RightArm.Pose(Maths.Lerp(12, armAngle, reach), Maths.Lerp(70, 10, reach), turnIn: Maths.Lerp(40, 5, reach));
        rig.Head.LocalRotation = Quaternion.Euler(gaze, 0, 0);
    }

    private void ReachLow(float progress)
    {
        // Held at full depth throughout, so only the right arm moves. The gaze of -12 raises the
        // head against a spine bent 44 degrees forward.
        Crouch(1f);
        rig.LeftArm.Pose(62, 25, outward: 16);
        Reach(progress, armAngle: 95, gaze: -12);
    }

    private void Balk(float progress)
    {
        // The forearm ends at 107 degrees, a raised hand turned outward, while the head shakes
        // three times.
        rig.RightArm.Pose(12, 95, outward: 14, turnIn: -35);
        rig.Spine.LocalRotation = Quaternion.Euler(-7, 0, 0);
        rig.Head.LocalRotation = Quaternion.Euler(6, 24 * Wave(progress, times: 3), 0);
    }

    private void Search(float progress)
    {
        // At 38 + 122 = 160 degrees the forearm folds back up towards the head. Spine and head
        // turn together, so the face sweeps about 40 degrees each way.
        rig.RightArm.Pose(38, 122, turnIn: 42);
        rig.Spine.LocalRotation = Quaternion.Euler(8, 12 * Wave(progress), 0);
        rig.Head.LocalRotation = Quaternion.Euler(6, 28 * Wave(progress), 0);
    }

    private void Scan(float progress)
    {
        // One sweep across the body without a return; the clip's release takes the arm back.
        rig.RightArm.Pose(38, 42, turnIn: Maths.Lerp(-25, 35, Maths.SmoothStep(progress)));
        rig.LeftArm.Pose(22, 58);
        rig.Head.LocalRotation = Quaternion.Euler(16, 0, 0);
    }
}
