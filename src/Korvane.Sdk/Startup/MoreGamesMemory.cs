/*
 * Keeps the more-games list as one preference string, its records separated by semicolons, and
 * fetches the files the list refers to. Load fills Games, and Save and Download work on what it
 * holds at the time.
 */
namespace Korvane.Sdk;

/// <summary>The more-games list as the remote values last gave it, kept between runs, and the pictures it needs.</summary>
internal sealed class MoreGamesMemory
{
    public const string ButtonPictureKey = "my_more_game_btmore_mem";

    private const string ListKey = "my_more_game_data_mem";

    public List<MoreGameOb> Games { get; } = [];

    public void Load()
    {
        SdkUtil.Trace("Sdkmanager loadMoreGame");
        foreach (var record in Preferences.GetString(ListKey).Split(';'))
        {
            var game = new MoreGameOb();
            // Records that can't be read are skipped. The others are added to what Games already
            // holds.
            if (game.fromString(record))
            {
                Games.Add(game);
            }
        }
    }

    public void Save()
    {
        SdkUtil.Trace("Sdkmanager saveMoreGame");
        // Join writes each game by its ToString, which must give what fromString reads and contain
        // no semicolon.
        Preferences.SetString(ListKey, string.Join(';', Games));
    }

    /// <summary>Brings the list's pictures and playable adverts into the cache.</summary>
    public void Download()
    {
        SdkUtil.Trace("Sdkmanager downMoreGame");
        if (Preferences.GetString(ButtonPictureKey) is { Length: > 10 } buttonPicture)
        {
            ImageLoader.Prefetch(buttonPicture);
        }

        foreach (var game in Games)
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
