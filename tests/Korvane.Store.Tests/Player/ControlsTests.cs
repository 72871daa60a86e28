/*
 * Drives the controls with scripted input in a running store and checks what comes of it: view
 * angles, the held box, the cursor lock, hints and markers. A test calls Open first, with touch or
 * a prepared save where it matters, then acts through Player or posts raw events to InputHub.
 * Posted events need a step of Game before their effect can be asserted.
 */
namespace Korvane.Store.Tests;

public sealed class ControlsTests : ShopFloorTest
{
    private static Vector3 View => Camera.Main!.Transform.EulerAngles;

    [Theory]
    [InlineData(1 / 30f, false, false)]
    [InlineData(1 / 144f, false, false)]
    [InlineData(1 / 60f, true, false)]
    [InlineData(1 / 60f, false, true)]
    public void TheViewSticksToTheMouseAtAnyFrameRate(float frameSeconds, bool invertX, bool invertY)
    {
        Open(prepare: save => (save.Settings.InvertXAxis, save.Settings.InvertYAxis) = (invertX, invertY));
        Game.FrameSeconds = frameSeconds;
        var before = View;

        Player.MoveMouseBy(new Vector2(100, 50));

        // Both axes turn 0.12 degrees per unit of mouse movement, so 100 gives 12 and 50 gives 6.
        // The expected angles hold no frame time, so a view that scaled mouse movement by it would
        // fail at some of the rates above.
        Assert.Equal(invertX ? -12 : 12, Maths.AngleBetween(before.Y, View.Y), 0.01f);
        Assert.Equal(invertY ? 6 : -6, Maths.AngleBetween(before.X, View.X), 0.01f);
    }

    [Theory]
    [InlineData(1 / 30f)]
    [InlineData(1 / 60f)]
    [InlineData(1 / 144f)]
    public void TheSameSwipeTurnsTheViewAsFarAtAnyFrameRate(float frameSeconds)
    {
        Open(touch: true);
        Game.FrameSeconds = frameSeconds;
        var before = View;

        Player.SwipeBy(new Vector2(200, 0));

        // What the swipe turns at sixty frames a second, the frame rate the game aims at.
        var pixels = 200 * MobileControl.Instance.dragMultiple * 1920 / Screen.Width;
        // The swipe is first scaled to a screen 1920 wide: at a width of 960, 200 pixels count as
        // 400 before dragMultiple. The 1 added to the sensitivity keeps the view turning when the
        // setting is 0.
        var expected = pixels * (SaveManager.Instance.Settings.MouseSensitivity + 1) / 60;
        Assert.Equal(expected, Maths.AngleBetween(before.Y, View.Y), expected * 0.05f);
    }

    [Fact]
    public void AFingerAloneDropsABoxSellsFurnitureAndClosesALane()
    {
        Open(touch: true);
        Fetch(Cereal);
        AimAndSettle(Aisle + Vector3.Left * 2);
        Player.Click("Drop");
        Game.Run(0.5f);
        Player.Use();
        Assert.Null(Player.HeldBox);
        Assert.False(OnScreen.Shows("Box: "));

        Player.PickUp(Stockroom.AddFurnitureBox(FurnitureId.WideShelf, Aisle));
        var (balance, sell) = (MoneyManager.Instance.Money, OnScreen.Control<UiButton>("Sell").Rect.ScreenCenter);
        // Selling takes a hold: 0.6 s must not be enough and 1.4 s must be. The wait in between
        // shows that a hold broken off early does not sell later on either.
        Player.PressAt(sell, seconds: 0.6f);
        Game.Run(2);
        Assert.Equal(balance, MoneyManager.Instance.Money);
        Player.PressAt(sell, seconds: 1.4f);
        Assert.True(MoneyManager.Instance.Money > balance);

        Player.ApproachLane(CheckoutManager.Instance.Checkouts[0]);
        Player.Click("Close Checkout");
        Game.Step(2);
        Assert.True(OnScreen.Offers("Open Checkout"));
    }

    [Fact]
    public void UnderTouchControlsWhatAFingerDoesOnTheWorldIsShownAsAHintAndNeverLooksLikeAButton()
    {
        Open(touch: true);
        Fetch(Cereal);
        Player.Approach(TrashBin.Instance);
        Player.LookAt(TrashBin.Instance);
        Game.Run(0.5f);

        var shown = InteractionHintsManager.Instance.m_KeyHints.Rows.Values.Where(line => line.Row.IsActive).ToList();
        var trash = Assert.Single(shown, line => line.Label.Text == "Trash");
        Assert.All(shown, line =>
        {
            var isButton = line.Row.Get<UiControl>() is not null;
            // Pictures and fully transparent images do not count as a card, so a plain hint may
            // still carry an icon.
            var hasCard = line.Row.GetAllBelow<UiImage>().Any(image => !image.IsPictureOnly && image.Color.A > 0);
            Assert.True(isButton || !hasCard, $"\"{line.Label.Text}\" sits on a card like a button but is none");
        });
        Assert.Null(trash.Row.Get<UiControl>());
    }

