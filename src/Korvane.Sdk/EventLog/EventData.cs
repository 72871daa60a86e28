namespace Korvane.Sdk;

/// <summary>One record of an <see cref="EventLog"/>.</summary>
public sealed record EventData(
    string event_name, string where, int value, int level, int day_ingame, int day_real, int time_play_total,
    int time_play_in_section);
