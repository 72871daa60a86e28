namespace Korvane.Store;

/// <summary>Tells the player what can be done now: by a button, by a key, and sometimes with a line of explanation.</summary>
public sealed class InteractionHintsManager : SceneSingleton<InteractionHintsManager>
{
    /// <summary>The HUD's product card, which the HUD hands over.</summary>
    public InfoItemHint? m_InfoItemHint { get; set; }

    public required InteractionHintsSpecial m_InteractionHintsSpecial { get; init; }

    public required KeyHints m_KeyHints { get; init; }

    /// <summary>Where the line of explanation sits above the bottom of the screen until the card terminal moves it.</summary>
    private float? usualBottom;

    public InfoItemHint? InfoItemHint => m_InfoItemHint;

    public void AddHint(InputActionID actionID, string actionName, string stringHint)
    {
        if (actionID == InputActionID.USE_HOLD && !Guidance.IsComplete)
        {
            return;
        }

        var hasButton = InteractionButtonsManager.Instance.AddHint(actionID, actionName, stringHint);
        m_KeyHints.Set(actionID, hasButton ? null : stringHint);
        m_InteractionHintsSpecial.AddHint(actionID, actionName, stringHint);
    }

    public void AddHint(InputActionID actionID, string stringHint) =>
        AddHint(actionID, InputBindings.NameOf(actionID), stringHint);

    public void RemoveHint(InputActionID actionID)
    {
        InteractionButtonsManager.Instance.RemoveHint(actionID);
        m_KeyHints.Set(actionID, null);
        m_InteractionHintsSpecial.RemoveHint(actionID);
    }

    public void Clear()
    {
        InteractionButtonsManager.Instance.Clear();
        m_KeyHints.Clear();
        m_InteractionHintsSpecial.Clear();
    }

    /// <summary>Moves the line of explanation out of the card terminal's way.</summary>
    public void ChangePayByCardBottom(float bottom)
    {
        var line = m_InteractionHintsSpecial.Require<UiRect>();
        usualBottom ??= line.AnchoredPosition.Y;
        line.AnchoredPosition = new Vector2(0, bottom);
    }

    /// <summary>Puts the line of explanation back in its usual place once the card terminal is put away.</summary>
    public void PutExplanationBack()
    {
        if (usualBottom is { } bottom)
        {
            ChangePayByCardBottom(bottom);
        }
    }

    /// <summary>The hints of a carried box that is shown as a hologram.</summary>
    internal void ShowDropHints()
    {
        Clear();
        AddHint(InputActionID.USE, HintTexts.Drop);
        AddHint(InputActionID.SCROLL, HintTexts.Rotate);
        AddHint(InputActionID.CANCEL, HintTexts.Cancel);
    }
}
