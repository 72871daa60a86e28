namespace Korvane.Content;

/// <summary>Head-and-shoulders pictures of the staff, in the order of their lists in <see cref="People"/>.</summary>
public static class StaffIcons
{
    private const float ShareOfHeight = 0.42f;

    public static IReadOnlyList<Texture> Cashiers { get; } = [.. People.Cashiers.Select(Bust)];

    public static IReadOnlyList<Texture> Restockers { get; } = [.. People.Restockers.Select(Bust)];

    private static Texture Bust(PersonBody person) =>
        Portrait.Of(Exhibit.AllOf(() => person.Build().Root), yaw: 14, pitch: 2, topShare: ShareOfHeight);
}
