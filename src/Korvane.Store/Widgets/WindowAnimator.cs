/*
 * Plays the opening as a routine: OpenWithMask when a mask is set, OpenByScaling otherwise.
 * openAgain stops the previous opening first, so two of them never pose the window at once. Both
 * rely on Over, which calls a pose function each frame with the progress from 0 to 1. WhenCreated
 * records the resting position and the cover's colour, which the later poses are worked out from.
 * closeWithMask runs the cover and mask steps in reverse.
 */
namespace Korvane.Store;

/// <summary>
/// Opens a window whenever it is enabled, in real time: by a growing mask if it has one, otherwise by scaling up.
/// </summary>
public sealed class WindowAnimator : Component
{
    private const float ScaleSeconds = 0.35f;
    private const float MaskSeconds = 0.25f;
    private const float CoverSeconds = 0.15f;
    /// <summary>
    /// Not zero, because ScaleMask divides by the scale.
    /// </summary>
    private const float DotScale = 0.01f;

    /// <summary>
    /// Height over the mask's growth: the window starts 25 below its resting place, is 15 above it
    /// halfway and ends 10 below.
    /// </summary>
    private static readonly Curve OpeningHop = new((0, -25), (0.5f, 15), (1, -10));
    /// <summary>
    /// Each phase starts where the one before ended, and the last ends at rest. A phase lasts about
    /// 1 / Speed seconds, so the whole bounce takes roughly a third of a second.
    /// </summary>
    private static readonly (float From, float To, float Speed)[] BouncePhases =
        [(0, 10, 20), (10, -5, 15), (-5, 2.5f, 10), (2.5f, 0, 10)];

    public Curve windowsOpenCurve = new((0, 0), (1, 1));
    public UiBlur? blurBorder;
    public UiRect? mask;

    /// <summary>The cover inside the mask.</summary>
    public UiImage? maskChild;

    /// <summary>Hidden while the mask grows.</summary>
    public SceneObject? contents;
    public Color fadedChildColor;
    public float openDelay;
    public bool doubleSpeed;
    public bool halfSpeed;
    /// <summary>
    /// Turns off both the window's hop and the placing of the cover; the scaling stays.
    /// </summary>
    public bool dontChangeLocalPos;

    private UiRect myTrans = null!;
    private Color maskChildColor;
    private Vector2 transformStartingPos;
    private Routine? opening;

    public void openAgain()
    {
        opening?.Stop();
        opening = StartRoutine(mask is null ? OpenByScaling() : OpenWithMask());
    }

    public void refreshAnimation()
    {
        if (IsRunning)
        {
            openAgain();
        }
    }

    /// <summary>
    /// The resting position moves along with the window, so a hop under way continues around the
    /// new place. Passing the returned value back in later restores the old one.
    /// </summary>
    public Vector2 moveWindowAndReturnOriginalPos(Vector2 newPos)
    {
        var original = transformStartingPos;
        myTrans.AnchoredPosition = transformStartingPos = newPos;
        return original;
    }

    /// <summary>A routine for the caller to start; it ends by deactivating the window.</summary>
    public IEnumerable<Wait> closeWithMask(float speedMod)
    {
        maskChild?.Enabled = true;
        contents?.SetActive(true);
        // Dividing by speedMod makes 2 close twice as fast, with 0.075 seconds for the cover and
        // 0.125 for the mask. The contents are hidden only once the cover has its full colour.
        yield return Over(CoverSeconds / speedMod, t => maskChild?.Color = Color.Lerp(fadedChildColor, maskChildColor, t));
        contents?.SetActive(false);
        yield return Over(MaskSeconds / speedMod, t => ScaleMask(Maths.Lerp(1, DotScale, t), coverPosition: Vector3.Zero));
        maskChild?.Enabled = false;
        Owner.SetActive(false);
    }

    public void bounceOnDamage()
    {
        if (Owner.IsActive && contents is not null)
        {
            // The bounce moves the contents and not the window, so it doesn't compete with Lift
            // for the same position.
            StartRoutine(Bounce(contents.Transform));
        }
    }

    /// <summary>Does nothing: a window has no message to print, and the member stays as part of the animator's surface.</summary>
    public void printMessage()
    {
    }

    protected override void WhenCreated()
    {
        myTrans = Require<UiRect>();
        maskChildColor = maskChild?.Color ?? default;
        transformStartingPos = myTrans.AnchoredPosition;
    }

