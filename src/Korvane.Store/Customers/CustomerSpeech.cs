/*
 * Writes a text with its arguments, joined by spaces, after it (null counts as none), and shows
 * the label until the bubble is disabled.
 */
namespace Korvane.Store;

/// <summary>A speech bubble with a sentence.</summary>
public sealed class CustomerSpeech : OverheadBubble
{
    public required UiText m_SpeechText;

    public float SpeechTextFontSize => m_SpeechText.FontSize;

    public void Setup(string text, params string[]? args)
    {
        m_SpeechText.Text = text + string.Join(' ', args ?? []);
        m_SpeechText.Enabled = true;
    }

    protected override void WhenDisabled() => m_SpeechText.Enabled = false;
}
