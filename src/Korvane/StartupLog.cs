namespace Korvane;

/// <summary>Notes in the log when the player first sees something, and when the store can be played.</summary>
public static class StartupLog
{
    public const string FirstFrame = "The first frame is shown.";
    public const string StoreReady = "The store is ready.";

    internal static void Follow(GameWindow window)
    {
        window.FrameShown += NoteFirstFrame;

        void NoteFirstFrame()
        {
            Log.Info(FirstFrame);
            window.FrameShown -= NoteFirstFrame;
            window.FrameShown += NoteStoreOnceReady;
        }

        void NoteStoreOnceReady()
        {
            if (SDKManager.Instance is { HasSplashEnded: true })
            {
                Log.Info(StoreReady);
                window.FrameShown -= NoteStoreOnceReady;
            }
        }
    }
}
