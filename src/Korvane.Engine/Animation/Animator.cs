namespace Korvane.Engine;

/// <summary>Plays named clips on layers, cross-fades between them and raises their events, drawn or not.</summary>
public sealed partial class Animator : Component
{
    private readonly List<AnimationClip> clips = [];
    private readonly List<ClipLayer> layers = [];
    private readonly Dictionary<string, Action> listeners = [];
    private readonly Action<string> raise;
    private Skeleton skeleton = new([]);
    private float fadeLeft;
    private bool hasPosed;
    private bool poseIsStale;

    public Animator() => raise = Raise;

    /// <summary>
    /// Transforms that cross-fade, and that return to the pose they have now wherever no clip poses them.
    /// A lid or a panel needs none: what its clips set simply stays.
    /// </summary>
    public Transform[] Joints
    {
        get => skeleton.Joints;
        set => skeleton = new Skeleton(value);
    }

    /// <summary>Seconds that the joints take to go over to a new clip.</summary>
    public float FadeTime { get; set; } = 0.18f;

    /// <summary>Keeps playing while game time is frozen.</summary>
    public bool UsesRealTime { get; set; }

    /// <summary>Adds a clip. The first one added is the default clip.</summary>
    public Animator Add(AnimationClip clip)
    {
        clips.Add(clip);
        while (layers.Count <= clip.Layer)
        {
            layers.Add(new ClipLayer());
        }

        if (clip.PlaysOnEnable && IsRunning)
        {
            Play(clip);
        }

        return this;
    }

    public AnimationClip? Find(string name)
    {
        foreach (var clip in clips)
        {
            if (clip.Name == name)
            {
                return clip;
            }
        }

        return null;
    }

    /// <summary>Calls the listener whenever a clip passes an event of that name.</summary>
    public void Listen(string eventName, Action listener) =>
        listeners[eventName] = listeners.GetValueOrDefault(eventName) + listener;

    /// <summary>Plays the named clip, or the default one, from its start.</summary>
    public void Play(string? name = null) => Play(Require(name));

    /// <summary>Shows the last pose of the named clip, or the default one, at once and without its events.</summary>
    public void SampleEnd(string? name = null)
    {
        var clip = Require(name);
        layers[clip.Layer].HoldEnd(clip);
        fadeLeft = 0;
        Pose();
    }

    /// <summary>Stops every layer and leaves things as they stand.</summary>
    public void Stop()
    {
        foreach (var layer in layers)
        {
            layer.Stop();
        }

        fadeLeft = 0;
        poseIsStale = false;
    }

    protected override void WhenEnabled()
    {
        Host.Service<AnimationSystem>().Animators.Add(this);
        foreach (var clip in clips)
        {
            if (layers[clip.Layer].Clip is not null)
            {
                continue;
            }

            if (clip.PlaysOnEnable || (IsSelectedByFlag(clip) && clip.End == ClipEnd.Loop))
            {
                layers[clip.Layer].Play(clip);
            }
            else if (IsSelectedByFlag(clip))
            {
                layers[clip.Layer].HoldEnd(clip);
            }
        }

        Pose();
    }

    protected override void WhenDisabled()
    {
        Host.Service<AnimationSystem>().Animators.Remove(this);
        Stop();
        hasPosed = false;
    }

    internal void Advance()
    {
        var seconds = UsesRealTime ? GameTime.RealDelta : GameTime.Delta;
        var isMoving = poseIsStale || fadeLeft > 0;
        foreach (var layer in layers)
        {
            isMoving |= layer.IsRunning;
            layer.Advance(seconds, raise);
            if (layer is { IsRunning: false, Clip.End: ClipEnd.Release })
            {
                Release(layer.Clip);
            }
        }

        if (isMoving)
        {
            fadeLeft = MathF.Max(0, fadeLeft - seconds);
            Pose();
        }

        hasPosed = IsRunning;
    }

    private void Play(AnimationClip clip)
    {
        BeginFade();
        layers[clip.Layer].Play(clip);
        if (Joints.Length == 0)
        {
            // Otherwise a panel would show its old pose for one frame.
            layers[clip.Layer].Pose();
        }
    }

    private void Release(AnimationClip clip)
    {
        var layer = layers[clip.Layer];
        if (layer.Clip != clip)
        {
            return;
        }

        if (Joints.Length == 0 && !layer.IsRunning)
        {
            layer.Pose();
        }

        BeginFade();
        layer.Stop();
    }

    private void BeginFade()
    {
        poseIsStale = true;
        if (hasPosed && Joints.Length > 0)
        {
            skeleton.RememberPose();
            fadeLeft = FadeTime;
        }
    }

    private void Pose()
    {
        poseIsStale = false;
        skeleton.Relax();
        foreach (var layer in layers)
        {
            layer.Pose();
        }

        if (fadeLeft > 0)
        {
            skeleton.BlendFromRemembered(Maths.SmoothStep(1 - fadeLeft / FadeTime));
        }
    }

    private void Raise(string eventName) => listeners.GetValueOrDefault(eventName)?.Invoke();

    private AnimationClip Require(string? name) =>
        (name is null ? clips.FirstOrDefault() : Find(name))
        ?? throw new ArgumentException($"The animator has no clip \"{name}\".", nameof(name));
}
