namespace Korvane.Sdk;

// Each popup is built at its first use, and kept.
public sealed partial class SDKManager
{
    /// <summary>1 once the player has answered the rate popup.</summary>
    public const string RatedKey = "is_show_rate";

    private const float TabletPopupScale = 0.9f;

    /// <summary>The splash's parent.</summary>
    public required SceneObject CanvasLoading;

    /// <summary>The update popup's parent, which is shown and hidden with it and so must hold nothing else.</summary>
    public required SceneObject canvasUpdate;

    private PopupNoConnectionCtr? PopupLoseConnection;
    private PopupRateCtl? ratePopControl;

    public SplashLoadingCtr? splashLoadingCtr { get; private set; }

    public UpdateGameController? updateGameController { get; set; }

    private SceneObject PopupParent => PopupShowFirstAds.Parent!;

    /// <summary>A title or message of fewer than six characters gives way to the built-in one.</summary>
    public void showPopupNotConnection(string? title = "", string? msg = "")
    {
        PopupLoseConnection ??= SdkPopups.Create(SdkPopups.NoConnection, PopupParent).Require<PopupNoConnectionCtr>();
        Open(PopupLoseConnection.Owner);
        PopupLoseConnection.show(title, msg);
    }

    /// <summary>Whether this is one of the levels at which to ask for a rating.</summary>
    public bool isShowRate(int level) =>
        Preferences.GetString("mem_lv_showrate", ",4,22,41,").Split(',').Contains(level.ToString());

    /// <summary>Opens the rate popup, unless the player has rated already.</summary>
    public bool showRate()
    {
        if (Preferences.GetBool(RatedKey))
        {
            return false;
        }

        ratePopControl ??= SdkPopups.Create(SdkPopups.Rate, PopupParent).Require<PopupRateCtl>();
        Open(ratePopControl.Owner);
        return true;
    }

    /// <inheritdoc cref="UpdateGameController.showUpdate"/>
    public void showUpdate(int verup, int status, string gameid, string link, string title, string des)
    {
        updateGameController ??= SdkPopups.Create(SdkPopups.Update, canvasUpdate).Require<UpdateGameController>();
        updateGameController.showUpdate(verup, status, gameid, link, title, des);
    }

    /// <summary>Hands over a picture of the whole screen at the end of this frame.</summary>
    public void Screenshot(Action<Texture> cb)
    {
        StartRoutine(Capture());

        IEnumerable<Wait> Capture()
        {
            yield return Wait.EndOfFrame;
            cb(Screen.Capture());
        }
    }

    private static void Open(SceneObject popup)
    {
        if (SdkUtil.isiPad())
        {
            popup.Children[0].Transform.LocalScale = new Vector3(TabletPopupScale);
        }

        popup.SetActive(true);
    }

    private void ShowSplash()
    {
        splashLoadingCtr = SdkPopups.Create(SdkPopups.Splash, CanvasLoading).Require<SplashLoadingCtr>();
        splashLoadingCtr.showLoading(RemoteSwitches.SplashSeconds.Value, false, SplashLoadingCtr.ShortestSeconds);
    }
}
