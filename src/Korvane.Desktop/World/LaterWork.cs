using System.Runtime.ExceptionServices;

namespace Korvane.Desktop;

/// <summary>
/// Does one job at a time on a thread of its own, for a caller that wants it done only later. Whoever comes to it first does
/// it: a caller that wants it done before the thread has begun it does it itself, so a busy machine costs no more than
/// doing it at once. Nothing is allocated for a job.
/// </summary>
internal sealed class LaterWork
{
    private const int Free = 0;
    private const int Handing = 1;
    private const int Waiting = 2;
    private const int Running = 3;
    private const int Done = 4;

    private static readonly Lazy<LaterWork> Made = new(() => new LaterWork());

    private readonly SemaphoreSlim wake = new(0);
    private readonly ManualResetEventSlim finished = new(false);
    private Action? job;
    private int state;
    private ExceptionDispatchInfo? failure;

    internal LaterWork() => new Thread(Work) { IsBackground = true, Name = "Later work" }.Start();

    /// <summary>The thread that every picture shares, made when first asked for.</summary>
    public static LaterWork Shared => Made.Value;

    /// <summary>Hands the job over; false if the thread has another, which the caller should then do at once.</summary>
    public bool TryStart(Action work)
    {
        if (Interlocked.CompareExchange(ref state, Handing, Free) != Free)
        {
            return false;
        }

        (job, failure) = (work, null);
        finished.Reset();
        Volatile.Write(ref state, Waiting);
        wake.Release();
        return true;
    }

    /// <summary>Returns once the job handed over is done, doing it here if the thread hasn't begun it.</summary>
    public void Finish()
    {
        if (Interlocked.CompareExchange(ref state, Running, Waiting) == Waiting)
        {
            try
            {
                job!();
            }
            finally
            {
                Release();
            }

            return;
        }

        finished.Wait();
        var failed = failure;
        Release();
        failed?.Throw();
    }

    private void Release()
    {
        (job, failure) = (null, null);
        Volatile.Write(ref state, Free);
    }

    private void Work()
    {
        while (true)
        {
            wake.Wait();
            if (Interlocked.CompareExchange(ref state, Running, Waiting) != Waiting)
            {
                // The caller did it already.
                continue;
            }

            try
            {
                job!();
            }
            catch (Exception exception)
            {
                failure = ExceptionDispatchInfo.Capture(exception);
            }

            Volatile.Write(ref state, Done);
            finished.Set();
        }
    }
}
