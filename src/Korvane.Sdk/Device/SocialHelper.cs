/*
 * Keeps the game's social calls working although most of them do nothing: the display and submit
 * methods are empty, and the getters return empty text. Only the three java methods reach the
 * plugin. The sign-in state is a public field that this class reads but doesn't set.
 */
namespace Korvane.Sdk;

/// <summary>The facade of the platform's game services. This game has no accounts, leaderboards or achievements there.</summary>
public sealed class SocialHelper : Hub<SocialHelper>
{
    public string achiveMentIdSunmit = "";
    public int flagAuthent = -1;
    public string leaderboadIdSubmit = "";
    public int pointtoSubmit;
    public double progressAchivementSunmit = 1;

    /// <summary>0 not asked, 1 signing in, 2 signed in; anything else is a failure.</summary>
    public int stateAuthent;
    public int stepAchiveSunmit;

    private static IDevicePlugin Plugin => OutsideServices.Current.Plugin;

    public bool checkGamePlayInstalled()
    {
        SdkUtil.Trace("checkGamePlayInstalled");
        // The helper answers false for every package, so this result is false too.
        return GameHelperAndroid.checkPackageAppIsPresent("com.google.android.play.games");
    }

    /// <summary>
    /// Runs only as the routine is stepped, and reads stateAuthent after the wait, so a change made
    /// meanwhile counts. The callback hears of failure alone: state 3 gives (0, "", "", ""), while
    /// 0, 1 and 2 give no call.
    /// </summary>
    public IEnumerable<Wait> authentSocialDelay(Action<int, string, string, string> onLoginService, float seconds)
    {
        SdkUtil.Trace("social authentSocialDelay 1");
        yield return Wait.Seconds(seconds);
        SdkUtil.Trace("social authentSocialDelay 2");
        if (stateAuthent == 0)
        {
            SdkUtil.Trace("social authentSocialDelay 3");
        }
        else if (stateAuthent is not (1 or 2))
        {
            onLoginService(0, "", "", "");
        }
    }

    public void javaAuthen() => Plugin.GameServicesLogin();

    public void javaSubmitscore(int score, string lid) => Plugin.GameServicesSubmitScore(score, lid);

    public void javaShowLeaderboard() => Plugin.GameServicesShowLeaderBoard();

    /// <summary>
    /// Reports false before returning and leaves the image untouched; a null callback is allowed.
    /// </summary>
    public void showAvatar(UiImage img, Action<bool>? cb) => cb?.Invoke(false);

    public string getImgUrl() => "";

    public string getLeaderBoardId(int type) => "";

    /// <summary>
    /// The callback is never invoked, so no caller may wait for it.
    /// </summary>
    public void authentSocial(Action<int, string, string, string>? onLoginService) { }

    public void showLeaderBoard() { }

    public void submitScore(int score, string leaderboardId) { }

    public void showArchivement() { }

    public void submitArchivement(string achievementId, double progress) { }

    public void incrementAchievement(string achievementId, int steps) { }

    public void _showLeaderBoard() { }

    public void _submitScore() { }

    public void _showArchivement() { }

    public void _submitArchivement() { }

    public void _incrementAchievement() { }
}
