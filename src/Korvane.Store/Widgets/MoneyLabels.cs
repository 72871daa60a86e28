/*
 * Writes an amount as money text made for the label's font size.
 */
namespace Korvane.Store;

/// <summary>Money on labels.</summary>
public static class MoneyLabels
{
    public static void ShowMoney(this UiText label, float amount) => label.Text = amount.ToMoneyText(label.FontSize);
}
