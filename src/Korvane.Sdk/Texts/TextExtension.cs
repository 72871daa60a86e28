namespace Korvane.Sdk;

/// <summary>Texts by key, as operations of a label.</summary>
public static class TextExtension
{
    extension(UiText text)
    {
        private TextMutil Binding => text.Get<TextMutil>() ?? text.Owner.Add(new TextMutil());

        /// <summary>Binds the label to a key.</summary>
        public void SetText(string value) => text.Binding.setText(value);

        /// <summary>A label that has a binding keeps that binding's own formatting.</summary>
        public void SetText(string key, StateCapText stateCap, FormatText stateFormat = FormatText.None, object? obFormat = null)
        {
            if (text.Get<TextMutil>() is { } binding)
            {
                binding.stateCap = stateCap;
                binding.setText(key);
            }
            else
            {
                text.Text = MutilLanguage.getStringWithKey(key, stateCap, stateFormat, obFormat);
            }
        }

        /// <summary>Shows a text as it is; the label's binding won't overwrite it when it starts.</summary>
        public void SetValue(string value)
        {
            text.Binding.Initialized(isSetStart: false, isSetAwake: false);
            text.Text = value;
        }
    }
}
