using System.Globalization;

namespace Korvane.Engine;

/// <summary>
/// One run of the program: its services and its frame. Whoever owns it, window or test, calls <see cref="Step"/>.
/// </summary>
public sealed partial class Host : IDisposable
{
    private static Host? current;

    private readonly List<IDisposable> disposables = [];
    private int suspensions;
    private bool hasEnded;

    /// <summary>Starts a run, and makes it the <see cref="Current"/> one.</summary>
    public Host(HostSettings settings)
    {
        current?.Abort();
        current = this;
        Settings = settings;
        Random = settings.Seed is { } seed ? new Random(seed) : new Random();
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        RunState.Reset();
    }

    public static Host Current => current ?? throw new InvalidOperationException("No host has been started.");

    public HostSettings Settings { get; }

    public bool QuitRequested { get; private set; }

    /// <summary>While suspended, game time stands still and only what asks for it gets frames.</summary>
    public bool IsSuspended => suspensions > 0;

    internal static Host? CurrentOrNull => current;

    internal Random Random { get; }

    /// <summary>The run's one object of a class, made on first use and disposed with the host. For the main thread.</summary>
    public static T Service<T>() where T : class, new() =>
        ServiceSlot<T>.Owner == Current ? ServiceSlot<T>.Value! : Current.Create<T>();

    /// <summary>Runs somebody's callback; an exception in it is logged and the frame goes on.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception) when (Survives(exception))
        {
        }
    }

    /// <summary>An exception filter that logs and catches in play, and lets the exception through under test.</summary>
    public static bool Survives(Exception exception)
    {
        if (Current.Settings.FailOnException || exception is UnreadableFileException)
        {
            return false;
        }

        Log.Exception(exception);
        return true;
    }

    /// <summary>Runs work on another thread.</summary>
    public static void RunOffThread(Action work)
    {
        var task = Task.Factory.StartNew(() => Guard(work), TaskCreationOptions.LongRunning);
        if (Current.Settings.Lockstep)
        {
            task.GetAwaiter().GetResult();
        }
    }

    /// <summary>Asks the owner to end the run after this frame.</summary>
    public void RequestQuit() => QuitRequested = true;

    /// <summary>Pauses the application until a matching <see cref="Resume"/>.</summary>
    public void Suspend()
    {
        if (++suspensions == 1)
        {
            Scene.Current.Broadcast(LifeCall.Suspended);
        }
    }

    public void Resume()
    {
        if (suspensions > 0 && --suspensions == 0)
        {
            Scene.Current.Broadcast(LifeCall.Resumed);
        }
    }

    /// <summary>Ends the run in good order: components hear of it, and what is unwritten is written.</summary>
    public void Dispose()
    {
        if (hasEnded)
        {
            return;
        }

        try
        {
            Scene.Current.Broadcast(LifeCall.Quitting);
            Scene.Current.Clear(_ => true);
            Preferences.Save();
            DataFolder.EndFrame();
            DataFolder.WriteOverdue();
        }
        finally
        {
            Abort();
        }
    }

    /// <summary>Ends the run as a power cut would: nobody is told and nothing more is written.</summary>
    public void Abort()
    {
        hasEnded = true;
        disposables.ForEach(service => service.Dispose());
        disposables.Clear();
    }

    private T Create<T>() where T : class, new()
    {
        var service = new T();
        (ServiceSlot<T>.Value, ServiceSlot<T>.Owner) = (service, this);
        if (service is IDisposable disposable)
        {
            disposables.Add(disposable);
        }

        return service;
    }

    private static class ServiceSlot<T> where T : class
    {
        public static Host? Owner;
        public static T? Value;
    }
}
