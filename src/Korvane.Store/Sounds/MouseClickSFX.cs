namespace Korvane.Store;

/// <summary>Lets a button play the click.</summary>
public sealed class MouseClickSFX : Component
{
    public void Click() => SFXManager.InstanceOrNull?.PlayMouseClickSFX();
}
