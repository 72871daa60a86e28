namespace Korvane.Store;

/// <summary>Where everything reports what went wrong: notices for the HUD, and bubbles over people's heads.</summary>
public sealed class WarningSystem : SceneSingleton<WarningSystem>
{
    public required Template<CustomerSpeech> m_CustomerSpeechPrefab;
    public required Template<CustomerBubble> m_CustomerBubble;

    /// <summary>Real seconds that a bubble stays.</summary>
    public required float m_CustomerSpeechLifetime;

    public delegate void InteractionWarningRaisedDelegate(InteractionWarningType warningType, string[]? args);

    public event Action? onCheckoutWarningRaised;
    public event Action? onNoProfitWarningRaised;
    public event InteractionWarningRaisedDelegate? onInteractionWarningRaised;

    public float CustomerSpeechFontSize => m_CustomerSpeechPrefab.Prototype.SpeechTextFontSize;

    public void RaiseInteractionWarning(InteractionWarningType warningType, params string[]? args) =>
        onInteractionWarningRaised?.Invoke(warningType, args);

    /// <summary>A customer waits at a checkout where nobody works.</summary>
    public void RaiseCheckoutWarning()
    {
        onCheckoutWarningRaised?.Invoke();
        SFXManager.Instance.PlayCheckoutWarningSFX();
    }

    /// <summary>A customer took a product whose price the player never set.</summary>
    public void RaiseNoProfitWarning() => onNoProfitWarningRaised?.Invoke();

    public void SpawnCustomerSpeech(CustomerSpeechType speechType, Transform target, params string[] args)
    {
        if (speechType.LocalizationEntry() is { } text)
        {
            SpawnOver(target, m_CustomerSpeechPrefab).Setup(text, args);
        }
    }

    /// <summary>Shows the products' icons with a short text.</summary>
    public void SpawnCustomerBubble(List<int>? productIds, Transform target, string text)
    {
        if (productIds is { Count: > 0 })
        {
            SpawnOver(target, m_CustomerBubble).Setup(productIds, text);
        }
    }

    private T SpawnOver<T>(Transform target, Template<T> template) where T : Component
    {
        T bubble = Pool.Spawn(template, target);
        bubble.Owner.At(template.Prototype.Transform.LocalPosition, template.Prototype.Transform.LocalEulerAngles);

        // A bubble may hand itself back early; that life's end must not cut this one short.
        Tween.KillAll(bubble);
        Tween.After(m_CustomerSpeechLifetime, () => Pool.Despawn(bubble), bubble).InRealTime();
        return bubble;
    }
}
