/*
 * Builds two windows on the given canvas: one with a name field, a row of colour swatches and the
 * buttons, and a second that tells how to change the name later. The QuestionChangeNameStore that
 * is returned holds the parts of the first and, in _tutNameStore, the component of the second. The
 * swatches are tabs whose ids are positions in NameSign.Colors, the same colours the component
 * receives.
 */
namespace Korvane.Content;

/// <summary>The window for the store's name and colour, and the one that follows the first naming.</summary>
internal static class RenamePopup
{
    private const float SwatchSize = 40;
    private const float FieldHeight = 52;

    // Longer than a name may be, so that the player is told what is wrong instead of losing keys.
    private const int MostCharacters = 24;

    public static QuestionChangeNameStore Build(UiCanvas canvas)
    {
        // Low on a light backdrop, so that the sign shows the colour being tried.
        var window = canvas.Popup("Name your store", Icons.Edit, 560);
        window.Root.Require<UiImage>().Color = Palette.Scrim.WithAlpha(0.2f);
        window.Body.Rect.Parent!.At(Anchor.Bottom, 0, HudSlot.Prompt.Offset.Y);
        (window.Body.Spacing, window.Body.Padding) = (6, new Insets(22, 14));

        var entry = window.Body.Row();
        // Tags are switched off below, so that angle brackets in a name appear as typed instead of
        // changing its look.
        var field = entry.Field("Store name", align: TextAlign.Center).Tall(FieldHeight).Flex();
        (field.MaxLength, field.Label.FontSize, field.Label.ReadsTags) = (MostCharacters, Typo.Title.Size, false);
        field.Icon(Icons.Edit, 22, Palette.Paper).At(Anchor.Right, -14);
        // The 15 is only text here. The field takes up to 24, so names of 16 to 24 characters can
        // reach the popup's code.
        window.Body.Label("Up to 15 characters. Pick a colour for the sign:", Typo.Small, Palette.Muted).Centered();
        // The order matters: both buttons join the row after the field, and the swatches join the
        // body below the label. "Confirm" starts visible and "Rename" hidden.
        return canvas.Owner.Add(new QuestionChangeNameStore
        {
            popupType = PopupType.ChangeNameStoreQuestion,
            m_Root = window.Root,
            nameField = field,
            bgNameField = field.Require<UiImage>(),
            m_BackgroundNameStoreColors = NameSign.Colors,
            m_TabList = AddColors(window.Body),
            confirmBtn = entry.Button("Confirm", icon: Icons.Check).Tall(FieldHeight),
            freeBtn = entry.Button("Rename", ButtonStyle.Reward, Icons.Video).Tall(FieldHeight).Hidden(),
            closeBtn = window.Close,
            _tutNameStore = AddFollowUp(canvas),
        });
    }

    private static TabList AddColors(UiColumn body)
    {
        // Added empty and filled by the loop below, so the list is complete only when this method
        // returns.
        var tabs = body.Row(12, new Insets(0, 4), Alignment.Center).Named("Colours").Owner.Add(new TabList
        {
            InitOnStart = false,
        });
        // The position becomes the tab's _id, so _id 2 stands for the third colour. The ids stay
        // right only while both sides use the same colours in the same order.
        foreach (var (index, color) in NameSign.Colors.Index())
        {
            var swatch = tabs.Area($"Colour {index + 1}").Sized(SwatchSize, SwatchSize).Backed(color, UiImage.Round).AsButton();
            // One of the two state colours is clear, so in that state the check mark is invisible
            // without being switched off.
            tabs.TabItems.Add(swatch.Owner.Add(new TabItem
            {
                _id = index,
                _iconImage = swatch.Icon(Icons.Check),
                _stateColors = [Palette.Paper, Color.Clear],
            }));
        }

        return tabs;
    }

    private static TutNameStore AddFollowUp(UiCanvas canvas)
    {
        var window = canvas.Popup("A fine name!", Icons.Store, closable: true);
        window.Body.Prize(Pictures.Star);
        // The wording is chosen once, as the window is built; a later change between touch and
        // mouse doesn't alter it.
        window.Body.Paragraph(
            $"To change it later, stand under the sign and {(Touches.AreInUse ? "tap" : "click")} it.").Centered();
        return canvas.Owner.Add(new TutNameStore
        {
            root = window.Root,
            closeBtn = window.Close,
            confirmBtn = window.Body.Button("Put it up!").OnKey(Key.Enter),
        });
    }
}
