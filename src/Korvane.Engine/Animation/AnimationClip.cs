namespace Korvane.Engine;

/// <summary>A named piece of motion: code that poses things for a progress from 0 to 1.</summary>
public sealed class AnimationClip(string name, float length, Action<float> pose)
{
    public string Name { get; } = name;

    /// <summary>Seconds at a rate of 1.</summary>
    public float Length { get; } = length > 0 ? length : throw new ArgumentOutOfRangeException(nameof(length));

    public Action<float> Pose { get; } = pose;

    /// <summary>A layer plays one clip at a time; higher layers pose later, over the lower ones.</summary>
    public int Layer { get; init; }

    public ClipEnd End { get; init; }

    /// <summary>Starts whenever the animator is enabled.</summary>
    public bool PlaysOnEnable { get; init; }

    /// <summary>The trigger that starts the clip from its beginning; its own name unless set.</summary>
    public string Trigger { get; init; } = name;

    /// <summary>A trigger that stops the clip.</summary>
    public string? StoppedBy { get; init; }

    /// <summary>A flag that starts the clip when it is raised and stops it when it is lowered.</summary>
    public string? WhileOn { get; init; }

    /// <summary>A flag that starts the clip when it is lowered and stops it when it is raised.</summary>
    public string? WhileOff { get; init; }

    /// <summary>Playback speed, asked every frame, so that a stride can follow the walking speed.</summary>
    public Func<float>? Rate { get; init; }

    public ClipEvent[] Events { get; init; } = [];
}
