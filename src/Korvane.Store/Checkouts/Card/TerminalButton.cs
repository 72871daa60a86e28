namespace Korvane.Store;

/// <summary>Connects a key of the keypad to its terminal.</summary>
public sealed class TerminalButton : Component
{
    public required PosTerminal m_PosTerminal;

    public void AddChar(string character)
    {
        m_PosTerminal.AddChar(character);
        SFXManager.Instance.PlayTouchSFX();
    }

    public void RemoveCharacter() => m_PosTerminal.RemoveCharacter();

    public void Approve() => m_PosTerminal.Approve();
}
