namespace Korvane.Sdk;

/// <summary>The grid of promoted games, which turns to the next page each time it is shown.</summary>
public sealed class ListOtherGame : Component
{
    private static readonly Vector2 PictureMin = new(0.06875f, 0.09375f);
    private static readonly Vector2 PictureMax = new(0.93125f);

    /// <summary>The tiles' parent, which is hidden when there is nothing to promote.</summary>
    public required SceneObject obList;

    /// <summary>A tile. Its first child holds the picture, and its second is drawn over that.</summary>
    public required Template<PromoGame> obPref;
    public required Texture spGameDef;
    public int numOfItem = 3;

    private readonly List<PromoGame> listGames = [];
    private bool isStart;

    public void showListOther()
    {
        var games = FIRhelper.Instance.getListGamePromo(numOfItem) ?? [];
        obList.SetActive(games.Count > 0);
        foreach (var (index, tile) in listGames.Index())
        {
            if (index >= games.Count)
            {
                tile.Owner.SetActive(false);
                continue;
            }

            tile.intitGame(games[index]);
            tile.Owner.SetActive(true);
            tile.show(null);
        }
    }

    protected override void WhenCreated()
    {
        while (listGames.Count < numOfItem)
        {
            var tile = obPref.Instantiate(obList.Transform);
            var window = tile.Owner.Children[0].Require<UiRect>();
            (window.AnchorMin, window.AnchorMax) = (PictureMin, PictureMax);
            (window.SizeDelta, window.AnchoredPosition) = (Vector2.Zero, Vector2.Zero);
            tile.uiImg.Texture = tile.spDefault = spGameDef;
            listGames.Add(tile);
        }
    }

    protected override void WhenStarted()
    {
        showListOther();
        isStart = true;
    }

    protected override void WhenEnabled()
    {
        if (isStart)
        {
            showListOther();
        }
    }
}
