namespace Korvane.Content;

/// <summary>A card for a native advert in a column of a screen. It takes no room while it has nothing to show.</summary>
public static class NativeAdvertSlot
{
    private const float PictureHeight = 222;

    /// <summary>The card's collider only says whether taps count, and nothing in the world may meet it.</summary>
    private static readonly Layer InterfaceLayer = Layer.Named("Interface");

    public static AdsNativeWrapper Add(Component parent, E_PlacementNative placement)
    {
        var slot = parent.Column(0).Named("Native slot");
        var card = slot.Column(10, 10).Named("Native advert").Backed(Palette.Mist).Bordered(Palette.Line).Hidden();
        (card.Owner.Layer, card.Owner.Tag) = (InterfaceLayer, Tags.Advert);
        card.Owner.Add(new BoxCollider { IsTrigger = true });
        card.Owner.Add(new UiButton());

        var picture = card.Picture(null, 0).Tall(PictureHeight);
        picture.CornerRadius = Ui.SmallRadius;
        picture.Badge(MutilLanguage.getStringWithKey("advert_mark"), Palette.Orange).Rect.Parent!.At(Anchor.TopLeft);

        var row = card.Row(10);
        var icon = row.Picture(null, 48);
        var words = row.Column(0).Flex();
        var view = card.Owner.Add(new AdsNativeObject
        {
            contentImg = picture,
            iconImg = icon,
            adChoicesLogoImg = picture.Picture(null, 20).At(Anchor.TopRight),
            headlineTxt = words.Label("", Typo.Strong),
            bodyTxt = words.Paragraph("", Typo.Small, Palette.Muted),
            callActionTxt = row.Row(padding: new Insets(14, 8)).Backed(Palette.Blue, UiImage.Round)
                .Label("", Typo.Small, Color.White),
        });
        return slot.Owner.Add(new AdsNativeWrapper { placement = placement, adNativeObject = view });
    }
}
