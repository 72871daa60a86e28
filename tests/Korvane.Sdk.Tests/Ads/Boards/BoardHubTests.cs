/*
 * Checks how AdCanvasHelper hands out advert boards inside the game world: whose turn it is, when
 * a board is reused, and how it is placed, turned and filled. StartWith starts the SDK and sets
 * the rotation, and Ask requests a board, which is null when none can be given. Changes to
 * PrepareServices or remote settings come before the start, since the start uses them. Two tests
 * quit and boot the host to see what outlasts a run.
 */
namespace Korvane.Sdk.Tests;

public sealed class BoardHubTests : BoardTest
{
    [Theory]
    [InlineData("0,1,4,0", -1, "01400")]
    [InlineData("0,1,4,0", 0, "14141")]
    [InlineData(",,", -1, "01450")]
    [InlineData("3,x,9,1,2", -1, "11111")]
    [InlineData("2,3", -1, "")]
    [InlineData("x,9", -1, "")]
    public void NetworksServeInTurnAndThoseWithNothingArePassedOver(string rotation, int excluded, string served)
    {
        // The rotation wraps, so "0,1,4,0" gives 0 twice in a row; excluding 0 leaves 1 and 4 to
        // alternate. Blank entries fall back to 0, 1, 4, 5, but "x,9" does not and serves nothing.
        // A null board adds no character to the string.
        StartWith(rotation);

        var networks = Enumerable.Range(0, 5).Select(_ => (int?)Ask(excluded: excluded)?.adCanvasHelper!.TypeAdCanvas);

        Assert.Equal(served, string.Concat(networks));
    }

    [Fact]
    public void SwitchedOffBoardsStayOffUntilTheRotationIsRebuilt()
    {
        Run.WithRemote("""{ "cf_adcanvas_enable": 0 }""");
        StartWith(Gadsme);
        // Setting the preference back is not enough, because the hub goes by what it found when
        // the rotation was built.
        Preferences.SetInt("cf_adcanvas_enable", 1);
        Assert.Null(Ask());

        Hub.initListAdcanvas(Gadsme);
        Assert.NotNull(Ask());
    }

    [Fact]
    public void OnlyALooseRequestTakesAVideoFlag()
    {
        StartWith(Gadsme);
        Hub.initListVideo("3,1");

        // No network has a video template, so a request that was turned into one is tried again with the next flag.
        Ask();
        // The flags 3 and 1 are taken in turn. The first loose request takes 3 and tries once; the
        // second takes 1, finds no video template and tries again with 3, and the third repeats
        // that. Had the strict Ask used up a flag, the first count would be 2.
        Assert.Equal([1, 2, 2], [TriesOfLooseRequest(), TriesOfLooseRequest(), TriesOfLooseRequest()]);

        int TriesOfLooseRequest()
        {
            Run.Log.Clear();
            // The third argument is false where Ask passes true, which makes this a loose request.
            AdCanvasHelper.GenAd("test", AdCanvasSize.Size6x5, false, default, 1, default, null, 0, false, -1);
            return Run.Log.Count(entry => entry.Message.Contains("gadsme genAd"));
        }
    }

    [Theory]
    [InlineData(Gadsme)]
    [InlineData(Adverty)]
    [InlineData(Native)]
    public void AFormatHasFifteenBoardsAndAFilledOneIsReusedFirst(string network)
    {
        StartWith(network);
        var filled = Ask()!;
        Run.Step(2);
        Run.Services.Adverts.FailEverything();
        // Fourteen boards that stay empty join the filled one to make fifteen, so the next request
        // gets null.
        var empty = Enumerable.Range(0, 14).Select(_ => Ask()!).ToList();
        Run.Step(2);
        Assert.Null(Ask());
        Assert.Equal((true, false), (ShowsFace(filled), empty.Exists(ShowsFace)));

        AdCanvasHelper.FreeAll();
        Assert.False(filled.Owner.IsActive);
        // Fifteen boards are free at this point, and the one that already has an advert is
        // preferred to the empty ones.
        Assert.Same(filled, Ask());
        Assert.True(ShowsFace(filled));
    }

