namespace Korvane.Content;

/// <summary>Staff, bank, expenses and deliveries.</summary>
internal static class ManagementStage
{
    public static void Wire(Scene scene)
    {
        // TODO(desk)
    }
}
