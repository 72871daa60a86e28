namespace Korvane.Content;

/// <summary>The product licences, which the prices start from.</summary>
internal static class LicenceStage
{
    public static void Wire(Scene scene)
    {
        // TODO(desk)
    }
}
