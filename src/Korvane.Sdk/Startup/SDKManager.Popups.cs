namespace Korvane.Sdk;

public sealed partial class SDKManager
{
    public void showPopupNotConnection(string title = "", string msg = "") => SdkUtil.logd("no connection"); // TODO(services)

    public void showUpdate(int verup, int status, string gameid, string link, string title, string des) { }

    private void ShowSplash() => StartRoutine(Load());

    private IEnumerable<Wait> Load()
    {
        var load = SceneDirector.LoadInBackground(SceneNames[IndexSceneLoading]);
        yield return Wait.Until(() => load.IsDone);
        yield return Wait.RealSeconds(0.01f);
        onSplashFinishLoding(true);
    }

    private void OfferLanguageOrAge() => CBFinishShowLanAge?.Invoke(0);

    private void PreloadLanguageAdvert() { }
}
