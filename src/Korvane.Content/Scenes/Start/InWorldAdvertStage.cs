/*
 * Sets up two independent groups of in-world adverts, each a hub with a list of its networks. For
 * boards, the hub is made first, then a helper for each network on its own child object, holding
 * the hub and ready-made template boards. For audio, the hub is made last, from networks that are
 * already in place.
 */
namespace Korvane.Content;

/// <summary>The hubs of the advert boards and the audio adverts, with their networks. Both outlive the scene.</summary>
internal static class InWorldAdvertStage
{
    /// <summary>The test boards have no network of their own, so a rotation names them by the first free number.</summary>
    private const AdCanvasType TestNetwork = (AdCanvasType)5;

    public static void Wire(Scene scene)
    {
        WireBoards(scene.Add("Advert boards"));
        WireAudio(scene.Add("Audio adverts"));
    }

    private static void WireBoards(SceneObject root)
    {
        // The hub has to exist first, as every helper refers to it. Its list stays empty while the
        // helpers are added, because C# evaluates all the arguments before AddRange runs, so a
        // helper can't count on finding itself there when it is attached.
        var hub = root.Add(new AdCanvasHelper { listAdRes = [], textureDefault = BoardModels.VacantPicture });
        var street = root.AddChild("Street boards");
        // Boards under this parent have positions relative to it, so moving it moves every indoor
        // template.
        var indoors = root.AddChild("Indoor boards", SectionBoardPose.ParentPosition);
        hub.listAdRes.AddRange(
            root.AddChild("Gadsme").Add(new GadsmeHelper
            {
                adCvHelper = hub,
                TypeAdCanvas = AdCanvasType.GadsMe,
                AdsTemplates = Templates(BoardTemplates.Gadsme),
            }),
            root.AddChild("Adverty").Add(new AdvertyHelper
            {
                adCvHelper = hub,
                TypeAdCanvas = AdCanvasType.AdVerty,
                AdsTemplates = Templates(BoardTemplates.Adverty),
            }),
            root.AddChild("Bidstack").Add(new BidstackHelper
            {
                adCvHelper = hub,
                TypeAdCanvas = AdCanvasType.Bidstack,
                AdsTemplates = [Template(BoardTemplates.Bidstack, BoardFormat.WallBoard)],
            }),
            root.AddChild("Immersive").Add(new GoogleHelper
            {
                adCvHelper = hub,
                TypeAdCanvas = AdCanvasType.Google,
                AdsTemplates = [Template(BoardTemplates.Immersive, BoardFormat.WallBoard)],
            }),
            root.AddChild("Native").Add(new GreedyHelper
            {
                adCvHelper = hub,
                TypeAdCanvas = AdCanvasType.Greedy,
                AdsTemplates = Templates(BoardTemplates.Native),
            }),
            root.AddChild("Test").Add(new AdTestHelper
            {
                adCvHelper = hub,
                TypeAdCanvas = TestNetwork,
                AdsTemplates = Templates(BoardTemplates.Test),
            }));

        // Builds one board for each format, in the order of BoardFormat.All. Networks that call
        // Template directly offer the wall board alone.
        T[] Templates<T>(Func<BoardFormat, T> build)
            where T : BaseAdCanvasObject => [.. BoardFormat.All.Select(format => Template(build, format))];

        // Shop posters go under the indoor parent and all other formats under the street parent.
        // The format is captured by the callback, so each template keeps building its own.
        T Template<T>(Func<BoardFormat, T> build, BoardFormat format)
            where T : BaseAdCanvasObject =>
            new Template<T>(() => build(format)).Instantiate((format == BoardFormat.ShopPoster ? indoors : street).Transform);
    }

    private static void WireAudio(SceneObject root)
    {
        var canvas = Ui.Screen("AudioMob", CanvasOrder.Hud);
        // The network sits on its canvas's own object, so the canvas and its banner area live as
        // long as it does.
        var audioMob = root.AddChild(canvas.Owner).Add(new AudiomobAd
        {
            cvCurrAd = canvas,
            mediumRectangleBanner = canvas.Area("Companion banner"),
        });
        // Odeeo comes first in the list although AudioMob is created before it. Keep the list
        // order in mind when adding a network.
        root.Add(new AdAudioHelper { listAdRes = [root.AddChild("Odeeo").Add(new OdeeoAd()), audioMob] });
    }
}
