namespace Korvane.Sdk;

/// <summary>The tile of a promoted game. It plays the game's icons as a short animation, and reports views and clicks.</summary>
public sealed class PromoGame : Component
{
    private const float FrameSeconds = 0.3f;
    private const float RestSeconds = 3.5f;

    public required UiButton uiBt;
    public required UiImage uiImg;

    /// <summary>Shown until the first icon has arrived.</summary>
    public Texture? spDefault;

    private Routine? animation;

    public PromoGameOb? gameOb { get; private set; }

    /// <summary>A downloaded icon is shown.</summary>
    public bool isLoadOk { get; private set; }

    public int idxImg { get; private set; }

    public bool isani => animation is { IsDone: false };

    public void intitGame(UiButton bt, UiImage img, PromoGameOb g)
    {
        (uiBt, uiImg) = (bt, img);
        intitGame(g);
    }

    public void intitGame(PromoGameOb g)
    {
        animation?.Stop();
        gameOb = g;
        idxImg = 0;
        isLoadOk = false;
        uiBt.RemoveAllListeners();
        uiBt.Clicked += onclickOtherGame;
    }

    /// <summary>Shows the game with this as its first icon or, given none, fetches that first.</summary>
    public void show(Texture? sp2)
    {
        if (gameOb is not { listImgs.Count: > 0 } game)
        {
            return;
        }

        if (sp2 == null)
        {
            uiImg.Texture = spDefault;
            Request(game, 0, show);
            return;
        }

        ReleaseIcons();
        isLoadOk = true;
        uiImg.Texture = sp2;
        game.ListTT.Add(sp2);
        Owner.SetActive(true);
        loadNextImgs();
    }

    /// <summary>Fetches the further icons. The animation starts only when all of them are there.</summary>
    public void loadNextImgs()
    {
        animation?.Stop();
        if (gameOb is not { } game)
        {
            return;
        }

        foreach (var index in Enumerable.Range(0, game.listImgs.Count).Skip(1))
        {
            SetIcon(game, index, null);
            Request(game, index, icon =>
            {
                SetIcon(game, index, icon);
                AnimateWhenComplete(game);
            });
        }
    }

    public void onclickOtherGame()
    {
        if (gameOb != null)
        {
            FIRhelper.Instance.onClickPromoGame(gameOb);
            SDKManager.Instance.onClickAd();
        }
    }

    protected override void WhenEnabled()
    {
        if (isLoadOk)
        {
            CrossPromotion.ReportImpression(gameOb!);
        }
    }

    // The record is shared with the hub and other tiles, so its addresses stay.
    protected override void WhenDestroyed() => ReleaseIcons();

    private static void SetIcon(PromoGameOb game, int index, Texture? icon)
    {
        while (game.ListTT.Count <= index)
        {
            game.ListTT.Add(null);
        }

        game.ListTT[index] = icon;
    }

    private void ReleaseIcons()
    {
        if (isLoadOk)
        {
            uiImg.Texture?.Invalidate();
        }

        isLoadOk = false;
        gameOb?.ListTT.Clear();
    }

    /// <summary>An icon that arrives after the tile has gone, or has taken another game, is dropped.</summary>
    private void Request(PromoGameOb game, int index, Action<Texture> arrived) =>
        ImageLoader.loadImageTexture(game.getImg(index), ImageLoader.IconSize, ImageLoader.IconSize, icon =>
        {
            if (icon != null && !IsDestroyed && gameOb == game)
            {
                arrived(icon);
            }
        });

    private void AnimateWhenComplete(PromoGameOb game)
    {
        if (!isani && Owner.IsActive && game.ListTT.Count == game.listImgs.Count && !game.ListTT.Contains(null))
        {
            animation = StartRoutine(Animate([.. game.ListTT]));
        }
    }

    private IEnumerable<Wait> Animate(Texture?[] icons)
    {
        while (true)
        {
            for (idxImg = 0; idxImg < icons.Length; idxImg++)
            {
                uiImg.Texture = icons[idxImg];
                yield return Wait.Seconds(FrameSeconds);
            }

            idxImg = 0;
            yield return Wait.Seconds(RestSeconds);
        }
    }
}
