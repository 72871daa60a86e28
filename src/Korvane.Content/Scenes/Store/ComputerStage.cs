namespace Korvane.Content;

/// <summary>The desk computer and its pages.</summary>
internal static class ComputerStage
{
    public static void Wire(Scene scene)
    {
        // TODO(desk)
    }
}
