namespace Korvane.Store;

// TODO(customers)
public sealed class CustomerSpeech : Component
{
    public float SpeechTextFontSize => 20;

    public void Setup(string text, string[] args) { }
}
