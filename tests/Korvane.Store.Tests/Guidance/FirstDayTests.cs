/*
 * Plays the lessons of the first day and checks that they can be finished, survive restarts and
 * leave nothing behind, and that their boards, arrows and outlines don't hide what the player
 * needs. Player.PlayFirstDay usually brings the game to a chosen step, after which a test looks at
 * the scene and the screen. Onboarding.Step counts up from 0 and stands at 20 when all lessons are
 * done. EndTheDay, AssertNoLessonIsLeft and AssertPlayerCanWalk hold the endings that several
 * tests share.
 */
using System.Text.RegularExpressions;

namespace Korvane.Store.Tests;

public sealed class FirstDayTests
{
    /// <summary>
    /// The word boundaries keep "keypad" and "escape" from matching, and the dot lets "right-click"
    /// and "right click" both count.
    /// </summary>
    private static readonly Regex MouseOrKeyWords =
        new(@"\b(click|right.click|mouse|esc|wheel|key|keyboard|W A S D)\b", RegexOptions.IgnoreCase);

    private static OnboardingManager Onboarding => OnboardingManager.Instance;

    /// <summary>
    /// The outline of a lesson is told from other lit highlights by its cyan colour. The scene is
    /// searched anew on each use, so the result follows the current step.
    /// </summary>
    private static IEnumerable<AdaptiveHighlight> OutlinedTargets =>
        Scene.Current.FindAll<AdaptiveHighlight>()
            .Where(outline => outline.IsLit && outline.m_OutlineColor == new Color(0, 1, 1));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ANewcomerGetsFromTheConsentFormToTheSecondDayByWhatIsOnScreen(bool touch)
    {
        using var host = new TestHost(touch) { ShowsConsentForm = true }.Start();
        // The game begins with 80 and stands still until the consent form is answered.
        Assert.Equal((80, 0), (MoneyManager.Instance.Money, GameTime.Scale));
        host.Player.Click(MutilLanguage.getStringWithKey("consent_agree"));

        host.Player.PlayFirstDay();
        host.Run(2);

        // Single fails on a repeated event as well as on a missing one, so each of the steps 0 to
        // 19 is reported exactly once.
        Assert.All(Enumerable.Range(0, 20), step => Assert.Single(host.AnalyticsEvents, $"tutorial_step_{step}"));
        AssertNoLessonIsLeft();
        Assert.True(OnScreen.Shows("0/10"));

        host.Player.Do(InputActionID.THROW);
        EndTheDay(host);
        host.Player.AnswerPopups();
        AssertPlayerCanWalk(host);
        Assert.Equal(2, DayCycleManager.Instance.CurrentDay);
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void QuittingAtAnyStepStillLeadsToTheEnd()
    {
        // A restart takes every lesson at the till back to the first of them, so the first and the last stand for the rest.
        using var host = new TestHost().WithoutAdverts().Start();
        host.Player.PlayFirstDay(untilStep: 0);
        // The steps are tried in rising order within one game, so each round goes on from where
        // the last restart left it.
        foreach (var step in (int[])[0, 1, 2, 3, 4, 5, 6, 9, 16, 18, 19])
        {
            host.Player.PlayFirstDay(untilStep: step);
            host.Restart();
            // Quitting at 9 or 16 must lead back to exactly 6, the first lesson at the till. Up to
            // 6 the game resumes at the same step or the next, so 3 allows 3 or 4. From 18 on,
            // anything from 6 to the following step will do.
            Assert.InRange(Onboarding.Step, Math.Min(step, 6), step is > 6 and < 18 ? 6 : step + 1);
        }

        host.Player.PlayFirstDay();
        host.Run(2);
        AssertNoLessonIsLeft();
        Assert.Empty(host.Errors);
    }

    [Theory]
    [InlineData(7)]
    [InlineData(19)]
    public void TheSecondDayCompletesTheLessonsOnceAndLeavesNoMarker(int step)
    {
        using var host = new TestHost().WithoutAdverts().Start();
        host.Player.PlayFirstDay(untilStep: step);
        host.Run(2);
        var completions = 0;
        // Subscribed only after the chosen step is reached, so the count holds just what the
        // change of day brings about.
        Onboarding.onOnboardingCompleted += () => completions++;

        // Ends the day through the manager while a lesson is still open, without the steps that a
        // player would take.
        DayCycleManager.Instance.FinishTheDay();
        DayCycleManager.Instance.StartNextDay();
        host.Run(1);
        Assert.True(OnScreen.Shows("Running costs"));
        host.Player.AnswerPopups();
        host.Player.WaitForDeliveries();
        host.Run(2);

        // Step 20 lies past the last lesson. A count of 1 shows that skipping many lessons at
        // once, as from step 7, still announces completion a single time.
        Assert.Equal((20, 1), (Onboarding.Step, completions));
        AssertNoLessonIsLeft();
        AssertPlayerCanWalk(host);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TheOutlineLeavesTheLaneThatHadItWhicheverLaneACustomerWouldChoose(int seed)
    {
        using var host = new TestHost(seed: seed).WithoutAdverts().WithSave(save =>
        {
            (save.Onboarding.Step, save.Progression.IsStoreOpen) = (OnboardingManager.WaitForCustomer, true);
            save.AddStockedShelf(new Spot(new Vector3(7.4f, 0, 7.5f), 180), 33);
            // A second lane gives the customer a choice, which the seeds are there to vary.
            save.AddLane(new Spot(new Vector3(2.6f, 0, 3.8f), 270));
        }).Start();
        host.RunUntil(() => OnScreen.Shows("Serve the customer"), 90);
        // Single makes sure that just one lane is outlined, and the player then joins that very
        // lane, whichever it is.
        var lane = Assert.Single(OutlinedTargets).Require<Checkout>();

        host.Player.JoinCheckout(lane);

        Assert.True(Onboarding.Step > OnboardingManager.InteractCheckout);
        // No outline may stay behind, neither on the joined lane nor on the other.
        Assert.Empty(OutlinedTargets);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFirstHintsAndTheFirstLessonCoverNoPartOfTheFirstBoxWhereverThePlayerLooksForIt(bool touch)
    {
        using var host = new TestHost(touch).WithoutAdverts().Start();
        host.Player.PassTheWelcome();
        var box = BoxManager.Instance.ListBoxInMap.Single();
        var hints = TutorialManager.Instance;
        var lesson = OnboardingManager.Instance.GetPickupBox();
        var screen = new Rect(Vector2.Zero, Screen.Size);
        var looks = 0;

        // From the box at the top of the view, as when the player looks down on the way to it, to the box at the bottom,
        // through both hints.
        for (var above = -2f; !hints.AreFirstHintsDone && above < 3; above += 0.25f)
        {
            host.Player.LookAt(box.Transform.Position + Vector3.Up * above);
            host.Run(0.5f);
            // SingleOrDefault throws if both hints show at once, and gives null while neither
            // does.
            var hint = new[] { hints.tutRotate, hints.tutMove }.SingleOrDefault(hint => hint.IsActive);
            var drawn = OnScreen.DrawnRectOf(box);
            // A look without a hint, or with the box out of view, proves nothing and isn't
            // counted.
            if (hint is not null && screen.Overlaps(drawn))
            {
                looks++;
                Assert.False(hint.Require<UiRect>().ScreenRect.Overlaps(drawn), $"the {(hint == hints.tutRotate ? "look" : "walk")} hint covers the box {above} m below the aim");
                Assert.True(lesson.IsActive);
                Assert.False(lesson.Require<UiRect>().ScreenRect.Overlaps(drawn), $"the lesson's board covers the box {above} m below the aim");
                Assert.False(lesson.Require<UiRect>().ScreenRect.Overlaps(hint.Require<UiRect>().ScreenRect), "the lesson's board and the hint overlap");
            }
        }

        // Keeps the test from passing without having compared anything: at least five of the
        // twenty possible looks must have had a hint and the box in view together.
        Assert.True(looks > 4);
    }

    [Fact]
    public void TheLineOnTheFloorEndsShortOfTheBoxAndTheShelfThatItLeadsTo()
    {
        using var host = new TestHost().WithoutAdverts().Start();
        var line = TutorialManager.Instance._lineRenderer;
        host.Player.PlayFirstDay(OnboardingManager.PickUpBoxes);
        host.Run(1);
        // The line must stop before the box that is to be picked up, and further down before the
        // shelf that is to be filled.
        AssertLineStopsShortOf(BoxManager.Instance.ListBoxInMap.Single());

        host.Player.PlayFirstDay(OnboardingManager.PlaceProducts);
        host.Run(1);
        AssertLineStopsShortOf(DisplayManager.Instance.Displays[0]);

        void AssertLineStopsShortOf(Component target)
        {
            // Without a drawn line the comparison below would pass for nothing.
            Assert.True(line.IsRunning && line.Shape is not null);
            var (drawn, solid) = (line.Bounds, target.Owner.GetAllBelow<Collider>().Select(part => part.Bounds).ToList());
            // Two areas overlap on the floor when each begins before the other ends, along both X
            // and Z. Along one axis, 1 to 2 and 2.5 to 3 don't, since 2.5 isn't below 2. Height is
            // left out.
            Assert.DoesNotContain(solid, part => Vector2.LessThanAll(drawn.Min.XZ, part.Max.XZ)
                && Vector2.LessThanAll(part.Min.XZ, drawn.Max.XZ));
        }
    }

    [Fact]
    public void TheArrowsAtTheShelfKeepBetweenTheTagAndTheTopOfTheirSlotClearOfEveryLabel()
    {
        using var host = new TestHost().WithoutAdverts().Start();
        var guide = Onboarding;
        host.Player.PlayFirstDay(OnboardingManager.PlaceProducts);
        AssertBetweenTagAndTop(guide.m_PlaceProductsStep[1], DisplayManager.Instance.GetDisplaySlotForTut()!.Require<DisplaySlot>());

        host.Player.PlayFirstDay(OnboardingManager.SetPrice);
        AssertBetweenTagAndTop(guide.m_SetPriceIndicator.Owner, DisplayManager.Instance.GetRandomFilledDisplay()!);

        void AssertBetweenTagAndTop(SceneObject arrow, DisplaySlot slot)
        {
            // The arrow may appear a little after its step begins, so it is awaited before it is
            // measured.
            host.RunUntil(() => arrow.IsActive, 5);
            host.Player.Approach(slot);
            host.Player.LookAt(slot.Transform.Position);

            // Between the slot's own tag and the top of the slot, where the next level's tags or the shelf's board begin.
            var (floor, ceiling) = (slot.m_PriceTag.Owner.GetAllBelow<Renderer>().Max(part => part.Bounds.Max.Y),
                slot.Require<Collider>().Bounds.Max.Y);
            // Measures at 0, 0.6 and 1.2 seconds, because the arrow moves and could leave the gap
            // at either end of its swing. Its lowest and highest points are both checked, so the
            // whole arrow has to fit.
            foreach (var bob in (float[])[0, 0.6f, 0.6f])
            {
                host.Run(bob);
                var drawn = arrow.GetAllBelow<Renderer>().Select(part => part.Bounds).ToList();
                Assert.InRange(drawn.Min(part => part.Min.Y), floor, ceiling);
                Assert.InRange(drawn.Max(part => part.Max.Y), floor, ceiling);
            }
        }
    }

    [Fact]
    public void WhileTheFirstCardSumIsTypedTheLineOfExplanationLeavesTheTerminalsKeypadInSightAndThenGoesBack()
    {
        using var host = new TestHost().WithoutAdverts().Start();
        var line = InteractionHintsManager.Instance.m_InteractionHintsSpecial.Require<UiRect>();
        // Remembers where the line belongs before the lesson moves it, for the comparison after
        // the payment.
        var home = line.AnchoredPosition;
        host.Player.PlayFirstDay(OnboardingManager.EnterExactTotal);
        host.Run(1);

        // A hidden line would cover nothing and make the next check worthless.
        Assert.True(line.IsVisible);
        var keypad = OnScreen.DrawnRectOf(CheckoutManager.Instance.Checkouts[0].m_PosTerminal);
        Assert.False(line.ScreenRect.Overlaps(keypad), $"the line at {line.ScreenRect} covers the terminal at {keypad}");

        host.Player.SettlePayment();
        host.Run(1);
        Assert.Equal(home, line.AnchoredPosition);
    }

    [Fact]
    public void UnderTouchControlsTheJoystickWaitsForTheFirstLookAndNoKeyHintCoversTheChange()
    {
        using var host = new TestHost(touch: true).WithoutAdverts().Start();
        Dictionary<string, (bool Joystick, bool KeyHints)> seen = [];

        // Notes under each board's title what is on the screen at that moment. If a title comes up
        // again, the later state replaces the earlier one.
        host.Player.PlayFirstDay(OnboardingManager.ApproveCheckout, onBoard: title =>
            seen[title] = (MobileControl.Instance.joystick.Rect.IsVisible, OnScreen.Shows("Close Checkout")));

        Assert.Equal((false, true), (seen["Look around"].Joystick, seen["Walk"].Joystick));
        // The key hints may show while the payment is taken, but must be gone once the change is
        // counted out.
        Assert.Equal((true, false), (seen["Take the payment"].KeyHints, seen["Count out the change"].KeyHints));
    }

    [Fact]
    public void UnderTouchControlsNoHintOrButtonNamesAKeyFromTheFirstBoxToTheNextMorning()
    {
        using var host = new TestHost(touch: true).WithoutAdverts().Start();
        HashSet<string> keyWords = [];
        host.Stepped += () =>
        {
            // Only every fifth frame is searched, so a text that shows for less than that can be
            // missed.
            if (GameTime.Frame % 5 == 0)
            {
                // Gathers the texts in a set instead of failing at once, so that a failure at the
                // end lists each of them a single time.
                keyWords.UnionWith(OnScreen.All<UiText>().Where(NamesAKey).Select(label => label.PlainText));
            }
        };

        host.Player.PlayFirstDay();
        host.Player.Do(InputActionID.THROW);
        EndTheDay(host);
        host.Player.AnswerPopups();
        // Standing at a shelf brings up its buttons, which have to be offered under touch without
        // naming a key.
        host.Player.Approach(DisplayManager.Instance.Displays[0]);
        host.Run(1);

        Assert.True(OnScreen.Offers("Move") && OnScreen.Offers("Upgrade"), string.Join(" | ", OnScreen.Texts));
        Assert.Equal("", string.Join(" | ", keyWords));
    }

    [Fact]
    public void ANewGameAfterAFirstOneLeadsThroughTheLessonsAgain()
    {
        using var host = new TestHost().WithoutAdverts().Start();
        host.Player.PlayFirstDay();
        host.Player.Do(InputActionID.THROW);
        host.Player.Press(Key.Escape);
        // The way from the pause menu into a new game. The wait before each click gives the next
        // window time to open.
        foreach (var button in (string[])["Main Menu", "New Game", "Start over", "Let's go"])
        {
            host.Run(2);
            host.Player.Click(button);
        }

        // The new game must start from the first lesson and not from the finished state of the
        // game before it.
        Assert.Equal(OnboardingManager.Welcome, Onboarding.Step);
        host.Player.PlayFirstDay();
        host.Run(2);
        AssertNoLessonIsLeft();
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void ACardApprovedBeforeTheTypingLessonNoticesFinishesBothCardLessons()
    {
        using var host = new TestHost().WithoutAdverts().Start();
        host.Player.PlayFirstDay(untilStep: 16);
        host.Run(1);

        // Pays the full price directly at the lane, so the payment is over before the typing
        // lesson has seen any of it.
        CheckoutManager.Instance.Checkouts[0].TryFinishingCardPayment(CheckoutManager.Instance.Checkouts[0].TotalPrice);
        host.Run(2);

        // Goes from 16 straight to 18: the approved card settles step 17 too.
        Assert.Equal(18, Onboarding.Step);
        Assert.True(OnScreen.Shows("Order more stock"));
    }

    [Fact]
    public void TheLightsAreExplainedInTheEveningUntilTheSwitchIsUsed()
    {
        using var host = TestHost.InStore(save =>
        {
            save.Onboarding.LightsTutorial = false;
            // Starts at 16:55, shortly before the lesson is due, to keep the wait short.
            save.SetClock(day: 1, hour: 16, minute: 55);
        });
        host.RunUntil(() => OnScreen.Shows("Try the lights"));

        host.Player.WalkTo(StoreLayout.LightSwitch.Position + Vector3.Forward);
        host.Player.Use(Scene.Current.Find<LightSwitch>()!);

        // The board must be gone and the lesson recorded as done, so that using the switch once is
        // enough.
        Assert.Equal((false, true), (OnScreen.Shows("Try the lights"), Onboarding.Lights));
    }

    [Fact]
    public void TheFirstBoardStaysOutOfSightBehindTheWindowsThatNameTheStore()
    {
        using var host = new TestHost().WithoutAdverts().Start();
        // The windows come in this order, and each opens only after the one before it has been
        // answered.
        foreach (var (window, answer) in (ReadOnlySpan<(string, string)>)
                 [("Welcome to your store!", "Let's go"), ("Name your store", "Confirm"), ("A fine name!", "Put it up!")])
        {
            host.RunUntil(() => OnScreen.Shows(window), 10, window);
            // Checked before the click, while the window is still open; the board may show only
            // after the third answer.
            Assert.False(OnScreen.Shows("Pick up the box"), window);
            host.Player.Click(answer);
            host.Run(1);
        }

        Assert.True(OnScreen.Shows("Pick up the box"));
    }

    [Fact]
    public void AtTheTillTheHandDoesNotPointAtTheComputerOverTheCustomers()
    {
        using var host = new TestHost().WithoutAdverts().Start();
        host.Player.PlayFirstDay(untilStep: OnboardingManager.GoToComputer);
        var hand = UIGameMark.Instance.m_LootBoxMark.mark;
        // Makes sure that the player is still at the till when the computer's step begins, as the
        // check of the hand depends on it.
        Assert.True(PlayerInteraction.Instance.IsAtCheckout);

        host.Run(1);
        Assert.False(hand.IsEnable);

        host.Player.LeaveCheckout();
        host.Player.LookAt(Scene.Current.Find<Computer>()!);
        host.Run(1);
        // Shows that the hand was only held back at the till and does appear once the player has
        // left it.
        Assert.True(hand.IsEnable);
    }

    /// <summary>
    /// Serves whoever is checking out until the day can be finished, then closes it and starts the
    /// next one through the screen. Popups are answered before and after each customer, since
    /// serving can bring up new ones. The loop sets no limit of its own and ends only when "Finish
    /// the day" is offered.
    /// </summary>
    private static void EndTheDay(TestHost host)
    {
        var lane = CheckoutManager.Instance.Checkouts[0];
        while (!OnScreen.Offers("Finish the day"))
        {
            host.Player.AnswerPopups();
            if (lane.IsCustomerCheckingOut)
            {
                host.Player.ServeCustomer(lane);
                host.Player.AnswerPopups();
            }
            else if (lane.InInteraction)
            {
                host.Player.LeaveCheckout();
            }

            // Lets time pass between rounds, so that customers arrive and closing time comes
            // nearer.
            host.Run(2);
        }

        // With touch the offer is tapped as a button, otherwise the key bound to it is pressed.
        if (Touches.AreInUse)
        {
            host.Player.Click("Finish the day");
        }
        else
        {
            host.Player.Press(InputBindings.FinishDay);
        }

        host.Run(2);
        host.Player.Click("Start next day");
    }

    /// <summary>A key cap that a finger can't press, or a line that speaks of the mouse or the keyboard.</summary>
    private static bool NamesAKey(UiText label) => label.Text != "" && OnScreen.IsInView(label.Rect)
        && (label.Owner.Parent?.Name == "Key" ? label.PlainText is not ("Hold" or "Tap") : MouseOrKeyWords.IsMatch(label.PlainText));

    /// <summary>
    /// Walking to the entrance shows that the lessons have given the controls back. Height is taken
    /// out of the comparison, so only the place on the floor counts.
    /// </summary>
    private static void AssertPlayerCanWalk(TestHost host)
    {
        host.Player.WalkTo(StoreLayout.Entrance);
        Assert.True(Vector3.Distance(host.Player.Position.WithY(0), StoreLayout.Entrance) < 0.5f);
    }

    /// <summary>
    /// Looks for each kind of guidance in turn: arrows and boards in the scene, outlines, and the
    /// two marks on the screen.
    /// </summary>
    private static void AssertNoLessonIsLeft()
    {
        var everything = Scene.Current.Roots.SelectMany(root => root.SelfAndDescendants());
        // The walk also reaches objects that are switched off, so a leftover counts only while it
        // is active.
        Assert.DoesNotContain(everything, each => each is { Name: "Arrow" or "Lesson", IsActive: true });
        Assert.Empty(OutlinedTargets);
        Assert.Null(UIGameMark.Instance.TargetStaticMark);
        Assert.Null(UIGameMark.Instance.TargetLootBoxMark);
    }
}
