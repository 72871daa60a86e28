namespace Korvane.Engine;

/// <summary>The play head of one layer of an animator.</summary>
internal sealed class ClipLayer
{
    // Events at time 0 must fire too, so a fresh clip has been heard up to just before its start.
    private const float BeforeStart = -1;

    private float time;
    private float heardUntil;
    private int playCount;

    public AnimationClip? Clip { get; private set; }

    /// <summary>False when the layer is empty or holds its clip's last pose.</summary>
    public bool IsRunning { get; private set; }

    public void Play(AnimationClip clip)
    {
        Clip = clip;
        IsRunning = true;
        time = 0;
        heardUntil = BeforeStart;
        playCount++;
    }

    public void HoldEnd(AnimationClip clip)
    {
        Play(clip);
        time = clip.Length;
        IsRunning = false;
    }

    public void Stop()
    {
        Clip = null;
        IsRunning = false;
        playCount++;
    }

    public void Pose() => Clip?.Pose(time / Clip.Length);

    /// <summary>Moves the play head and raises every event that it passes, however long the step.</summary>
    public void Advance(float seconds, Action<string> raise)
    {
        if (!IsRunning || Clip is not { } clip)
        {
            return;
        }

        time += seconds * MathF.Max(0, clip.Rate?.Invoke() ?? 1);
        while (RaiseEvents(clip, raise) && time >= clip.Length)
        {
            if (clip.End != ClipEnd.Loop)
            {
                time = clip.Length;
                IsRunning = false;
                return;
            }

            time -= clip.Length;
            heardUntil = BeforeStart;
        }
    }

    /// <returns>False when a listener stopped the layer or gave it another clip.</returns>
    private bool RaiseEvents(AnimationClip clip, Action<string> raise)
    {
        var (from, until, playing) = (heardUntil, time, playCount);
        heardUntil = until;
        foreach (var moment in clip.Events)
        {
            var at = MathF.Min(moment.Time, clip.Length);
            if (at > from && at <= until && playing == playCount)
            {
                raise(moment.Name);
            }
        }

        return playing == playCount;
    }
}
