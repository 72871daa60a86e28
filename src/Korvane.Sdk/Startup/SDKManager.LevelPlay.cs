namespace Korvane.Sdk;

// For games that are played in levels; the plays themselves are kept by LevelPlays.
public sealed partial class SDKManager
{
    private readonly LevelPlays levelPlays = new();

    /// <summary>The seconds of all closed level plays.</summary>
    public int totalTimePlayGame => levelPlays.TotalSeconds;

    /// <summary>1 while a level play is open.</summary>
    public int statusCheckFollowPlay => levelPlays.OpenFlag;

    /// <summary>The seconds of the open level play.</summary>
    public float duarationPlayLv => levelPlays.OpenSeconds;

    public void onPlayGame(int lv, LevelPassStatus statusplay, string where, string mode, TypeDif type) =>
        levelPlays.Open(lv, statusplay, where, mode, type);

    public void onEndGame(LevelPassStatus stateEnd, string where) => levelPlays.Close(stateEnd, where);
}
