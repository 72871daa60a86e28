/*
 * Gives the rest of the SDK and the game access to the more-games list; each member passes
 * straight to the one MoreGamesMemory held here.
 */
namespace Korvane.Sdk;

// The more-games list; its memory is MoreGamesMemory's.
public sealed partial class SDKManager
{
    internal const string MoreGamesButtonKey = MoreGamesMemory.ButtonPictureKey;

    private readonly MoreGamesMemory moreGames = new();

    public List<MoreGameOb> listMoreGame => moreGames.Games;

    public void loadMoreGame() => moreGames.Load();

    public void saveMoreGame() => moreGames.Save();

    /// <inheritdoc cref="MoreGamesMemory.Download"/>
    public void downMoreGame() => moreGames.Download();
}
