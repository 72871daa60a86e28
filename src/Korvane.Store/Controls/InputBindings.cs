/*
 * Holds the fixed key for each movement and shortcut, and a table that gives each input action a
 * name and a binding. Callers look a binding up by action through Of, or by name through Named.
 */
namespace Korvane.Store;

/// <summary>Which key does what.</summary>
public static class InputBindings
{
    public const Key Forward = Key.W;
    public const Key Left = Key.A;
    public const Key Back = Key.S;
    public const Key Right = Key.D;
    public const Key Sprint = Key.Shift;
    public const Key Jump = Key.Space;
    public const Key FinishDay = Key.N;
    public const Key Upgrade = Key.U;
    public const Key FreeCursor = Key.Tab;

    /// <summary>
    /// USE and USE_HOLD share both name and button. SCROLL has no key, as the wheel is read
    /// directly from the mouse.
    /// </summary>
    private static readonly Dictionary<InputActionID, (string Name, Binding Binding)> Actions = new()
    {
        [InputActionID.USE] = ("Use", new(Key.None, MouseButton.Left)),
        [InputActionID.USE_HOLD] = ("Use", new(Key.None, MouseButton.Left)),
        [InputActionID.TAKE] = ("Take", new(Key.None, MouseButton.Right)),
        [InputActionID.APPROVE] = ("ApproveCheckout", new(Key.Enter)),
        [InputActionID.CANCEL] = ("Cancel", new(Key.Escape)),
        [InputActionID.DROP] = ("Drop", new(Key.G)),
        [InputActionID.THROW] = ("Throw", new(Key.R)),
        [InputActionID.SCROLL] = ("Scroll", new(Key.None)),
        [InputActionID.CLOSE] = ("Close", new(Key.C)),
        [InputActionID.SELL] = ("Sell", new(Key.X)),
        [InputActionID.OPENCLOSE] = ("OpenClose", new(Key.F)),
    };

    /// <summary>
    /// Throws for an action that has no entry, so a new action needs a row in the table before
    /// anything asks for it.
    /// </summary>
    public static Binding Of(InputActionID action) => Actions[action].Binding;

    public static string NameOf(InputActionID action) => Actions[action].Name;

    /// <summary>
    /// Gives null for an unknown name, and matches case exactly. "Use" fits two entries, whose
    /// bindings are equal.
    /// </summary>
    public static Binding? Named(string actionName) =>
        Actions.Values.Where(action => action.Name == actionName).Select(action => (Binding?)action.Binding).FirstOrDefault();
}
