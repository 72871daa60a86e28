/*
 * Checks when the objective and advert markers, and the speech bubbles over heads, show and when
 * they give way to something else on the screen. The tests open the store, point the markers or a
 * bubble at a chosen object, let the game run a moment for them to settle, and then compare
 * visibility and screen rectangles.
 */
namespace Korvane.Store.Tests;

public sealed class MarkerTests : ShopFloorTest
{
    private static UIGameMark Marks => UIGameMark.Instance;

    [Fact]
    public void TheMarkersOfWhatIsOutOfSightGiveWayToTheGhostOfACartonBeingSetDown()
    {
        Open();
        Fetch(Cereal);
        var behind = Scene.Current.Add(new SceneObject("Behind the player")
            .At(Camera.Main!.Transform.Position - Camera.Main!.Transform.Forward * 5)).Transform;
        (Marks.TargetStaticMark, Marks.TargetAdsMark) = (behind, behind);
        Game.Run(0.2f);
        // Both markers must be up before the carton is set down, or their absence afterwards would
        // prove nothing.
        Assert.True(Marks.m_StaticMark.mark.IsEnable && Marks.m_AdsMark.mark.IsEnable);

        Player.Do(InputActionID.DROP);
        Game.Run(0.2f);
        Assert.True(Hub.IsSettingCartonDown);
        Assert.False(Marks.m_StaticMark.mark.IsEnable || Marks.m_AdsMark.mark.IsEnable);
    }

    [Fact]
    public void TheObjectiveMarkerShowsWhereATargetBehindAWallIsAndGivesWayWhenTheTargetIsInFullView()
    {
        Open();
        var bin = TrashBin.Instance.Transform;
        Marks.TargetStaticMark = bin;
        Player.LookAt(bin.Position);
        Game.Run(0.5f);
        Assert.True(Marks.m_StaticMark.mark.IsEnable);
        var where = Camera.Main!.WorldToScreenPoint(bin.Position).AsVector2();
        // A target in the view but hidden by the wall gets its marker within 5 pixels of its
        // projected point, and no arrow, since there is no direction to point in.
        Assert.True(Vector2.Distance(where, Marks.m_StaticMark.mark.Rect.ScreenCenter) < 5);
        Assert.False(Marks.m_StaticMark.arrowRect!.IsVisible);

        Marks.TargetStaticMark = Shelf.Transform;
        Player.LookAt(Shelf);
        Game.Run(0.5f);
        Assert.False(Marks.m_StaticMark.mark.IsEnable);
    }

    [Theory]
    [InlineData(5, 0, 1.6f)]
    [InlineData(8, 2, 2)]
    [InlineData(6, -1, 0)]
    public void TheMarkersOfWhatLiesBelowTheViewKeepOffTheSignThatThePlayerLooksAt(float away, float aside, float above)
    {
        Open(prepare: save => save.Settings.NameStore = "Pip Grocer");
        var sign = InfoStore.Instance;
        var street = sign.Transform.Position.WithY(0) + Vector3.Back * away;
        Player.WalkTo(street + Vector3.Right * aside);
        Player.LookAt(sign.Transform.Position + Vector3.Up * above);

        // Far enough for both markers to show, and well below the view.
        var below = Scene.Current.Add(new SceneObject("Below the view")
            .At(Camera.Main!.Transform.Position.WithY(-4) + Camera.Main!.Transform.Forward.WithY(0).Normalized)).Transform;
        (Marks.TargetStaticMark, Marks.TargetAdsMark) = (below, below);
        Game.Run(1);

        // The name is one line in the middle of its box, which is taller.
        var (label, box) = (sign.nameStoreTxt, sign.nameStoreTxt.Rect.ScreenRect);
        // Box height on screen over box height in its own units is the scale that turns the font
        // size into pixels. A box 60 pixels high, 0.5 in its own units, with a font size of 0.25
        // gives a line of 30 pixels, centred in the box below.
        var line = box.Height * label.FontSize / label.Rect.Size.Y;
        var name = new Rect(box.X, box.Center.Y - line / 2, box.Width, line);
        // Without the name in the middle part of the view, the overlap checks below would pass for
        // the wrong reason.
        Assert.InRange(name.Center.Y / Screen.Size.Y, 0.25f, 0.55f);
        foreach (var marker in (MarkContainer[])[Marks.m_StaticMark, Marks.m_AdsMark])
        {
            Assert.True(marker.mark.IsEnable);
            Assert.False(marker.mark.Rect.ScreenRect.Overlaps(name), $"{marker.mark.Owner.Name} over the name");
            Assert.False(marker.arrowRect!.ScreenRect.Overlaps(name), $"{marker.mark.Owner.Name}'s arrow over the name");
        }
    }

    [Fact]
    public void ABubbleOverAHeadFadesWhileItWouldShowUnderTheHudAndComesBackInTheClear()
    {
        Open();
        var eye = Camera.Main!;
        var target = Scene.Current.Add(new SceneObject("Customer")).Transform;
        WarningSystem.Instance.SpawnCustomerSpeech(CustomerSpeechType.THIS_IS_THEFT, target);
        var bubble = Scene.Current.FindAll<GivesWayToHud>().Single(label => IsUnder(label.Transform, target));
        var canvas = bubble.m_Label.RootCanvas!.Renderer;

        void SeeBubbleAt(Vector2 screenPoint)
        {
            // The bubble hangs at an offset from its target, so the target is moved by that much
            // less to bring the bubble itself, not the head, to the screen point. The run
            // afterwards gives the fade time to finish.
            var offset = bubble.m_Label.Transform.Position - target.Position;
            target.Position = eye.ScreenPointToRay(screenPoint).PointAt(4) - offset;
            Game.Run(0.4f);
        }

        var quests = OnScreen.Control<UiButton>("Quests").Rect;
        SeeBubbleAt(quests.ScreenCenter);
        Assert.True(bubble.IsGivingWay);
        Assert.Equal(0, canvas.Tint.A);

        SeeBubbleAt(Screen.Size / 2);
        Assert.False(bubble.IsGivingWay);
        Assert.Equal(1, canvas.Tint.A);
    }

    /// <summary>
    /// Climbs the parents until it meets the ancestor or runs out of them. A piece counts as under
    /// itself.
    /// </summary>
    private static bool IsUnder(Transform? piece, Transform ancestor) =>
        piece is not null && (piece == ancestor || IsUnder(piece.Parent, ancestor));
}
