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
}
