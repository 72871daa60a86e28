namespace Korvane.Engine;

/// <summary>Advances the running animators once a frame.</summary>
internal sealed class AnimationSystem
{
    private readonly List<Animator> due = [];

    public AnimationSystem() => Host.Current.On(FramePhase.Animation, Advance);

    public List<Animator> Animators { get; } = [];

    private void Advance()
    {
        // A clip event may enable or disable animators, so walk a copy.
        due.Clear();
        due.AddRange(Animators);
        foreach (var animator in due)
        {
            try
            {
                if (animator.IsRunning)
                {
                    animator.Advance();
                }
            }
            catch (Exception exception) when (Host.Survives(exception))
            {
            }
        }
    }
}
