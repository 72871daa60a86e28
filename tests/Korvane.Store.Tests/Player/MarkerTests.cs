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
        Assert.True(Vector2.Distance(where, Marks.m_StaticMark.mark.Rect.ScreenCenter) < 5);
        Assert.False(Marks.m_StaticMark.arrowRect!.IsVisible);

        Marks.TargetStaticMark = Shelf.Transform;
        Player.LookAt(Shelf);
        Game.Run(0.5f);
        Assert.False(Marks.m_StaticMark.mark.IsEnable);
    }
}
