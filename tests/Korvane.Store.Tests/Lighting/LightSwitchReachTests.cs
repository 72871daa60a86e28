namespace Korvane.Store.Tests;

public sealed class LightSwitchReachTests : ShopFloorTest
{
    private static LightSwitch Switch => Scene.Current.Find<LightSwitch>()!;

    /// <summary>A box and the light switch, each as far away as the aim reaches, are outlined and answer a click alike.</summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(3f)]
    public void TheLightSwitchIsOutlinedAndAnswersFromAsFarAsABox(float metres)
    {
        Open();
        var box = Stockroom.AddBox(Cereal, new Vector3(8, 0, 1 + metres));
        Player.WalkTo(new Vector3(8, 0, 1));
        Game.Run(1);
        AssertAnswers(box);
        Assert.Same(box, Player.HeldBox);
        Player.BinBox();

        Player.WalkTo(Switch.Transform.Position.WithY(0) + Vector3.Forward * metres);
        AssertAnswers(Switch);
        Assert.True(StoreLightManager.Instance.TurnOn);
    }

    private void AssertAnswers(Component usable)
    {
        Player.LookAt(usable);
        Assert.Same(usable.Get<Highlightable>(), HighlightManager.Instance.m_CurrentHighligtedObject);
        Player.Use();
        Game.Run(0.2f);
    }
}
