using System.Runtime.CompilerServices;

namespace Korvane.Engine;

/// <summary>
/// Runs scenes without a window: seeded, 1/60 s a frame, as fast as it can. An exception in a component ends the frame.
/// </summary>
public class HeadlessHost : IDisposable
{
    /// <summary>Slower frames would make the game take the machine for a slow device.</summary>
    public const float DefaultFrameSeconds = 1f / 60f;

    private readonly Func<HostSettings, HostSettings> adjust;
    private Host? host;

    /// <param name="adjust">Changes the settings of every run.</param>
    public HeadlessHost(Func<HostSettings, HostSettings>? adjust = null)
    {
        this.adjust = adjust ?? (settings => settings);
        Boot();
    }

    /// <summary>A temporary data folder, which lasts across restarts and goes with this object.</summary>
    public string Folder { get; } = Directory.CreateTempSubdirectory("korvane-").FullName;

    public SteppedClock Clock { get; } = new();

    /// <summary>The log of all runs so far.</summary>
    public List<LogEntry> Log { get; } = [];

    public virtual IEnumerable<string> Errors => Log.Where(entry => entry.Level >= LogLevel.Error).Select(entry => entry.Message);

    public float FrameSeconds { get; set; } = DefaultFrameSeconds;

    /// <summary>Also stays set when an exception ends the frame, which tells the game's exceptions from its driver's.</summary>
    public bool IsInFrame { get; private set; }

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    /// <summary>Raised with a file's name just before the run changes that file of the data folder.</summary>
    public event Action<string>? FileChanging;

    /// <summary>
    /// Parts of the error lines that the run may log. Any other error line ends the frame with an exception, as an exception
    /// in a component does; a run that logs errors by design turns this off with <see cref="FailsOnUnexpectedErrors"/>.
    /// </summary>
    public List<string> ExpectedErrors { get; } = [];

    public bool FailsOnUnexpectedErrors { get; set; } = true;

    private int errorsChecked;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            IsInFrame = true;
            (host ?? throw new InvalidOperationException("The run has ended.")).Step(FrameSeconds);
            IsInFrame = false;
            FailOnUnexpectedErrors();
            Stepped?.Invoke();
        }
    }

    /// <summary>Declares that error lines holding any of these texts are part of what the test is about.</summary>
    public void Expect(params string[] errors) => ExpectedErrors.AddRange(errors);

    /// <summary>Also called once a run is over, for the errors of its last moments.</summary>
    public void FailOnUnexpectedErrors()
    {
        for (; errorsChecked < Log.Count; errorsChecked++)
        {
            var entry = Log[errorsChecked];
            if (FailsOnUnexpectedErrors && entry.Level == LogLevel.Error && !ExpectedErrors.Exists(entry.Message.Contains))
            {
                errorsChecked++;
                throw new UnexpectedErrorException(entry.Message);
            }
        }
    }

    /// <summary>Plays for some real time.</summary>
    public void Run(float seconds) => Step(Maths.CeilToInt(seconds / FrameSeconds));

    /// <summary>Plays until the condition holds, and throws if that takes longer than the given real time.</summary>
    public void RunUntil(
        Func<bool> condition, float seconds = 30f, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryRunUntil(condition, seconds))
        {
            throw new TimeoutException($"After {seconds} s this still doesn't hold: {what}");
        }
    }

    public bool TryRunUntil(Func<bool> condition, float seconds)
    {
        for (var frames = Maths.CeilToInt(seconds / FrameSeconds); !condition(); frames--)
        {
            if (frames == 0)
            {
                return false;
            }

            Step();
        }

        return true;
    }

    /// <summary>Ends the run in good order.</summary>
    public void Quit()
    {
        host?.Dispose();
        host = null;
        FailOnUnexpectedErrors();
    }

    /// <summary>Ends the run as a power cut would.</summary>
    public void Kill()
    {
        host?.Abort();
        host = null;
    }

    /// <summary>Starts a new, empty run on the same data folder and clock, after quitting any that is still going.</summary>
    public void Boot()
    {
        Quit();
        host = new Host(adjust(new HostSettings
        {
            DataFolder = Folder,
            Clock = Clock,
            Seed = 1,
            Lockstep = true,
            FailOnException = true,
            LogSink = Log.Add,
            FileChanging = name => FileChanging?.Invoke(name),
        }));
    }

    public virtual void Dispose()
    {
        // Not a quit: an exception from a farewell call would hide the one that is failing the test.
        Kill();
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
    }
}
