/*
 * Carries freshly activated remote values into the running game, section by section, inside one
 * try block. Adverts come first, then promotion, update prompt, more-games list, SDK settings and
 * game switches. CBGetconfig is raised last, so its listeners are called only when nothing before
 * it threw.
 */
namespace Korvane.Sdk;

public sealed partial class FIRhelper
{
    /// <summary>Applies the activated values. The first bad one ends the parse; those applied before it stay.</summary>
    public void parserConfig()
    {
        try
        {
            SdkUtil.Trace("fir parserConfig0");
            // Set before the sections run, so FirConfigGet already answers from the remote values
            // during them, and still does after one of them fails.
            isFetchConfig = 1;
            if (AdsHelper.Instance is { } ads)
            {
                new AdvertConfigParser(ads).Parse();
            }

            parserPromo();
            parserUpdateGame();
            parserMoregame();
            parserCfGame();
            FIRParserOtherConfig.parserInGameConfig();
            CBGetconfig?.Invoke();
            SdkUtil.Trace("fir parserConfig1");
        }
        catch (Exception error)
        {
            SdkUtil.Trace("fir ex=" + error);
        }
    }

    private static void parserCfGame() => SdkSettingsParser.Parse();

    private static void parserMoregame()
    {
        const string TakenListKey = "my_more_game_id_mem";
        if (RemoteValues.Map("cf_more_game_android") is not { } list)
        {
            return;
        }

        // The id works as a list version: with 4 taken, an offered 4 is skipped and a 5 replaces
        // the list.
        var (offered, taken) = (list.Integer("id"), Preferences.GetInt(TakenListKey));
        SdkUtil.Trace($"fir parserMoregame idcf={offered}, idmem={taken}");
        if (taken >= offered)
        {
            return;
        }

        var sdk = SDKManager.Instance;
        sdk.listMoreGame.Clear();
        list.WithText("btMore", picture => Preferences.SetString(SDKManager.MoreGamesButtonKey, picture));
        if (list.ContainsKey("games"))
        {
            sdk.listMoreGame.AddRange(list.Maps("games").Select(MoreGameOb.FromJson));
            sdk.saveMoreGame();
            sdk.downMoreGame();
        }

        // Stored last, so a failure above leaves the list to be tried again at the next parse.
        Preferences.SetInt(TakenListKey, offered);
    }
}
