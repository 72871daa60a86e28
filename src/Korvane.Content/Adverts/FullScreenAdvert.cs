/*
 * Builds the window-filling advert for a campaign and returns it as a view with its content
 * button, its close button and one action that drives all movement. Build lays out either the
 * display or the card over the campaign's ground, then adds the label, the countdown and the close
 * button. Nothing runs by itself: the action must be called with the seconds since the advert
 * opened. Grounds keeps the painted backgrounds from one advert to the next.
 */
namespace Korvane.Content;

/// <summary>An advert over the whole window: a lively display of the products, or a plain card for a native one.</summary>
internal static class FullScreenAdvert
{
    private const float Edge = 24;
    private const float EntranceSeconds = 0.5f;

    private static readonly Dictionary<Campaign, Texture> Grounds = [];

    public static FullScreenView Build(Campaign campaign, AdFormat format, float seconds)
    {
        var canvas = Ui.Screen("Advert", CanvasOrder.Adverts);
        canvas.Owner.Add(new NeedsPointer());
        var page = canvas.Area("Advert page").Fill().Backed(Color.White, radius: 0);
        var ground = page.Require<UiImage>();
        (ground.Texture, ground.PreserveAspect) = (GroundOf(campaign), false);
        // The page itself is the button, so the words and the card laid over it are made
        // Untouchable to let taps through to it.
        var content = page.Owner.Add(new UiButton { ShowsState = false });

        var animate = format == AdFormat.FullScreenNative ? AddCard(page, campaign) : AddDisplay(page, campaign);
        page.Badge(Text("advert_label"), Palette.Scrim).Rect.Parent!.At(Anchor.TopLeft, Edge, -Edge);

        var corner = page.Row().At(Anchor.TopRight, -Edge, -Edge);
        var countDown = AddCountdown(page, corner, format == AdFormat.Rewarded, seconds);
        var close = corner.Button(Text("advert_close"), ButtonStyle.Neutral, Icons.Close).Named("Close advert").OnKey(Key.Escape);
        if (!Touches.AreInUse)
        {
            close.KeyCap("Esc");
        }

        // The card has no animation and gives null; adding null to a delegate leaves just the
        // countdown.
        return new FullScreenView(canvas.Owner, content, close, animate + countDown);
    }

    private static string Text(string key) => MutilLanguage.getStringWithKey(key);

    private static Texture GroundOf(Campaign campaign)
    {
        // Screen-sized pictures are too large to keep for every campaign.
        foreach (var (other, picture) in Grounds.Where(each => each.Key != campaign))
        {
            picture.Invalidate();
            // AddCard's poster goes too. Build calls GroundOf before AddCard, so a campaign whose
            // poster was used there has an entry in Grounds. Entries stay after invalidation, and
            // the same texture is handed out when the campaign returns.
            Poster.Of(other, 1280, 720).Invalidate();
        }

        if (!Grounds.TryGetValue(campaign, out var ground))
        {
            Grounds[campaign] = ground = Brush.Define(1280, 720, sheet => Poster.PaintGround(sheet, campaign, new(930, 375)));
        }

        return ground;
    }

    private static Action<float> AddDisplay(UiRect page, Campaign campaign)
    {
        // The words span -560 to 0 from the page's centre and the stage below spans 50 to 550, so
        // widening either can make them collide.
        var words = page.Column(gap: 0, align: Alignment.Start).Wide(560).At(Anchor.Center, -280, 0).Untouchable();
        words.Row(padding: new Insets(26, 7)).Backed(campaign.Accent, UiImage.Round)
            .Label(campaign.Brand, new Typo(34, FontWeight.BoldItalic), campaign.Ground.Darker(0.3f));
        words.Area().Tall(18);
        foreach (var line in campaign.HeadlineLines)
        {
            words.Label(line, new Typo(72, FontWeight.ExtraBold), Color.White).Sized(560, 86);
        }

        words.Label(campaign.Body, new Typo(26, FontWeight.SemiBold), campaign.Accent.Lighter(0.5f)).Sized(560, 64);
        var call = words.Row(8).Tall(48);
        call.Icon(Icons.Basket, 28, Color.White);
        call.Label(Campaigns.CallToAction, Typo.Heading, Color.White);

        var stage = page.Shape(Color.White.WithAlpha(0.16f), UiImage.Round).Sized(500, 500).At(Anchor.Center, 300, -15);
        stage.Shape(campaign.Accent.Lighter(0.55f), UiImage.Round).Fill(30);
        // The hero is added last, to lie over the side products, but has turn 0 and so pops up
        // first.
        return Float(stage.Picture(campaign.Left.Icon, 230), new Vector2(-180, -110), turn: 1)
            + Float(stage.Picture(campaign.Right.Icon, 230), new Vector2(180, -110), turn: 2)
            + Float(stage.Picture(campaign.HeroPicture, 430), new Vector2(0, 0), turn: 0);
    }

