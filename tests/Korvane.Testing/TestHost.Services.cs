using System.Text.Json.Nodes;

namespace Korvane.Testing;

public sealed partial class TestHost
{
    /// <summary>
    /// The remote values of every start, beginning as the shipped ones: <c>host.Remote["cf_percent_exp"] = 0</c>. They arrive
    /// during the splash, before the store is built.
    /// </summary>
    public JsonObject Remote { get; } = JsonNode.Parse(File.ReadAllText(Game.ShippedRemoteConfig))!.AsObject();

    /// <summary>A file to use in place of <see cref="Remote"/>.</summary>
    public string? RemoteFile { get; set; }

    /// <summary>The outside services' addresses, in place of the shipped, empty ones.</summary>
    public ServiceSettings? ServiceSettings { get; set; }

    /// <summary>The stand-ins of the current run, as in <c>host.Services.Device.IsNetworkReachable = false</c>.</summary>
    public LocalServices Services { get; private set; } = null!;

    /// <summary>Changes the stand-ins of every run before the game has asked them anything.</summary>
    public Action<LocalServices>? PrepareServices { get; set; }

    /// <summary>True to have the consent form come up and wait for the player, instead of being agreed to unseen.</summary>
    public bool ShowsConsentForm { get; set; }

    /// <summary>Everything that all runs so far reported to analytics, attribution and the event log.</summary>
    public List<JournalEntry> Reports { get; } = [];

    /// <summary>The names given to <see cref="FIRhelper.logEvent"/>, in order.</summary>
    public IEnumerable<string> AnalyticsEvents =>
        Reports.Where(report => report.Service == Journal.EngineAnalytics).Select(report => report.Name);

    /// <summary>The pages that would have opened in a browser.</summary>
    public List<Uri> OpenedPages { get; } = [];

    private const string PlayerIdLine = "player_uuid: ";

    /// <summary>Leaves out the player's id, which every login writes at the error level.</summary>
    public override IEnumerable<string> Errors => base.Errors.Where(message => !message.StartsWith(PlayerIdLine));

    /// <summary>Sets the remote values that switch off every advert, or all but the rewarded ones.</summary>
    public TestHost WithoutAdverts(bool keepRewarded = false)
    {
        Remote["ads_region_android"] = new JsonObject
        {
            ["default"] = new JsonObject { ["maskAdsStatus"] = keepRewarded ? 4 : 0, ["cf_open_ad_showat"] = -1 },
        };
        Remote["cf_adcanvas_enable"] = 0;
        Remote["cf_adaudio_enable"] = 0;
        return this;
    }

    /// <summary>Starts the program and plays one frame, after which the SDK's hubs have started and the splash is up.</summary>
    /// <param name="store">Builds the scene that the splash loads, in place of the store.</param>
    public TestHost Launch(Action<Scene>? store = null)
    {
        Services = Game.Start(RemoteFile ?? WriteRemoteFile(), ServiceSettings);
        Services.Journal.Recorded += Reports.Add;
        Services.Device.Browser = OpenedPages.Add;
        if (!ShowsConsentForm)
        {
            Services.Plugin.ShowConsentForm = answer => answer(true);
        }

        if (store != null)
        {
            SceneDirector.Register(StoreScene.Name, store);
        }

        PrepareServices?.Invoke(Services);
        Step();
        return this;
    }

    public TestHost FinishSplash()
    {
        RunUntil(() => SDKManager.Instance.HasSplashEnded);
        Step();
        return this;
    }

    private string WriteRemoteFile()
    {
        var path = Path.Join(Directory.CreateDirectory(Path.Join(Folder, "remote")).FullName, "values.json");
        File.WriteAllText(path, Remote.ToJsonString());
        return path;
    }
}
