/*
 * Checks the popup stack and the screen stack with small views made on the spot. The constructor
 * swaps the templates of both managers for these views, whose show and hide clips last one second
 * each. The run times in the tests follow from that length. A private helper checks that the
 * backdrop and the expected popup are the active ones.
 */
using Korvane.Sdk.GamePlugins;
using PopupManager = Korvane.Sdk.GamePlugins.PopupManager;

namespace Korvane.Sdk.Tests;

public sealed class StackTests : IDisposable
{
    /// <summary>
    /// The SDK starts in the initializer, so both managers exist when the constructor body sets
    /// their templates.
    /// </summary>
    private readonly TestHost host = new TestHost().StartSdk();

    public StackTests()
    {
        // First is cached and Second is not, so closing hides the one and destroys the other.
        Popups.templates = [Animated(() => new First { isCache = true }), Animated(() => new Second())];
        ScreenManager.Instance.templates = [Animated(() => new Shop()), Animated(() => new Careless())];
    }

    private static PopupManager Popups => PopupManager.Instance;

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheBackdropFollowsTheTopPopupAndACachedOneIsUsedAgain()
    {
        var first = Popups.showPopup<First>()!;
        var second = Popups.showPopup<Second>()!;
        AssertOnTop(second);
        Assert.False(first.Owner.IsActive);

        // First is already in the stack, so showing it again brings it to the top.
        Popups.showPopup<First>();
        AssertOnTop(first);

        first.OnCloseClick();
        // 1.1 seconds outlast the hide clip.
        host.Run(1.1f);
        AssertOnTop(second);

        Assert.Same(first, Popups.showPopup<First>());
        AssertOnTop(first);

        // With time stopped no clip can advance, so hiding by force has to finish within the one
        // step.
        GameTime.Scale = 0;
        Popups.ForceHideAll();
        host.Step();
        Assert.False(Popups.transparent.IsActive || first.Owner.IsActive || second.Exists());
    }

    [Fact]
    public void APopupWithoutOverlayWaitsForTheOthersToGo()
    {
        var isShown = false;
        var first = Popups.showPopup<First>()!;

        var second = Popups.showNewPopup<Second>(() => isShown = true, overlay: false)!;

        // First takes a second to hide and Second another to show, so the callback comes just
        // after two seconds.
        host.Run(2);
        Assert.False(isShown || first.Owner.IsActive);
        host.Run(0.2f);
        Assert.True(isShown);
        AssertOnTop(second);
    }

    [Fact]
    public void FinishingAScreenBringsBackTheOneBeneathAndFinishingTheLastLeavesNone()
    {
        var shop = Shop.Instance!;
        shop.Show(isAni: true);
        TmpScreen.Instance!.Show();
        host.Run(1.1f);
        // The covered screen is switched off once the new one is up.
        Assert.False(shop.Owner.IsActive);

        TmpScreen.Instance.Finish();
        // The screen beneath is back at once, before any time has run.
        Assert.Same(shop, ScreenManager.Instance.currentScreen);
        Assert.True(shop.Owner.IsActive);

        shop.Finish();
        host.Run(2);
        Assert.Null(ScreenManager.Instance.currentScreen);
        Assert.False(shop.Exists());
    }

    [Fact]
    public void AScreenThatSkipsItsBaseHookIsCaught()
    {
        Careless.Instance!.Show();

        // Show itself does not throw; the missing base call is noticed in the next step.
        Assert.Contains("flow", Assert.Throws<InvalidOperationException>(() => host.Step()).Message);
    }

    private static void AssertOnTop(BasePopup popup)
    {
        Assert.True(Popups.CheckStack(popup.GetType()));
        // The comparison includes order: the backdrop comes directly before the popup among the
        // active children.
        Assert.Equal([Popups.transparent, popup.Owner], Popups.parent.Children.Where(child => child.IsActive));
    }

    /// <summary>A view whose two clips each take a second.</summary>
    private static Template<T> Animated<T>(Func<T> create) where T : Component => new(() =>
    {
        var view = create();
        // A view is either a popup or a screen, so one cast gives null and its assignments are
        // skipped.
        AnimationClip show = new("Show", 1, _ => { }), hide = new("Hide", 1, _ => { });
        (view as BasePopup)?.showAnimationClip = show;
        (view as BasePopup)?.hideAnimationClip = hide;
        (view as BaseScreen)?.showAnimationClip = show;
        (view as BaseScreen)?.hideAnimationClip = hide;
        // The Animator is added first, so it is already on the object when the view arrives.
        return new SceneObject(typeof(T).Name).Add(new Animator()).Owner.Add(view);
    });

    private sealed class First : BasePopup;

    private sealed class Second : BasePopup;

    private sealed class Shop : SingletonScreen<Shop>;

    private sealed class Careless : SingletonScreen<Careless>
    {
        /// <summary>
        /// The empty override leaves out the base call on purpose.
        /// </summary>
        protected override void WhenEnabled()
        {
        }
    }
}
