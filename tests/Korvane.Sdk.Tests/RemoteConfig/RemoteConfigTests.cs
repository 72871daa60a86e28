/*
 * Checks how remote values reach the SDK's settings: the switches of ABTestConfigure, the advert
 * configuration and the stored unit ids. A test fills the host's remote values and starts the SDK,
 * which parses them during the splash. Tests that listen for the parse launch first, subscribe and
 * then finish the splash. Others restart with a different file or set the country the device
 * reports.
 */
using System.Reflection;

namespace Korvane.Sdk.Tests;

public sealed class RemoteConfigTests : IDisposable
{
    private readonly TestHost host = new();

    /// <summary>
    /// Looked up at each use, because a restart brings a new helper and configuration.
    /// </summary>
    private static ObjectAdsCf Adverts => AdsHelper.Instance!.currConfig;

    public void Dispose() => host.Dispose();

    [Fact]
    public void EverySwitchReadsWhatItWroteAndDisturbsNoOther()
    {
        host.LaunchSdk();
        // Reflection takes in each public static property, so a new switch is covered without a
        // change here. It must be readable, writable and a bool, int or string.
        var switches = typeof(ABTestConfigure).GetProperties(BindingFlags.Public | BindingFlags.Static);
        foreach (var changed in switches)
        {
            // The snapshot differs from the state before in the changed switch alone. Two switches
            // sharing one stored key would show up as a second difference.
            var expected = switches.ToDictionary(each => each.Name, each => each.GetValue(null));
            expected[changed.Name] = expected[changed.Name] switch
            {
                bool on => !on,
                int number => number + 1,
                var text => text + "x",
            };

            changed.SetValue(null, expected[changed.Name]);

            Assert.Equal(expected, switches.ToDictionary(each => each.Name, each => each.GetValue(null)));
        }
    }

    [Fact]
    public void ValuesArriveDuringTheSplashAlsoThoseBehindAReloadOfTheAbsentStore()
    {
        var parses = 0;
        host.WithRemote("""
            { "cf_spawn_customer": [], "cf_cashier": [{"HiringCost":5}], "cf_bonus_money_first_open_game": "200",
              "cf_enable_mask_tut": 2, "cf_percent_exp": "", "cf_lv_checkcon": 7, "cf_rate": 0.5 }
            """).LaunchSdk();
        FIRhelper.CBGetconfig += () => parses++;
        // Nothing has been parsed yet, so the caller's default comes back; after the splash the
        // same call gives 7.
        Assert.Equal(5, FIRhelper.FirConfigGet("cf_lv_checkcon", 5L));

        host.FinishSplash();

        // The quoted "200" is read as a number, and the resolution rate, absent from the file,
        // stays at 100.
        Assert.Equal((1, 200, 100), (parses, ABTestConfigure.CFBonusMoneyFirstOpenGame, ABTestConfigure.CFResolutionRate));
        Assert.Equal("""[{"HiringCost":5}]""", ABTestConfigure.CFCashiersData);
        // A 2 does not switch the mask on, and the empty percentage leaves 50.
        Assert.Equal((false, 50), (ABTestConfigure.IsEnableMaskTut, ABTestConfigure.CFPercentEXP));
        Assert.Equal((7, 0.5), (FIRhelper.FirConfigGet("cf_lv_checkcon", 5L), FIRhelper.FirConfigGet("cf_rate", 1.0)));
    }

    [Fact]
    public void ABadValueEndsTheParseAndKeepsWhatCameBefore()
    {
        // 7.5 does not fit a whole-number setting. The 10 before it is kept, the limit stays at 6,
        // and the recovery time is not reached and stays at 300.
        host.WithRemote("""{ "cf_percent_exp": 10, "ab_limit_active_customer": 7.5, "cf_energy_recovery_time": 5 }""");
        host.LaunchSdk();
        FIRhelper.CBGetconfig += () => Assert.Fail("The parse was reported complete.");

        host.FinishSplash();

        Assert.Equal(
            (10, 6, 300),
            (ABTestConfigure.CFPercentEXP, ABTestConfigure.LimitActiveCustomer, ABTestConfigure.CFEnergyRecoveryTime));
        Assert.Contains(host.Log, entry => entry.Message.StartsWith("mysdk: fir ex=System.FormatException"));
    }

