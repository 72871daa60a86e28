namespace Korvane.Sdk;

/// <summary>The age popup, which ends the choice.</summary>
public sealed class WrapperChoiseAge : ChoicePopup
{
    private const int ShortestAutoClose = 6;

    /// <summary>Game seconds after which the popup closes itself; never, when 5 or less.</summary>
    public int TimeAutoClose = -1;

    protected override void Continue() => SDKManager.Instance.AfterLastChoice();

    protected override void WhenStarted()
    {
        base.WhenStarted();
        if (TimeAutoClose >= ShortestAutoClose)
        {
            CallAfter(TimeAutoClose, onClose);
        }
    }
}
