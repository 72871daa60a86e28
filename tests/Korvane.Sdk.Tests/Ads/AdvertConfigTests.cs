/*
 * Tests how advert settings are parsed, merged, stored and restored: choices of networks, special
 * conditions, placement rules and lists of ids. Some tests hand text straight to a parser, while
 * others go through remote values or preferences and restart the SDK to see what was kept. Many
 * samples put a bad entry among good ones to show how far its effect reaches.
 */
namespace Korvane.Sdk.Tests;

public sealed class AdvertConfigTests : AdvertTest
{
    private static ObjectAdsCf Config => Ads.currConfig;

    /// <summary>
    /// In the second row "x", the blank, 77 and 6 drop out, and the missing circle becomes 3. Under
    /// "ru", 8 gives its place in the circle to 3 and joins the end of the other list unless it is
    /// there already: "cir:8,9#re:0" becomes "3,9 0,8".
    /// </summary>
    [Theory]
    [InlineData("us", "cir:8,9#re:0", "8,9 0")]
    [InlineData("us", "re:x,9,,77,6#other", "3 9")]
    [InlineData("us", "cir:12#re:", "0,10,3,60,8,9 ")]
    [InlineData("ru", "cir:8,9#re:0", "3,9 0,8")]
    [InlineData("ru", "cir:8#re:8,0", "3 8,0")]
    public void AChoiceOfNetworksKeepsThoseThatCanServe(string country, string choice, string expected)
    {
        StartIdle();
        (Config.countrycode, Ads.statusLogicIron) = (country, 1);

        Config.parSerStepFull(choice);
        Ads.initListFull();

        Assert.Equal(expected, $"{string.Join(',', Config.fullStepShowCircle)} {string.Join(',', Config.fullStepShowRe)}");
    }

    [Fact]
    public void RemoteSettingsAreThereForTheNextRunWithoutTheRemoteValues()
    {
        Start("""
            "maskAdsStatus": 5, "Sdk_version_show_banner": 99, "fullTimeStart": 7, "interval_showfull": "1,10,2;5,3,1;x",
            "step_show_gift": "cir:#re:", "steplevel_showfull": "1;20;cir:3,0#re:10&1;20"
            """);
        // With the remote values gone, stored settings are all that the restart can read.
        host.Remote.Clear();

        host.RestartSdk().Run(1);
        AskForBanner();
        host.Run(1);

        // fullTimeStart is sent as 7 and held as 7000.
        Assert.Equal((5, 99, 7000), (Config.maskAdsStatus, Config.verShowBanner, Config.fullTimeStart));
        Assert.Equal("1,10,2", ObjectAdsCf.listIntervaltoString(Config.fullListIntervalShow));
        // Both lists of "step_show_gift" were sent empty, and the circle falls back to LevelPlay.
        Assert.Equal([NetworkId.LevelPlay], Config.giftStepShowCircle);
        Assert.Equal([3, 0], Config.GetStepLevelShowfull(20)!.fullStepShowCircle);
        Assert.Empty(Banners);
    }

    [Fact]
    public void ASpecialConditionHoldsForItsSessionsAndNotOnceItIsWithdrawn()
    {
        Start("""
            "special_con": {"data": [{"start": 1, "end": 2, "gift": "cir:8"}, {"start": 2, "end": 9, "gift": "cir:9"}]}
            """);
        Assert.Equal([NetworkId.MyTarget], Config.giftStepShowCircle);
        host.Remote.Clear();
        // Both ranges name 2, and the second start takes the later one, which begins there. The
        // condition has to come from storage, as the remote values are cleared.
        host.RestartSdk(TimeSpan.FromDays(1));
        Assert.Equal([NetworkId.Yandex], Config.giftStepShowCircle);

        host.WithRemote("""{"ads_region_android": {"default": {"special_con": {"data": []}}}}""").RestartSdk();
        Assert.Equal([NetworkId.LevelPlay], Config.giftStepShowCircle);
        // The withdrawal must be stored as well, or a start without remote values would bring the
        // old condition back.
        host.Remote.Clear();
        host.RestartSdk();

        Assert.Equal([NetworkId.LevelPlay], Config.giftStepShowCircle);
    }

