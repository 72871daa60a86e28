/*
 * Builds the consent form with texts looked up by key, and keeps it across scene changes until one
 * of its two buttons is clicked. Either click goes through Answer, which closes the form and
 * passes the choice to the caller.
 */
namespace Korvane.Content;

/// <summary>The form on which the player agrees, or not, to personalised adverts.</summary>
public static class ConsentForm
{
    public static void Show(Action<bool> answered)
    {
        var canvas = Ui.Screen("Consent", CanvasOrder.SystemPopups + 2);
        var form = canvas.Popup(Text("consent_title"), Icons.Shield, width: 660);

        // Low enough to leave the logo in view.
        form.Body.Rect.Parent!.At(Anchor.Bottom, 0, 48);
        form.Body.Paragraph(Text("consent_question"));
        form.Body.Paragraph(Text("consent_note"), Typo.Small, Palette.Muted);
        var buttons = form.Body.Row();
        buttons.Button(Text("consent_refuse"), ButtonStyle.Neutral).Flex().OnClick(() => Answer(false));
        buttons.Button(Text("consent_agree"), icon: Icons.Check).Flex().OnClick(() => Answer(true));
        form.ShowBeforeScenery(withLogo: true);
        Scene.Current.Add(canvas.Owner).KeepAcrossScenes();

        void Answer(bool agreed)
        {
            // Hidden before it is destroyed, and the callback comes last, so whatever the callback
            // opens doesn't share the screen with the form.
            canvas.Owner.SetActive(false);
            canvas.Owner.Destroy();
            answered(agreed);
        }
    }

    private static string Text(string key) => MutilLanguage.getStringWithKey(key);
}
