namespace Korvane.Store;

/// <summary>
/// A card terminal's keypad and display. Each lane has one, and the HUD has one for the lane that the player serves.
/// </summary>
public sealed partial class PosTerminal : Component
{
    private const string ResetText = "00.00";
    private const string Point = ".";

    public required bool isInCheckOutTable;
    public Checkout? m_Checkout;
    public required UiText m_InputText;

    /// <summary>With the point.</summary>
    public required int m_MaxCharLimit;
    public required int m_MaxFloatingPointCharLimit;

    /// <summary>A close view, active while the player is bent over the terminal.</summary>
    public SceneObject? m_PosCam;

    /// <summary>Where a card lies; the HUD's terminal has no such place.</summary>
    public Transform? m_CreditCardPlacedPosition;
    public float m_CreditCardPlacingAnimDuration;
    public List<UiButton> m_Buttons = [];

    private float m_Total;

    /// <summary>The display shows the reset text, which the next key replaces.</summary>
    private bool m_DeleteOnEdit;
    private MoneyPack? m_CurrentCard;

    public bool HasCard => m_CurrentCard is not null;

    public bool EnablePosInteraction
    {
        set
        {
            m_CheckKeyInput = value;
            m_PosCam?.SetActive(value);
            StopAllRoutines();
            StartRoutine(SwitchButtons(value));
            FirstPersonController.Instance.CameraInteraction = !value;
            if (value)
            {
                HighlightManager.Instance.SetHighlight(null);
                Guidance.Finish(OnboardingManager.InteractWithCardReader);
            }
        }
    }

    private Checkout? Lane => isInCheckOutTable ? m_Checkout : m_Checkout = CheckoutManager.Instance.GetInteractionCheckout();

    public void PlaceCreditCard(MoneyPack card)
    {
        if (m_CreditCardPlacedPosition is null)
        {
            return;
        }

        m_CurrentCard = card;
        card.Light(false);
        card.Transform.SetParent(m_CreditCardPlacedPosition);
        card.Transform.KillTweens();
        card.Transform.TweenLocalPosition(Vector3.Zero, m_CreditCardPlacingAnimDuration);
        card.Transform.TweenLocalRotation(Quaternion.Identity, m_CreditCardPlacingAnimDuration);
    }

    public void RefreshTerminal()
    {
        if (m_CurrentCard is not null)
        {
            m_CurrentCard.Transform.KillTweens();
            Pool.Despawn(m_CurrentCard);
            m_CurrentCard = null;
        }

        pendingKeys.Clear();
        Show(ResetText);
        m_DeleteOnEdit = true;
    }

    public void AddChar(string character)
    {
        character = character == "," ? Point : character;
        if (m_DeleteOnEdit)
        {
            Show(character == Point ? "0." : character);
        }
        else if (HasRoomFor(character))
        {
            Show(m_InputText.Text + character);
            if (m_Total == Lane?.TotalPrice.RoundToCents())
            {
                Guidance.Finish(OnboardingManager.EnterExactTotal);
            }
        }
    }

    public void RemoveCharacter() => Show(m_DeleteOnEdit || m_InputText.Text.Length == 0 ? "" : m_InputText.Text[..^1]);

    public void Approve()
    {
        if (Lane?.TryFinishingCardPayment(m_Total) == true)
        {
            m_InputText.Text = "";
        }
    }

    protected override void WhenStarted() => RefreshTerminal();

    private void Show(string amount)
    {
        m_InputText.Text = amount;
        m_Total = amount.TryParseToFloat().RoundToCents();
        m_DeleteOnEdit = false;
    }

    private bool HasRoomFor(string character)
    {
        var typed = m_InputText.Text;
        var point = typed.IndexOf(Point, StringComparison.Ordinal);
        return typed.Length < m_MaxCharLimit
            && (point < 0 || (character != Point && typed.Length - point - 1 < m_MaxFloatingPointCharLimit));
    }

    /// <summary>A frame late, so that the click that chose the terminal doesn't also press a key.</summary>
    private IEnumerable<Wait> SwitchButtons(bool usable)
    {
        yield return Wait.Frame;
        m_Buttons.ForEach(button => button.Enabled = usable);
    }
}
