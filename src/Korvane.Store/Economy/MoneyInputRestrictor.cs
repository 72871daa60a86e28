namespace Korvane.Store;

/// <summary>Rewrites what was typed into a field as a money text.</summary>
public sealed class MoneyInputRestrictor : Component
{
    private UiTextField Field => field ??= Require<UiTextField>();

    public void OnEndEdit(string text) => Field.Text = text.TryParseToFloat().ToMoneyText(Field.Label.FontSize);

    protected override void WhenCreated() => Field.EditingEnded += OnEndEdit;
}
