namespace Korvane.Sdk;

/// <summary>A popup of the language and age choice, which closes once and is then destroyed.</summary>
public abstract class ChoicePopup : Component
{
    public UiButton? btClose;

    private bool isCallAction;

    public void onClose()
    {
        if (isCallAction)
        {
            return;
        }

        isCallAction = true;
        Continue();
        Owner.Destroy();
    }

    /// <summary>Takes the choice on to its next step.</summary>
    protected abstract void Continue();

    protected override void WhenStarted() => btClose?.Clicked += onClose;
}