    [Fact]
    public void KeysAndMouseObeyTheHiddenJoystickAndPad()
    {
        Open();
        var (position, view) = (Player.Position, View);
        // The joystick and pad get the same first two arguments in both calls; isChangeInput alone
        // decides whether keys and mouse go dead with them. The second half of the test proves
        // that the mouse works again once it is false.
        MobileControl.Instance.SetActive(false, true, isChangeInput: true);
        Player.Hold(Key.W, 0.3f);
        Player.MoveMouseBy(new Vector2(100, 0));
        AssertNear(position, Player.Position);
        Assert.Equal(view, View);

        MobileControl.Instance.SetActive(false, true, isChangeInput: false);
        Player.MoveMouseBy(new Vector2(100, 0));
        Assert.NotEqual(view, View);
    }

    [Fact]
    public void AJumpRisesAndLandsAndCannotBeRepeatedInTheAir()
    {
        Open();
        var highest = 0f;
        // The peak lies somewhere between the key presses, so the height is sampled after every
        // step. A second jump taken in the air at 0.3 s would lift the peak out of the range
        // asserted below.
        Game.Stepped += () => highest = MathF.Max(highest, Player.Position.Y);
        Player.Press(Key.Space);
        Game.Run(0.3f);
        Player.Press(Key.Space);
        Game.Run(1);

        Assert.InRange(highest, 1.1f, 1.4f);
        Assert.Equal(0, Player.Position.Y, 0.01f);
    }

    [Fact]
    public void TheCursorIsFreeOnlyWhileSomethingNeedsPointing()
    {
        Open();
        Assert.True(Mouse.IsLocked);

        Player.Press(Key.Tab);
        Assert.False(Mouse.IsLocked);
        Player.Click();
        Assert.True(Mouse.IsLocked);

        Player.Press(Key.Escape);
        Assert.True(Hub.Pause && !Mouse.IsLocked);
        Player.Press(Key.Escape);
        Player.Press(Key.Escape);
        Assert.True(!Hub.Pause && Mouse.IsLocked);

        Stockroom.Fill(Slot, Cereal, 1);
        Player.Use(Slot);
        Assert.True(SettingPriceCanvas.Instance.IsEnable && !Mouse.IsLocked);
        Player.Press(Key.Escape);
        Assert.True(Mouse.IsLocked && !Hub.InInteraction && !Hub.Pause);
    }

    [Fact]
    public void GameKeysAreDeadUnderAPopup()
    {
        Open();
        Fetch(Cereal);
        // An enabled NeedsPointer is all it takes to block the keys. Disabling it and pressing G
        // again proves that the first G was blocked, not that the key does nothing with this box.
        var popup = Scene.Current.Add(new NeedsPointer());
        Player.Press(Key.R);
        Player.Press(Key.G);
        Assert.True(Hub.BoxInteraction is { Enable: true, m_PlacingMode: false });

        popup.Enabled = false;
        Player.Press(Key.G);
        Assert.True(Hub.BoxInteraction.m_PlacingMode);
    }

    /// <summary>
    /// Rule 0 ignores the tap on the box beside, and the later tap elsewhere takes the aimed box.
    /// Rule 1 takes the tapped box first and the aimed one later. Rule 2 takes the tapped box, and
    /// the tap elsewhere takes nothing.
    /// </summary>
    [Theory]
    [InlineData(0, true, false)]
    [InlineData(1, true, true)]
    [InlineData(2, false, true)]
    public void TheRemoteSwitchDecidesWhatATapUses(int rule, bool usesAimedBox, bool usesTappedBox)
    {
        Open(touch: true);
        ABTestConfigure.InteractItemType = rule;
        var aimed = Stockroom.AddBox(Cereal, Aisle);
        var beside = Stockroom.AddBox(Cereal, Aisle + new Vector3(0.8f, 0, 0.3f));
        Player.LookAt(aimed);

        Player.PressAt(Camera.Main!.WorldToScreenPoint(ScriptedPlayer.MiddleOf(beside)).AsVector2());
        Assert.Equal(usesTappedBox ? beside : null, Player.HeldBox);
        if (usesTappedBox)
        {
            // The second tap needs empty hands and the first box in the aim again, and the walk to
            // the bin has spoiled both.
            Player.BinBox();
            Player.Approach(aimed);
        }

        Player.PressAt(Screen.Size * new Vector2(0.35f, 0.6f));
        Assert.Equal(usesAimedBox ? aimed : null, Player.HeldBox);
    }

    /// <summary>
    /// A press has a lower limit too: released after about one step it is no tap, 0.1 s makes one,
    /// and 0.25 s is too long.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, false)]
    [InlineData(0.1f, 0f, true)]
    [InlineData(0.1f, 70f, false)]
    [InlineData(0.25f, 0f, false)]
    public void OnlyAShortStillPressIsATap(float seconds, float dragged, bool isTap)
    {
        Open(touch: true);
        var box = Stockroom.AddBox(Cereal, Aisle);
        Player.LookAt(box);
        FirstPersonController.Instance.CameraInteraction = false;

        // The finger starts off centre by the dragged distance and ends on the centre in every
        // case, so the release point is the same and only the path differs.
        InputHub.Current.Post(new InputEvent.TouchDown(0, Screen.Size / 2 + new Vector2(dragged, 0)));
        Game.Step();
        InputHub.Current.Post(new InputEvent.TouchMoved(0, Screen.Size / 2));
        Game.Run(seconds);
        InputHub.Current.Post(new InputEvent.TouchUp(0, Screen.Size / 2));
        Game.Step(2);

        Assert.Equal(isTap, box.InInteraction);
    }

