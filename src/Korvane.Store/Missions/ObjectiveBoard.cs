/*
 * Drives one objective card: Open and BeginClosing play its animations, and ShowProgress writes
 * the counter and moves the bar.
 */
namespace Korvane.Store;

/// <summary>The card of one objective, with its counter and, if it has one, its bar.</summary>
public sealed record ObjectiveBoard(SceneObject Canvas, UiText Counter, UiImage? Fill)
{
    private const float FillSeconds = 0.4f;

    /// <summary>
    /// Noted at construction, so that Open can undo the colour of a completed objective.
    /// </summary>
    private readonly Color counterColor = Counter.Color;

    public void Open()
    {
        Counter.Color = counterColor;
        Canvas.SetActive(true);
        Canvas.Require<Animator>().Play("TutorialBoardOpen");
    }

    public void BeginClosing() => Canvas.Require<Animator>().Play("TutorialBoardClose");

    public void ShowProgress(int count, int goal)
    {
        Counter.Text = $"{count}/{goal}";
        if (Fill is { } bar)
        {
            // Ends a fill still running, which would otherwise compete with the new one.
            Tween.KillAll(bar);
            // The cast avoids integer division: 3 of 10 fills to 0.3, not 0.
            Tween.Value(bar.FillAmount, (float)count / goal, FillSeconds, amount => bar.FillAmount = amount, bar)
                .Eased(Ease.InOutSine);
        }
    }
}