    [Fact]
    public void ANativeBoardNeedsAPlaceInViewAndReportsItsRevenue()
    {
        StartWith(Native);
        AddCamera();
        // The camera looks along +z from the origin, so this place is behind it and gets no board.
        Assert.Null(Ask(new Vector3(0, 0, -5)));

        var board = Ask(new Vector3(1, 0, 5))!;
        Run.Step(2);

        Assert.Equal(new Vector3(1, 7, 5), board.Transform.Position);
        Assert.True(Run.HasLogged($"typeAds=4, adunitId={AdIdsConfig.AdmobBoardUnit}"));
        Assert.True(Run.HasLogged("valueMicros=1500000"));
    }

    [Theory]
    [InlineData(0.8f, 0, BaseAdCanvasObject.AlwaysFaces, 270)]
    [InlineData(1.5f, 1.5f, BaseAdCanvasObject.FacesOnce, 90)]
    [InlineData(-1.5f, -1.5f, BaseAdCanvasObject.NeverFaces, 0)]
    public void ABoardFollowsALargeChangeOfHeightAndTurnsAsAsked(float rise, float followed, int facing, float yaw)
    {
        // A rise of 0.8 is ignored, while 1.5 up or down is followed in full, half of it after six
        // steps. The target crosses from x = 5 to x = -5, so a board that keeps facing it turns
        // from 90 to 270, one that faced it once stays at 90, and one that never faces it stays at
        // 0.
        StartWith(Gadsme);
        var target = Scene.Current.Add("Target").At(new Vector3(5, 2, 0)).Transform;
        var board = Ask(target: target, facing: facing, follows: true)!.Transform;
        Run.Step();

        target.Position = new Vector3(-5, 2 + rise, 0);
        Run.Step(6);
        Assert.Equal(followed / 2, board.Position.Y, 0.001f);
        Run.Step(20);
        Assert.Equal(followed, board.Position.Y, 0.001f);
        Assert.Equal(yaw, board.EulerAngles.Y, 0.01f);
    }

    [Theory]
    [InlineData("12345", null, null)]
    [InlineData("1234567890", "1234567890", null)]
    [InlineData("12345678901", "12345678901", "12345678901")]
    public void ConsentReachesTheNetworksAndALongOneStartsThemNextTime(string answer, string? passedOn, string? atNextStart)
    {
        // Five characters are not passed on at all. Ten reach the networks in this run but not the
        // next, and eleven are also there at the next start.
        Run.ShowsConsentForm = true;
        // The form does nothing, so the test can give the answer itself through AndroidCBCMP.
        Run.PrepareServices = services => services.Plugin.ShowConsentForm = _ => { };
        Run.LaunchSdk().Step(2);
        GameAdsHelperBridge.Instance.AndroidCBCMP(answer);
        Assert.Equal(
            (passedOn, passedOn, passedOn), (Told().Gadsme, Told().Adverty, Run.Services.Adverts.Audio.Odeeo.PrivacyString));

        Run.Quit();
        Run.Boot();
        Run.LaunchSdk();
        Assert.Equal((atNextStart, atNextStart), Told());

        (string? Gadsme, string? Adverty) Told() =>
            (Run.Services.Adverts.Boards.Gadsme.Consent, Run.Services.Adverts.Boards.Adverty.User!.Consent);
    }

    [Fact]
    public void HouseCreativesShowAnEmptyBoardAndTakeTurnsAcrossRuns()
    {
        // The digit in the path goes to Picture, which is how /3.png is later recognised by a
        // texture width of 3.
        using var server = new LoopbackServer(request => ServerAnswer.Picture(int.Parse(request.Path[1..2])));
        Preferences.SetString("adcanvas_v1_6x5", $"{server.Address}/2.png,{server.Address}/3.png;shop#{server.Address}/4.png");
        Run.PrepareServices = services => services.Adverts.FailEverything();
        StartWith(Adverty);
        var board = (AdvertyObject)Ask()!;
        // A house picture makes the face visible but does not count as a loaded advert.
        Assert.Equal((true, false), (ShowsFace(board), board.isLoaded()));

        board.setTextDefault();
        Run.RunUntil(() => board.listAdInfo[0].defaultMesh!.Material.Texture!.Width == 3);

        Run.Quit();
        Run.Boot();
        Run.StartSdk();
        Assert.Equal(["", "shop"], [NextLink(), NextLink()]);

        static string NextLink() => Hub.getTTDefault(null, AdCanvasSize.Size6x5, null)!.urlStore;
    }

    private static bool ShowsFace(BaseAdCanvasObject board) => board is GreedyObject native
        ? native.listAdInfo[0].face.IsActive
        : board.Owner.GetBelow<AdvertSurface>()!.Require<MeshRenderer>().IsRunning;
}
