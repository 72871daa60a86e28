using System.Runtime.InteropServices;

namespace Korvane;

/// <summary>Plays the game in a window, from the start to an orderly end.</summary>
internal static class Launcher
{
    public static void Play(LaunchOptions options)
    {
        NativeHeap.ShareAmongThreads();
        using var quit = new CancellationTokenSource();
        using var terminate = QuitOn(PosixSignal.SIGTERM, quit);
        using var interrupt = QuitOn(PosixSignal.SIGINT, quit);

        // Nothing is written meanwhile: the window comes first, so that a machine that can't show the game is left with
        // nothing new on its disk.
        var shippedSettings = Task.Run(Game.TryReadShippedSettings);
        using var window = new GameWindow(options.Size.Width, options.Size.Height);
        using var folder = DataFolderLock.Take(options.DataFolder);
        SavedFilesCheck.ReadAll(folder.FullPath);
        using var log = new LogFile(folder.FullPath);
        using var host = new Host(new HostSettings
        {
            DataFolder = folder.FullPath,
            TouchControls = options.Touch,
            OwnsProcess = true,
            ScreenSize = window.PixelSize,
            LogSink = log.Write,
        });

        // What no frame could survive, such as a scene that fails to build, should still be found in the log.
        AppDomain.CurrentDomain.UnhandledException += (_, fatal) => Log.Exception((Exception)fatal.ExceptionObject);
        Game.Start(options.RemoteConfigFile, shippedSettings.GetAwaiter().GetResult());
        StartupLog.Follow(window);
        WarmUp.BeginAfterFirstFrame(window);
        window.Run(host, quit.Token);
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal, CancellationTokenSource quit) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            quit.Cancel();
        });
}
