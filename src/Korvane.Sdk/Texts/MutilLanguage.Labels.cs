namespace Korvane.Sdk;

public sealed partial class MutilLanguage
{
    /// <summary>As a default text, this leaves a label as it is.</summary>
    public const string KeepText = "0d0o";

    /// <summary>The bound labels that have started.</summary>
    internal List<TextMutil> listTxt { get; } = [];

    /// <summary>Labels through the label's own binding, or else with the default text.</summary>
    public static void setText(UiText? textui, string defaulttxt = KeepText) =>
        Label(textui, binding => binding.setText(), defaulttxt);

    /// <summary>Gives the label's binding a new key, or else shows the default text.</summary>
    public static void setTextWithKey(UiText? textui, string key, string defaulttxt = KeepText) =>
        Label(textui, binding => binding.setText(key), defaulttxt);

    private static void Label(UiText? label, Func<TextMutil, bool> bind, string fallback)
    {
        var isLabelled = label?.Get<TextMutil>() is { } binding && bind(binding);
        if (!isLabelled && fallback != KeepText)
        {
            label?.Text = fallback;
        }
    }

    private void Relabel() => listTxt.ForEach(binding => binding.setText());
}
