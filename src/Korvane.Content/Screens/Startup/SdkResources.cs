/*
 * Connects the paths under which the SDK looks up its resources with the code that builds them.
 * `Register` has to run before the first lookup; it stores builders and creates no layout itself.
 * The private `Add` wraps a builder in a template, and the two stack methods build the canvases
 * that hold the SDK's popups and screens.
 */
using Korvane.Sdk.GamePlugins;
using SdkPopupManager = Korvane.Sdk.GamePlugins.PopupManager;

namespace Korvane.Content;

/// <summary>The templates and pictures that the SDK asks for by path.</summary>
public static class SdkResources
{
    private const string PopupFolder = "Popup";
    private const string ScreenFolder = "Screen";

    public static void Register()
    {
        Add(SdkPopups.Splash, SplashScreen.Build);
        Add(SdkPopups.NoConnection, SdkPrompts.NoConnection);
        Add(SdkPopups.Update, SdkPrompts.Update);
        Add(SdkPopups.Rate, SdkPrompts.Rate);
        Add(SdkPopups.Language, SdkPrompts.Language);
        Add(SdkPopups.Age, SdkPrompts.Age);
        // The promotion layouts take a parent, which `Ui.Detached` supplies here. The builders in
        // `SdkPrompts` call it themselves and can be passed as they are.
        Add(PromotionViews.ButtonPath, () => Ui.Detached(PromotionViews.Button));
        Add(PromotionViews.GridPath, () => Ui.Detached(PromotionViews.Grid));
        Add(PromotionViews.HouseAdvertPath, () => Ui.Detached(PromotionViews.HouseAdvert));
        // The path follows the class name and comes to "Popup/MyOpenAdsStaticCtrl", so renaming
        // the class changes the path too.
        Add($"{PopupFolder}/{nameof(MyOpenAdsStaticCtrl)}", () => Ui.Detached(PromotionViews.StaticHouseAdvert));
        Add($"{ScreenFolder}/{nameof(TmpScreen)}", () => new SceneObject("Empty screen").Add(new TmpScreen()));
        Add(PlaceholderAdverts.ResourcePath, PlaceholderAdverts.Build);
        Add(SdkPopupManager.ResourcePath, PopupStack);
        Add(ScreenManager.ResourcePath, ScreenStack);
        // A flag is a picture, so it is registered directly and not through `Add`, which accepts
        // components alone.
        Resources.Register(FlagManager.Folder + "us", () => Flags.UnitedStates);
    }

    /// <summary>
    /// Both steps are deferred: the template is made when the path is resolved, and `build` is left
    /// for the template to call.
    /// </summary>
    private static void Add<T>(string path, Func<T> build) where T : Component =>
        Resources.Register(path, () => new Template<T>(build));

    private static SdkPopupManager PopupStack()
    {
        var canvas = Ui.Screen("Popups", CanvasOrder.SystemPopups);
        // The manager gets the same folder constant that `Register` uses, which keeps its template
        // path in line with the registered ones.
        return canvas.Owner.Add(new SdkPopupManager
        {
            canvas = canvas,
            parent = canvas.Owner,
            transparent = canvas.Scrim("Backdrop").Hidden().Owner,
            pathResPopupTemplates = PopupFolder,
        });
    }

    private static ScreenManager ScreenStack()
    {
        var canvas = Ui.Screen("Screens", CanvasOrder.Splash);
        return canvas.Owner.Add(
            new ScreenManager { canvas = canvas, parent = canvas.Owner, pathResScreenTemplates = ScreenFolder });
    }
}
