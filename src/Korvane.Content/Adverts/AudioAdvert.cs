/*
 * Stacks round shapes into a detached icon, and hands it to the view together with the campaign's
 * jingle and the progress disc, which starts out empty.
 */
namespace Korvane.Content;

/// <summary>A brand's jingle, and the round icon that shows who is playing and for how long.</summary>
internal static class AudioAdvert
{
    public static AudioAdvertView Build(Campaign campaign)
    {
        var icon = Ui.Detached(parent => parent.Area("Audio advert icon").Fill().Untouchable());
        icon.Shape(campaign.Ground.Darker(0.2f), UiImage.Round).Fill().Elevation = 5;
        // The ground disc below is set in by 6 and covers the middle of this one, set in by 2, so
        // progress shows as a ring 4 wide.
        var progress = icon.Shape(Color.White, UiImage.Round).Fill(2);
        (progress.FillMode, progress.FillAmount) = (FillMode.Radial, 0);
        icon.Shape(campaign.Ground, UiImage.Round).Fill(6).Picture(campaign.Hero.Icon, 0).Fill(6);

        var mark = icon.Row(3, new Insets(6, 1)).Backed(Palette.Ink, UiImage.Round).At(Anchor.Bottom, 0, -6);
        mark.Icon(Icons.Sound, 13, Palette.Gold);
        mark.Label(MutilLanguage.getStringWithKey("advert_mark"), Typo.Tiny, Color.White);
        return new AudioAdvertView(campaign.Brand, Jingles.Of(campaign), icon, progress);
    }
}
