namespace Korvane.Sdk;

/// <summary>The language popup; the age popup follows it when that is wanted too.</summary>
public sealed class WrapperChoiseLang : ChoicePopup
{
    protected override void Continue() => SDKManager.Instance.AfterLanguageChoice();
}