    [Fact]
    public void AClickWithinOneFrameIsATapUnderTouchControls()
    {
        Open(touch: true);
        var box = Stockroom.AddBox(Cereal, Aisle);
        Player.LookAt(box);
        // Down and up are both queued before the step, so the button is already released when the
        // frame ends. Input that only compared the button's state between frames would miss the
        // click.
        InputHub.Current.Post(new InputEvent.MouseDown(MouseButton.Left));
        InputHub.Current.Post(new InputEvent.MouseUp(MouseButton.Left));
        Game.Step();

        Assert.True(box.InInteraction);
    }

    [Fact]
    public void AimingStraightFromOneObjectToAnotherLeavesNoHintOfTheFirst()
    {
        Open();
        // The box stands right in front of the shelf, so that the aim can pass from one to the
        // other with no empty moment between them to clear the hint.
        var box = Stockroom.AddBox(Cereal, Shelf.Transform.Position + Vector3.Back);
        Player.Approach(box);
        Assert.True(OnScreen.Shows("Pick Up"));

        Player.LookAt(Shelf);
        Assert.Equal(Shelf, Hub.CurrentInteractable);
        Assert.True(OnScreen.Shows("Move") && !OnScreen.Shows("Pick Up") && !OnScreen.Shows(Cereal.ProductName));
    }

    [Fact]
    public void AGuidedTurnKeepsItsSpeedAfterThePlayerWasDisabled()
    {
        Open();
        PlayerController.Instance.EnableController(false, true);
        Game.Step(2);
        PlayerController.Instance.EnableController(true, true);

        // Equal offsets of 3 in X and Z put the target at a yaw of 45 degrees. The joystick is off
        // during the turn, so its return also shows that the turn came to an end.
        FirstPersonController.Instance.RotateToTarget(Player.Position + new Vector3(3, 1.6f, 3), 0);
        Assert.False(MobileControl.Instance.IsJoystickActive);
        Game.Run(0.5f);

        Assert.Equal(45, View.Y, 0.1f);
        Assert.True(MobileControl.Instance.IsJoystickActive);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void OnlySteadilySlowFramesFlagTheMachine(int slowEvery, bool isFlagged)
    {
        Open();
        // With 1 every frame is slow; with 2 slow and fast frames alternate, so no slow run
        // outlasts one frame. Waiting for the tracking count to reach 1 makes sure the verdict is
        // in before the flag is read, which matters most where none is expected.
        Game.Stepped += () => Game.FrameSeconds = GameTime.Frame % slowEvery == 0 ? 0.03f : 0.01f;
        Game.RunUntil(() => PlayerPrefsUtil.TotalPerformanceTrackTime == 1);

        Assert.Equal(isFlagged, PlayerPrefsUtil.IsLowerDevices);
        Assert.Equal(isFlagged, Game.AnalyticsEvents.Contains("performance_lower"));
    }

    [Fact]
    public void AMachineTooSlowForTheGamesClockIsFlaggedByTheRealLengthOfItsFrames()
    {
        Open();
        Game.Run(3);
        Game.FrameSeconds = 0.4f;
        var slowFrames = 0;

        // The count rises only while the flag is unset. Going past 40 ends the run, so a flag that
        // never comes fails the assertion below.
        Game.RunUntil(() => PlayerPrefsUtil.IsLowerDevices || ++slowFrames > 40);

        // 13 frames are 5.2 s, the first run of slow frames longer than 5 s; the game's clock takes 0.25 s of each.
        Assert.Equal(13, slowFrames);
    }

    [Fact]
    public void TheObjectiveMarkerShowsOnTheSideOfATargetThatIsOutOfSight()
    {
        Open();
        var marks = UIGameMark.Instance;
        var target = Scene.Current.Add("Target").Transform;
        marks.TargetStaticMark = target;

        // The side is 1 for right and -1 for left. Two targets lie behind the player, where a
        // plain projection divides by a negative depth and swaps left and right.
        foreach (var (offset, side) in new (Vector3, int)[] { (new(9, 1, 1), 1), (new(-3, 1, -5), -1), (new(3, 1, -5), 1) })
        {
            target.Position = Player.Position + offset;
            Game.Step();
            Assert.True(marks.m_StaticMark.mark.IsEnable);
            Assert.Equal(side, MathF.Sign(marks.m_StaticMark.mark.Rect.ScreenCenter.X - Screen.Size.X / 2));
        }

        target.Position = Player.Position + new Vector3(0, 1, 5);
        Game.Step();
        Assert.False(marks.m_StaticMark.mark.IsEnable);
    }
}
