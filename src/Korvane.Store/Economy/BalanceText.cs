/*
 * Shared drawing for the currency readouts: a subclass listens for changes and passes Show the
 * balance and the change, both as numbers for the choices and as finished text.
 */
namespace Korvane.Store;

/// <summary>A readout of one of the currencies, which pulses at each change and floats the change beside it.</summary>
public abstract class BalanceText : Component
{
    private const float PunchSize = 0.1f;
    private const float PunchSeconds = 0.4f;

    public required Color m_PositiveBalanceColor;
    public required Color m_NegativeBalanceColor;
    public required Template<InGameTextIndicator> m_MoneyIndicator;
    public required Transform m_IndicatorPosition;

    protected UiText Label => field ??= Require<UiText>();

    protected void Show(float balance, string balanceText, float change, string changeText)
    {
        Label.Color = balance < 0 ? m_NegativeBalanceColor : m_PositiveBalanceColor;
        Label.Text = balanceText;
        Transform.KillTweens();
        // A punch cut off midway leaves the scale off, and the next would start from there.
        Transform.LocalScale = Vector3.One;
        Transform.PunchScale(new Vector3(PunchSize), PunchSeconds).InRealTime();
        if (change != 0)
        {
            // Only the plus is added here; a loss brings its minus in changeText.
            Pool.Spawn(m_MoneyIndicator, m_IndicatorPosition).Setup((change > 0 ? "+" : "") + changeText, change > 0);
        }
    }
}
