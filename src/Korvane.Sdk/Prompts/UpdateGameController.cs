namespace Korvane.Sdk;

/// <summary>Asks the player to update the app, or to move to another. A forced prompt can't be closed.</summary>
public sealed class UpdateGameController : Component
{
    public const int Optional = 1;
    public const int Forced = 2;

    private const int ShortestText = 4;

    public required UiText txtTitle;
    public required UiText txtDes;
    public required SceneObject btClose;

    private int statusUpdate;
    private string gameidUpdate = "";
    private string linkUpdate = "";

    /// <summary>
    /// A version below the app's own shows nothing. Texts that are missing or very short leave the built-in ones.
    /// </summary>
    public void showUpdate(int verup, int status, string gameid, string link, string? title, string? des)
    {
        if (verup < AppConfig.verapp)
        {
            return;
        }

        btClose.SetActive(status != Forced);
        SetShown(true);
        txtTitle.Text = title?.Length >= ShortestText ? title : txtTitle.Text;
        txtDes.Text = des?.Length >= ShortestText ? des : txtDes.Text;
        statusUpdate = status;
        gameidUpdate = gameid;
        linkUpdate = link;
    }

    public void onClickUpdate()
    {
        if (statusUpdate == Optional)
        {
            onclickClose();
        }

        if (linkUpdate.Length >= ShortestText)
        {
            GameHelper.Instance.gotoLink(linkUpdate);
        }
        else
        {
            GameHelper.Instance.gotoStore(gameidUpdate);
        }
    }

    public void onclickClose() => SetShown(false);

    private void SetShown(bool shown)
    {
        Owner.SetActive(shown);
        Owner.Parent?.SetActive(shown);
    }
}
