namespace Korvane.Sdk;

public sealed partial class SDKManager
{
    internal const string MoreGamesButtonKey = "my_more_game_btmore_mem";

    private const string MoreGamesKey = "my_more_game_data_mem";

    public List<MoreGameOb> listMoreGame { get; } = [];

    public void loadMoreGame()
    {
        SdkUtil.Trace("Sdkmanager loadMoreGame");
        foreach (var record in Preferences.GetString(MoreGamesKey).Split(';'))
        {
            var game = new MoreGameOb();
            if (game.fromString(record))
            {
                listMoreGame.Add(game);
            }
        }
    }

    public void saveMoreGame()
    {
        SdkUtil.Trace("Sdkmanager saveMoreGame");
        Preferences.SetString(MoreGamesKey, string.Join(';', listMoreGame));
    }

    /// <summary>Brings the list's pictures and playable adverts into the cache.</summary>
    public void downMoreGame()
    {
        SdkUtil.Trace("Sdkmanager downMoreGame");
        if (Preferences.GetString(MoreGamesButtonKey) is { Length: > 10 } buttonPicture)
        {
            ImageLoader.Prefetch(buttonPicture);
        }

        foreach (var game in listMoreGame)
        {
            if (game.isStatic == 1)
            {
                DownLoadUtil.downloadImg(game.playAbleAds, "", null);
            }
            else if (game.playOnClient == 1)
            {
                DownLoadUtil.downloadText(game.playAbleAds, "", null);
            }

            ImageLoader.Prefetch(game.icon);
        }
    }
}
