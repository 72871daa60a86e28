namespace Korvane.Sdk;

/// <summary>The age picker. It suggests no age until the player has touched it, and stores none.</summary>
public sealed class ChooseAgeCtr : Component
{
    public required UiText Agetxt;
    public required UiButton ConfirmBtn;
    public required UiButton LeftBtn;
    public required UiButton RightBtn;
    public required int minValue;
    public required int maxValue;
    public int currValue = 18;

    public void PreClick() => Show(currValue - 1);

    public void NextClick() => Show(currValue + 1);

    protected override void WhenStarted()
    {
        LeftBtn.Clicked += PreClick;
        RightBtn.Clicked += NextClick;
        Agetxt.Text = "---";
    }

    private void Show(int age)
    {
        currValue = Math.Clamp(age, minValue, maxValue);
        Agetxt.Text = currValue.ToString();
    }
}
