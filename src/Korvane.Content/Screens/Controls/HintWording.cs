namespace Korvane.Content;

/// <summary>A hint is shown as it stands, but for the few that are not words a player would know.</summary>
internal static class HintWording
{
    public static string Of(string hint) => hint switch
    {
        HintTexts.CarryHold => "Move",
        HintTexts.BoxUpLane => HintTexts.BoxUp,
        HintTexts.Use => "Unpack",
        "_turnOn" => "Lights On",
        "_turnOff" => "Lights Off",
        _ => hint,
    };
}
