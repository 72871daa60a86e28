namespace Korvane.Sdk;

/// <summary>When the game was first opened, and this session began, kept in milliseconds.</summary>
internal sealed class FirstOpenClock
{
    private const string FirstOpenKey = "mem_topen_game";

    private long timeOpenGame;

    public long TimeOpenSession { get; private set; }

    public void Start()
    {
        TimeOpenSession = AdsHelper.Now;
        timeOpenGame = Preferences.GetInt(FirstOpenKey, -1) * TimeSpan.MillisecondsPerSecond;
        KeepFirstOpenInThePast();
    }

    public long MillisecondsSinceFirstOpen()
    {
        KeepFirstOpenInThePast();
        return AdsHelper.Now - timeOpenGame;
    }

    /// <summary>A first open that is unknown, or lies ahead because the clock was set back, becomes now.</summary>
    private void KeepFirstOpenInThePast()
    {
        if (timeOpenGame < 0 || timeOpenGame >= AdsHelper.Now)
        {
            timeOpenGame = AdsHelper.Now;
            Preferences.SetInt(FirstOpenKey, (int)(timeOpenGame / TimeSpan.MillisecondsPerSecond));
        }
    }
}
