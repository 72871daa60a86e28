namespace Korvane.Store;

// The keyboard types on the HUD's terminal, unless the player is bent over the lane's own.
public sealed partial class PosTerminal
{
    private const char Backspace = '\b';
    private const char Enter = '\n';

    private readonly Queue<char> pendingKeys = [];
    private bool m_CheckKeyInput;

    private bool ReadsKeyboard =>
        (isInCheckOutTable ? m_CheckKeyInput : Lane is { AwaitsCardTotal: true, PosInteraction: false })
        && !PlayerInteraction.Instance.Pause
        && NeedsPointer.Blocker is null;

    protected override void EachLateFrame()
    {
        if (!ReadsKeyboard)
        {
            pendingKeys.Clear();
            return;
        }

        CollectKeys();

        // One a frame: the onboarding moves on at a frame's end, and would count a total and its approval as one step twice.
        if (pendingKeys.TryDequeue(out var key))
        {
            Press(key);
        }
    }

    private void CollectKeys()
    {
        var events = InputHub.Current.Events;
        for (var i = 0; i < events.Count; i++)
        {
            var keys = events[i] switch
            {
                InputEvent.TextTyped typed => typed.Text,
                InputEvent.KeyDown { Key: Key.Backspace } => $"{Backspace}",
                InputEvent.KeyDown { Key: Key.Enter } when Keyboard.WasPressed(Key.Enter) => $"{Enter}",
                _ => "",
            };
            foreach (var key in keys)
            {
                pendingKeys.Enqueue(key);
            }
        }
    }

    private void Press(char key)
    {
        switch (key)
        {
            case Backspace:
                RemoveCharacter();
                break;
            case Enter:
                Approve();
                break;
            case (>= '0' and <= '9') or '.' or ',':
                AddChar($"{key}");
                break;
        }
    }
}
