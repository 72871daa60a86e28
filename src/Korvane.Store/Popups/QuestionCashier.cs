namespace Korvane.Store;

// TODO(hud)
public sealed class QuestionCashier : PopupBase
{
    public void CustomShow(bool isHire) { }
}
