namespace Korvane.Engine;

// Parameters let the rules say what is happening without knowing which clips a model has.
public sealed partial class Animator
{
    private readonly Dictionary<string, float> numbers = [];
    private readonly Dictionary<string, bool> flags = [];

    public float GetFloat(string name) => numbers.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => numbers[name] = value;

    public bool GetBool(string name) => flags.GetValueOrDefault(name);

    /// <summary>Starts and stops the clips that follow this flag.</summary>
    public void SetBool(string name, bool value)
    {
        if (GetBool(name) == value)
        {
            return;
        }

        flags[name] = value;
        foreach (var clip in clips)
        {
            if (name == (value ? clip.WhileOn : clip.WhileOff))
            {
                Play(clip);
            }
            else if (name == (value ? clip.WhileOff : clip.WhileOn))
            {
                Release(clip);
            }
        }
    }

    /// <summary>Starts and stops the clips that answer this trigger. A trigger that none answers is ignored.</summary>
    public void SetTrigger(string name)
    {
        foreach (var clip in clips)
        {
            if (clip.Trigger == name)
            {
                Play(clip);
            }
            else if (clip.StoppedBy == name)
            {
                Release(clip);
            }
        }
    }

    private bool IsSelectedByFlag(AnimationClip clip) =>
        (clip.WhileOn is { } on && GetBool(on)) || (clip.WhileOff is { } off && !GetBool(off));
}
