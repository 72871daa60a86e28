namespace Korvane.Store;

// TODO(hud)
public sealed class QuestionChangeNameStore : PopupBase
{
    public bool IsFirstChangeNameStoreOpen { get; set; }

    public void CustomShow() { }
}
