namespace Korvane.Content;

/// <summary>The pause menu, the notices, the open sign and the day's report.</summary>
internal static class MenuStage
{
    public static void Wire(Scene scene)
    {
        scene.Add(StoreLayout.OpenSign.Place(OpenSignModel.Build()));
        scene.Add(WarningNotices.Build());
        scene.Add(DayReportScreen.Build(WireFinishDayPrompt(scene)));
        scene.Add(PauseScreen.Build());
        scene.Add(new CameraSettings { m_FPSCam = scene.Find<Camera>()! });
    }

    private static UiButton WireFinishDayPrompt(Scene scene)
    {
        const float height = 52;
        var canvas = Ui.Screen("Finish-day prompt", CanvasOrder.Controls);
        var place = canvas.Area().Filling(HudSlot.Prompt).Hidden();

        // The lower half of the slot is the special hints'.
        var button = place.Button("Finish the day", ButtonStyle.Accent, Icons.Moon).At(Anchor.Top).Tall(height);
        if (!Touches.AreInUse)
        {
            button.KeyCap(new Binding(InputBindings.FinishDay).Caption);
        }

        place.AsBoard();
        DayCycleCanvas.Instance.m_FinishTheDayIndicator = place.Owner;
        scene.Add(canvas.Owner);
        return button;
    }
}