    /// <summary>Has a product pop up when its turn comes, and then bob gently.</summary>
    private static Action<float> Float(UiImage product, Vector2 place, int turn)
    {
        product.At(Anchor.Center, place.X, place.Y);
        return time =>
        {
            // Eases out from half size, each turn starting 0.15 seconds after the one before. For
            // turn 1 at 0.4 seconds, toGo is 1 - 0.25 / 0.5 = 0.5, its cube 0.125, and the scale 1
            // - 0.5 × 0.125 = 0.9375. Both scale and place follow from the time alone, so uneven
            // frames add no drift.
            var toGo = 1 - Maths.Clamp01((time - turn * 0.15f) / EntranceSeconds);
            product.Transform.LocalScale = new Vector3(float.Lerp(1, 0.5f, toGo * toGo * toGo));
            product.Rect.AnchoredPosition = place + new Vector2(0, 8 * MathF.Sin(time * 1.8f + turn * 2));
        };
    }

    private static Action<float>? AddCard(UiRect page, Campaign campaign)
    {
        // The width is the picture's 720 plus a padding of 18 on either side.
        var card = page.Column(16, 18).Wide(756).At(Anchor.Center, 0, -15).Backed(Palette.Paper, 22, elevation: 14).Untouchable();
        card.Picture(Poster.Of(campaign, 1280, 720), 0).Sized(720, 405).CornerRadius = Ui.Radius;
        var row = card.Row(14);
        row.Shape(Palette.Mist).Sized(72, 72).Picture(campaign.Hero.Icon, 60).At(Anchor.Center);
        var words = row.Column(2).Flex();
        words.Label($"{campaign.Brand} {campaign.Hero.Art.Name}", Typo.Title);
        words.Label(campaign.Body, Typo.Body, Palette.Muted);
        row.Row(padding: new Insets(20, 11)).Backed(campaign.Ground, UiImage.Round)
            .Label(Campaigns.CallToAction, Typo.Strong, Color.White);
        return null;
    }

    private static Action<float> AddCountdown(UiRect page, UiRow corner, bool isRewarded, float seconds)
    {
        var pill = corner.Row(8, new Insets(16, 0)).Tall(Ui.ControlHeight).Backed(Palette.Glass, UiImage.Round);
        var icon = pill.Icon(isRewarded ? Icons.Gift : Icons.Clock, 22, Palette.Gold);
        var label = pill.Label("", Typo.Strong, Color.White);
        var bar = page.ProgressBar(Palette.Gold, height: 8);
        bar.Rect.Parent!.Wide(420).At(Anchor.Bottom, 0, Edge).Owner.SetActive(isRewarded);
        // No count is ever -1, so the first call always writes the label.
        var shownSeconds = -1;
        return time =>
        {
            // Without a duration the bar is simply full, which avoids dividing by zero. It moves
            // on every call, unlike the label, which changes only with the whole second.
            bar.FillAmount = seconds > 0 ? time / seconds : 1;
            // Rounded up, so 0 appears only when the time is really over: of 5 seconds, 4.1 gone
            // still shows 1. Later calls are held at 0.
            var secondsLeft = Math.Max(0, Maths.CeilToInt(seconds - time));
            if (secondsLeft == shownSeconds)
            {
                return;
            }

            shownSeconds = secondsLeft;
            label.Text = string.Format(Text(isRewarded ? "advert_reward_in" : "advert_close_in"), secondsLeft);
            if (secondsLeft == 0)
            {
                (label.Text, icon.Texture, icon.Color) = (Text("advert_reward_earned"), Icons.Check, Color.White);
                // A rewarded advert keeps its pill, now green with a check mark; for the others
                // this hides the pill, so the text set just above is not seen.
                pill.Backed(Palette.Green, UiImage.Round).Owner.SetActive(isRewarded);
            }
        };
    }
}