    protected override void WhenEnabled()
    {
        openAgain();
        if (blurBorder is not null)
        {
            StartRoutine(FadeInBlur(blurBorder));
        }
    }

    protected override void WhenDisabled() => blurBorder?.Enabled = false;

    private static Wait Over(float seconds, Action<float> pose) => Wait.For(Poses(seconds, pose));

    /// <summary>
    /// Time is added before posing, and the loop runs until it has passed the duration, so the
    /// clamp makes the last pose land on exactly 1.
    /// </summary>
    private static IEnumerable<Wait> Poses(float seconds, Action<float> pose)
    {
        for (var elapsed = 0f; elapsed <= seconds;)
        {
            elapsed += GameTime.RealDelta;
            pose(Maths.Clamp01(elapsed / seconds));
            yield return Wait.Frame;
        }
    }

    private static IEnumerable<Wait> FadeInBlur(UiBlur blur)
    {
        blur.Enabled = true;
        // Each frame closes a growing share of the gap that is left. The timer gains 2 a second,
        // so the share reaches 1 and ends the loop after about half a second.
        for (float size = 0, timer = 0; size < 1; size = Maths.Lerp(size, 1, timer))
        {
            timer += 2 * GameTime.RealDelta;
            blur.Size = size;
            yield return Wait.Frame;
        }
    }

    private static IEnumerable<Wait> Bounce(Transform bouncing)
    {
        foreach (var (from, to, speed) in BouncePhases)
        {
            for (var timer = 0f; timer <= 1; timer += GameTime.RealDelta * speed)
            {
                bouncing.LocalPosition = new Vector3(0, Maths.Lerp(from, to, timer), 0);
                yield return Wait.Frame;
            }
        }

        // The timer seldom lands on exactly 1, so the last phase can stop short of rest.
        bouncing.LocalPosition = Vector3.Zero;
    }

    private IEnumerable<Wait> OpenByScaling()
    {
        if (openDelay > 0)
        {
            // Shrunk before the wait, so that the window isn't seen at its former size during the
            // delay.
            Transform.LocalScale = new Vector3(DotScale);
            yield return Wait.RealSeconds(openDelay);
        }

        // With the default curve the scale goes from 0.75 to 1, passing 0.875 when the curve is at
        // one half.
        yield return Over(ScaleSeconds, t => Transform.LocalScale = new Vector3(0.75f + 0.25f * windowsOpenCurve.Sample(t)));
    }

    private IEnumerable<Wait> OpenWithMask()
    {
        contents?.SetActive(false);
        if (openDelay > 0)
        {
            maskChild?.Enabled = false;
            yield return Wait.RealSeconds(openDelay);
        }

        maskChild?.Enabled = true;
        // The previous opening left the cover faded, so its colour has to be put back.
        maskChild?.Color = maskChildColor;
        // The two flags multiply: 0.125 seconds when doubled, 0.5 when halved, and the plain 0.25
        // when both are set.
        yield return Over(MaskSeconds * (doubleSpeed ? 0.5f : 1) * (halfSpeed ? 2 : 1), t =>
        {
            ScaleMask(Maths.Lerp(DotScale, 1, t), coverPosition: Vector3.One);
            Lift(OpeningHop.Sample(t));
        });
        contents?.SetActive(true);
        yield return Over(CoverSeconds, t =>
        {
            maskChild?.Color = Color.Lerp(maskChildColor, fadedChildColor, t);
            // Starts from the curve's last height, so the hop runs on without a jump and settles
            // at the resting position.
            Lift(Maths.Lerp(OpeningHop.Sample(1), 0, t));
        });
        maskChild?.Enabled = false;
    }

    // The cover is scaled against the mask, so that it keeps its size and is only revealed.
    private void ScaleMask(float scale, Vector3 coverPosition)
    {
        mask?.Transform.LocalScale = new Vector3(scale);
        // At a mask scale of 0.25 the cover gets 4, and the product stays 1.
        maskChild?.Transform.LocalScale = new Vector3(1 / scale);
        if (!dontChangeLocalPos)
        {
            maskChild?.Transform.LocalPosition = coverPosition;
        }
    }

    private void Lift(float height)
    {
        if (!dontChangeLocalPos)
        {
            // Measured from the resting position and not the current one, so repeated calls don't
            // add up. The rotation makes a tilted window hop along its own up direction.
            myTrans.AnchoredPosition = transformStartingPos + (Transform.LocalRotation * Vector3.Up).AsVector2() * height;
        }
    }
}
