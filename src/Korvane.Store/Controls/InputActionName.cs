namespace Korvane.Store;

/// <summary>Names the control that an input action is bound to.</summary>
public static class InputActionName
{
    /// <summary>In lower case, such as "g" or "leftbutton"; empty for an unknown action.</summary>
    public static string GetActionInput(string actionName) =>
        InputBindings.Named(actionName)?.Path.Split('/', 2)[1].ToLowerInvariant() ?? "";
}
