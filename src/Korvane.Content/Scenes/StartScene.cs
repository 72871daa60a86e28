/*
 * Composes the first scene by adding the service components to one root object in a fixed
 * sequence. Helpers for threading, web calls and downloads go on first, then advert mediation, the
 * SDK manager, and the analytics and attribution services. The in-world adverts and the event hub
 * get scene objects of their own at the end. The sequence sets the order of creation and start, so
 * a new component belongs after those it relies on.
 */
namespace Korvane.Content;

/// <summary>The first scene: the SDK's root object, which outlives it, and the splash that loads the store.</summary>
public static class StartScene
{
    public const string Name = "Start Scene";

    /// <summary>The hubs are created, and then started, in this order.</summary>
    public static void Wire(Scene scene)
    {
        var root = scene.Add("SDK");
        root.Add(new MainThreadDispatcher());
        root.Add(new AdsProcessCB());
        root.Add(new ApiManager());
        root.Add(new DownLoadUtil());
        root.Add(new ImageLoader());
        root.Add(new GameHelper());
        MediationStage.Wire(root);
        root.Add(Manager(root));
        root.Add(new FIRhelper());
        root.Add(new AnalyticCommonParam());
        root.Add(new AppsFlyerHelperScript
        {
            devKey = OutsideServices.Current.Settings.AttributionDevKey,
            appID = AppConfig.appid,
            getConversionData = true,
        });
        root.Add(new AdjustHelper());
        root.Add(new FBHelper());
        root.Add(new SocialHelper());
        InWorldAdvertStage.Wire(scene);
        scene.Add(new APIHub { minCountEventToPush = 20, minTimeToPushEvent = 10, minTimeToPushMem = 3 });
    }

    /// <summary>
    /// Creates the manager's screens before the manager itself, which receives them ready-made and
    /// parented to the root.
    /// </summary>
    private static SDKManager Manager(SceneObject root)
    {
        // The update screen is hidden from the start and sorts one step above the popups, so it
        // covers them when shown.
        var update = Ui.Screen("Update", CanvasOrder.SystemPopups + 1).Hidden().Owner.Add(new SDKUpdate());
        var popups = Ui.Screen("Popups", CanvasOrder.SystemPopups);
        root.AddChild(popups.Owner);
        return new SDKManager
        {
            Store = new StoreLink(),
            SceneNames = [Name, StoreScene.Name],
            CanvasLoading = root.AddChild(Ui.Screen("Loading", CanvasOrder.Splash).Owner),
            canvasUpdate = root.AddChild(update.Owner),
            PopupShowFirstAds = SdkPrompts.WaitingOverlay(popups),
        };
    }
}
