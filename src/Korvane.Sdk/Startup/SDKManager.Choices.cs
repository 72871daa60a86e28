/*
 * Runs the language and age questions and the interstitial that ends them. OfferLanguageOrAge
 * opens the first popup that is wanted and not yet shown, and starts loading the interstitial
 * meanwhile. AfterLanguageChoice leads on to the age popup or to AfterLastChoice, which shows the
 * interstitial. Whether or not anything was asked, the sequence ends in onCloseLangAge, which
 * tells the game to go on.
 */
namespace Korvane.Sdk;

// The language and age popups that may follow the splash, each once an install, and the interstitial on the way out.
public sealed partial class SDKManager
{
    private const string ChoicesWantedKey = "cf_show_langage";
    private const int LanguageBit = 1;
    private const int AgeBit = 2;

    private const string ChoicesShownKey = "mem_show_langage";
    private const int LanguageShown = 1;
    private const int AllShown = 2;

    private const string ChoicePlacement = "full_chooseage";
    private const int DefaultChoiceShowFlag = 3;
    private const float NativePreloadDelay = 3;

    /// <summary>
    /// A bit set: 1 asks for language, 2 for age, 3 for both. Negative values become 0, since -1
    /// would otherwise have both bits set.
    /// </summary>
    private static int ChoicesWanted => Math.Max(0, Preferences.GetInt(ChoicesWantedKey));

    /// <summary>The image type of the interstitial that ends the choice; negative when there is to be none.</summary>
    private static int ChoiceAdvertType =>
        (AdsHelper.Instance?.getCfAdsPlacement(ChoicePlacement, DefaultChoiceShowFlag)?.flagShow ?? 0) - 1;

    public void onCloseLangAge(int flag = 0) => CBFinishShowLanAge?.Invoke(0);

    internal void AfterLanguageChoice()
    {
        if ((ChoicesWanted & AgeBit) != 0)
        {
            OpenChoice(SdkPopups.Age, AllShown);
        }
        else
        {
            AfterLastChoice();
        }
    }

    internal void AfterLastChoice()
    {
        // A type of 0 or more proves that the hub exists: without one the flag counts as 0 and the
        // type is -1.
        if (ChoiceAdvertType is >= 0 and var type)
        {
            AdsHelper.Instance!.showFull(ChoicePlacement, UngatedAdLevel, type, 0, false, false, null, false, false);
        }

        onCloseLangAge();
    }

    private static void PreloadLanguageAdvert()
    {
        if (ChoicesWanted != 0)
        {
            AdsProcessCB.Instance().Enqueue(() => AdsHelper.Instance?.loadNative("nt_chose_langage"), NativePreloadDelay);
        }
    }

    private void OfferLanguageOrAge()
    {
        if (ChoicesWanted == 0)
        {
            // Someone who has played without being asked is never asked later.
            Preferences.SetInt(ChoicesShownKey, AllShown);
        }

        if (!OpenFirstChoice(Preferences.GetInt(ChoicesShownKey)))
        {
            onCloseLangAge();
        }
        else if (ChoiceAdvertType is >= 0 and var type)
        {
            AdsHelper.Instance!.loadFull4ThisTurn(ChoicePlacement, false, UngatedAdLevel, type, true, null);
        }
    }

    /// <summary>
    /// With both wanted, 0 shown opens language and 1 shown opens age, as when the app was closed
    /// between the two; 2 shown opens neither.
    /// </summary>
    private bool OpenFirstChoice(int shown)
    {
        if ((ChoicesWanted & LanguageBit) != 0 && shown < LanguageShown)
        {
            OpenChoice(SdkPopups.Language, LanguageShown);
            return true;
        }

        if ((ChoicesWanted & AgeBit) != 0 && shown < AllShown)
        {
            OpenChoice(SdkPopups.Age, AllShown);
            return true;
        }

        return false;
    }

    private void OpenChoice(string path, int shown)
    {
        SdkPopups.Create(path, PopupParent);
        // Stored on opening, not on answering, so a popup that was left unanswered isn't offered
        // again.
        Preferences.SetInt(ChoicesShownKey, shown);
    }
}
