namespace Korvane.Content;

/// <summary>The desk computer and its pages. They start late, since replaying orders needs the inventory and the HUD.</summary>
internal static class ComputerStage
{
    public static void Wire(Scene scene)
    {
        var (desk, badge) = DeskTemplate.Build();
        scene.Add(StoreLayout.Desk.Place(desk));
        scene.Add(ComputerDesktop.Build(badge));
        TutorialManager.Instance.computerOperatingSystem = ComputerOperatingSystem.Instance;
        TutorialManager.Instance.productViewer = ComputerScreen.Instance.Targets.productViewer;
        PlayerController.Instance.Owner.Add(new ComputerInteraction());
    }
}
