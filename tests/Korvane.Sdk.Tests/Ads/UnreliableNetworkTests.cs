/*
 * Draws every random choice from one seeded Random, so a failing seed can be replayed. The draws
 * are shared by the networks, the requests and the player, which means that adding or moving one
 * changes all that follow. Each round makes 60 requests one after another, waits for the last to
 * end, and then checks what each caller heard.
 */
namespace Korvane.Sdk.Tests;

/// <summary>Plays many requests against networks that fill, fail, refuse and dawdle at random.</summary>
public sealed class UnreliableNetworkTests : AdvertTest
{
    private const int Requests = 60;

    [Theory]
    [InlineData(1, 3)]
    [InlineData(2, 3)]
    [InlineData(3, 3)]
    [InlineData(4, 6)]
    [InlineData(5, 6)]
    [InlineData(6, 0)]
    public void EveryAcceptedShowEndsOnceAndPaysOnlyForAnAdvertThatRan(int seed, int secondAdvertMode)
    {
        var dice = new Random(seed);
        var (rewardsEarned, hasRun) = (0, false);
        host.FrameSeconds = 0.1f;
        Start(
            """
            "fullDeltatime": 0, "giftDeltatime": 0,
            "step_show_full": "cir:3,0,8,20#re:9,10,60", "step_show_gift": "cir:3,8,0#re:9"
            """,
            $"""  "full2TypeShow": {secondAdvertMode}, "full2Deltatime": 0, "full2Step": "cir:20,61,10#re:60,21"  """,
            networks => networks.Networks.ToList().ForEach(network => MakeUnreliable(network, dice)));
        // Counts independently of the callbacks how many rewarded adverts ran. HasRun stays true
        // over several frames, so only its change from false to true adds one.
        host.Stepped += () =>
        {
            rewardsEarned += Presenter is { HasRun: true, Current.IsRewarded: true } && !hasRun ? 1 : 0;
            hasRun = Presenter.HasRun;
        };

        // ToList plays the requests once, here. Left lazy, each check below would play them again.
        var requests = Enumerable.Range(0, Requests).Select(_ => Request(dice)).ToList();
        Assert.True(host.TryRunUntil(() => CloseWhatComes(dice), 60));

        var accepted = requests.Where(request => request.IsAccepted).Select(request => request.Heard).ToList();
        // Keeps the round meaningful: at least 15 requests were accepted and at least one was
        // refused.
        Assert.InRange(accepted.Count, 15, Requests - 1);
        Assert.All(requests.Where(request => !request.IsAccepted), request => Assert.Empty(request.Heard));
        // Each accepted request hears exactly one closing or failing state, and the next check
        // requires it to be the last one heard.
        Assert.All(accepted, heard => Assert.Single(heard, state => state.IsClosedOrFailed()));
        Assert.All(accepted, heard => Assert.True(heard[^1].IsClosedOrFailed()));
        Assert.All(accepted, heard => Assert.InRange(heard.Count(state => state == AD_State.AD_REWARD_OK), 0, 1));
        Assert.Equal(rewardsEarned, accepted.Count(heard => heard.Contains(AD_State.AD_REWARD_OK)));
        Assert.Empty(host.Errors);
    }

    private static void MakeUnreliable(LocalNetwork network, Random dice)
    {
        network.OnLoad = _ => dice.Next(3) == 0 ? LoadOutcome.Fail : LoadOutcome.Fill;
        // Of five equal outcomes, 0 fails, 1 refuses and 2 to 4 play.
        network.OnShow = _ => dice.Next(5) switch { 0 => ShowOutcome.Fail, 1 => ShowOutcome.Refuse, _ => ShowOutcome.Play };
        network.Latency = () => dice.Next(3) == 0 ? dice.NextSingle() * 5 : 0;
    }

    private (bool IsAccepted, List<AD_State> Heard) Request(Random dice)
    {
        // The list goes on filling after this method returns, since the callback holds on to it.
        // It may be judged only once the screen is free.
        List<AD_State> heard = [];
        var isAccepted = dice.Next(2) == 0
            ? Ads.showGift("test", 1, heard.Add) == AdsHelper.GiftStarted
            : Ads.showFull("test", 1, 0, 0, false, true, heard.Add, true, true);
        // About one request in eight has the configuration applied again while its advert may
        // still be loading or showing.
        if (dice.Next(8) == 0)
        {
            Ads.configWithRegion(iSFromFir: true);
        }

        // Steps 0 to 79 frames, up to 7.9 seconds at 0.1 each, and carries on below zero while an
        // advert is on screen.
        for (var frames = dice.Next(80); frames > 0 || host.Player.SeesAdvert; frames--)
        {
            CloseWhatComes(dice);
            host.Step();
        }

        return (isAccepted, heard);
    }

    /// <returns>Whether the screen is free, with nothing on its way.</returns>
    private bool CloseWhatComes(Random dice)
    {
        // Before the advert has run, Escape comes in about one frame of 80, so some are closed
        // early. Afterwards it is one in three.
        if (host.Player.SeesAdvert && dice.Next(Presenter.HasRun ? 3 : 80) == 0)
        {
            host.Player.Press(Key.Escape);
        }

        return !host.Player.SeesAdvert && Ads.count4AdShowing == 0;
    }
}
