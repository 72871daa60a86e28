/*
 * Checks when notices and speech bubbles appear, are refused and go away. Each test gets a fresh
 * store, raises warnings through the WarningSystem instance, lets the host run for a measured time
 * and reads the result from the screen or the scene. The outcome depends on the seconds between
 * two calls, so changing one Run shifts what the later assertions mean.
 */
namespace Korvane.Store.Tests;

public sealed class WarningTests : IDisposable
{
    private const string Waiting = "A customer is waiting";
    private const string Unpriced = "has no price yet";

    private readonly TestHost host = TestHost.InStore();

    private static WarningSystem Warnings => WarningSystem.Instance;

    public void Dispose() => host.Dispose();

    [Fact]
    public void AWarningShowsWithItsArgumentsAndOneRightBehindItIsDropped()
    {
        host.Run(1);
        Warnings.RaiseInteractionWarning(InteractionWarningType.PRODUCT_PLACEMENT_DISPLAY_TYPE, "SHELF");
        Warnings.RaiseInteractionWarning(InteractionWarningType.FULL_BOX);
        host.Run(2);
        Assert.True(OnScreen.Shows("belongs in: SHELF"));

        // The second notice gets its whole lifetime, although the first one's ends meanwhile.
        Warnings.RaiseInteractionWarning(InteractionWarningType.FULL_BOX);
        host.Run(2);
        Assert.True(OnScreen.Shows("The box is full."));
        // Raised at second 3, the notice still shows at 5 and is gone at 6, so it lives between
        // two and three seconds.
        host.Run(1);
        Assert.False(OnScreen.Shows("The box is full."));
    }

    [Fact]
    public void AWarningDoesNotHangOverThePauseMenu()
    {
        host.Run(1);
        Warnings.RaiseInteractionWarning(InteractionWarningType.FULL_BOX);
        host.Run(0.5f);

        host.Player.Press(Key.Escape);
        host.Run(0.5f);

        Assert.Equal((true, false), (OnScreen.Shows("Paused"), OnScreen.Shows("The box is full.")));
    }

    [Fact]
    public void TheTwoFixedNoticesKeepTheirDistanceFromEachOther()
    {
        host.FrameSeconds = 0.25f;
        host.Run(30);

        Warnings.RaiseCheckoutWarning();
        Warnings.RaiseNoProfitWarning();
        host.Run(1);
        Assert.Equal((true, false), (OnScreen.Shows(Waiting), OnScreen.Shows(Unpriced)));

        host.Run(5);
        // Six seconds after the first pair, the checkout notice is still refused a repeat, which
        // leaves room for the one about prices.
        Warnings.RaiseCheckoutWarning();
        Warnings.RaiseNoProfitWarning();
        host.Run(1);
        Assert.Equal((false, true), (OnScreen.Shows(Waiting), OnScreen.Shows(Unpriced)));
    }

    [Fact]
    public void ASpeechBubbleGoesAfterItsLifetimeEvenWhileTheGameIsFrozen()
    {
        var speaker = Scene.Current.Add("Speaker");
        GameTime.Scale = 0;

        Warnings.SpawnCustomerSpeech(CustomerSpeechType.FULL_RACKS, speaker.Transform);
        // The two runs end 0.1 seconds before and 0.1 after the lifetime, so the bubble must age
        // by a clock that ignores the zero scale.
        host.Run(Warnings.m_CustomerSpeechLifetime - 0.1f);
        Assert.NotNull(speaker.GetBelow<CustomerSpeech>());
        host.Run(0.2f);
        Assert.Null(speaker.GetBelow<CustomerSpeech>());
    }
}