    /// <summary>
    /// Null stands for a missing file; the others are a cut-off object and a root that is an array.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{ \"cf_percent_exp\": ")]
    [InlineData("[1]")]
    public void WithAMissingOrMalformedFileTheStoredValuesStay(string? content)
    {
        // The first run stores the 10 that must outlast the failed fetch of the second.
        host.WithRemote("""{ "cf_percent_exp": 10 }""").StartSdk();
        host.RemoteFile = Path.Join(host.Folder, "other.json");
        if (content != null)
        {
            File.WriteAllText(host.RemoteFile, content);
        }

        host.RestartSdk();

        Assert.Equal((10, 0), (ABTestConfigure.CFPercentEXP, FIRhelper.isFetchConfig));
        Assert.True(host.HasLogged("other.json"));
    }

    /// <summary>
    /// Each matching region is applied in turn, so the last one written wins: VN gets 40 seconds
    /// when the default follows its own entry and 20 when it comes first. Country codes match in
    /// either case. Halves round to the even second, so 2.5 gives 2000 milliseconds and 3.5 gives
    /// 4000.
    /// </summary>
    [Theory]
    [InlineData("VN", """{ "vn,th": {"fullDeltatime":20}, "default": {"fullDeltatime":40} }""", 40_000)]
    [InlineData("VN", """{ "default": {"fullDeltatime":40}, "vn,th": {"fullDeltatime":"20"} }""", 20_000)]
    [InlineData("US", """{ "default": {"fullDeltatime":2.5}, "vn,th": {"fullDeltatime":20} }""", 2000)]
    [InlineData("", """{ "default": {"fullDeltatime":3.5}, "vn,th": {"fullDeltatime":20} }""", 4000)]
    public void RegionsApplyInWrittenOrder(string country, string regions, int milliseconds)
    {
        // The country must be set before the start, as the regions are chosen while the values are
        // parsed.
        host.PrepareServices = services => services.Plugin.Country = country;

        host.WithRemote($$"""{ "ads_region_android": {{regions}} }""").StartSdk();

        Assert.Equal(milliseconds, Adverts.fullDeltatime);
    }

    [Fact]
    public void UnitIdsAndPlacementsBecomeTheHubsStrings()
    {
        host.WithRemote("""
            { "cf_ids_placement": { "cf_full": { "full_default": {"idx_high_priority":2,"list":"u1;u2"},
                                                 "full_b": {"list":"u3"} },
                                    "unknown": 1 },
              "admob_defaultid_android": { "admob": { "my_cf_open_id": "open-1", "cf_full_img": "picture-1" } } }
            """).StartSdk();

        // Each placement becomes name, priority and list joined by commas, with # between
        // placements. A missing priority becomes -1, and the unknown entry, which is no object, is
        // passed over.
        Assert.Equal("full_default,2,u1;u2#full_b,-1,u3", Adverts.adCfPlacementFull);
        Assert.Equal(
            ("open-1", "picture-1"), (Preferences.GetString("mem_df0_open_id"), Preferences.GetString("mem_df_full_img_id")));
    }

    [Theory]
    [InlineData("CN", true)]
    [InlineData("US", false)]
    public void TheGameClosesOnlyInTheBarredCountry(string country, bool closes)
    {
        host.PrepareServices = services => services.Plugin.Country = country;

        host.StartSdk().Run(30);

        // Closing shows in two ways: the host is asked to quit and the advert helper is gone.
        Assert.Equal((closes, closes), (Host.Current.QuitRequested, AdsHelper.Instance == null));
    }
}