    [Fact]
    public void RulesMergeAndABadMemberLeavesTheEarlierOnesApplied()
    {
        StartIdle();
        Ads.parserConfigAdsPlacement("""{"b": {"flag": 7}}""");

        Ads.parserConfigAdsPlacement("""{"a,b,c": {"flag": 0, "num": "3"}, "d": 5, "e": {"flag": 1}}""");

        // The flag of 0 is set on a and c but doesn't overwrite the 7 that b already had. The
        // number given for d ends the parse, so e is missing.
        Assert.Equal([0, 7, 0, null], "abce".Select(name => Ads.getCfAdsPlacement($"{name}", -1)?.flagShow));
        Assert.Equal(3, Ads.getCfAdsPlacement("c", -1)!.maxShow);
        Assert.Contains("parserConfigAdsPlacement ex=", Assert.Single(host.Errors));
    }

    [Fact]
    public void NewIdsGoFirstAndKnownOnesKeepTheirState()
    {
        OrderedDictionary<string, AdPlacementFull> placements = [];
        // The names "ab" and "abc" are dropped, which leaves one placement with unit-a, unit-b and
        // unit-c.
        AdsBase.addAdPlacement(placements, "full_a;ab,0,unit-a;abc;unit-b;unit-c", isReplaceIds: true);
        var units = Assert.Single(placements).Value.adECPM.list;
        // The list is held from here on, so the later calls must change it in place for the final
        // check to see their work.
        units[0].isLoaded = true;

        AdsBase.addAdPlacement(placements, "full_a,0,unit-c;unit-a", isReplaceIds: true);
        AdsBase.addAdPlacement(placements, "full_a,-1,unit-d;unit-c", isReplaceIds: false);
        // This entry lacks the number between name and ids, and adds nothing. The calls before it
        // gave c, a, b and then c, a, b, d, with unit-a still marked as loaded.
        AdsBase.addAdPlacement(placements, "full_a,unit-e", isReplaceIds: true);

        Assert.Equal(["unit-c", "unit-a", "unit-b", "unit-d"], units.Select(unit => unit.adsId));
        Assert.Equal([false, true, false, false], units.Select(unit => unit.isLoaded));
    }

    [Fact]
    public void TheSecondInterstitialsPlacementMirrorsTheFirstUnlessItIsGivenIdsOfItsOwn()
    {
        StartIdle();
        var low = (AdsAdmobMyLow)Adapter(NetworkId.AdmobLow);
        AdPlacementFull Second() => low.getPlFull("full_2_test", false)!;

        low.initIdLow("full_default,0,unit-a#full_2_default,0,unit-own");
        Assert.Equal("unit-own", Second().adECPM.list[0].adsId);

        // No ids are named for the second placement this time, so unit-b is put first there, ahead
        // of its own unit-own, and its priority index becomes -1.
        low.initIdLow("full_default,0,unit-b");
        Assert.Equal(("full_2_default", -1), (Second().placement, Second().adECPM.idxHighPriority));
        Assert.Equal(("unit-b", "unit-own"), (Second().adECPM.list[0].adsId, Second().adECPM.list[^1].adsId));
    }

    [Fact]
    public void ABadEntryEndsItsOwnFamilyAndNoOther()
    {
        // The "x" of bn_b stands where a number belongs, so bn_a is kept and bn_c is lost.
        Preferences.SetString("cf_placement_banner", "bn_a,0,unit-a#bn_b,x,unit-b#bn_c,0,unit-c");
        Preferences.SetString("mem_cf_ntfull_lic", "1,abc,3,4,5");
        StartIdle();
        var admob = Adapter(NetworkId.Admob);

        Assert.Equal(["bn_a", null], new[] { "bn_a", "bn_c" }.Select(name => admob.getPlBanner(name, 0)?.placement));
        Assert.Equal("nt_default_more", admob.getPlNt("nt_default_more")!.placement);
        // "abc" costs just its own position: Admob has 105 there and Max 50, and the other four
        // numbers are taken as given.
        Assert.Equal([1, 105, 3, 4, 5], Networks.Admob.NativeFullSettings);
        Assert.Equal([1, 50, 3, 4, 5], Networks.Max.NativeFullSettings);
    }
}
