using System.Text.Json.Serialization;

namespace Korvane.Sdk;

/// <summary>A player's standing in the maker's online games; this game leaves it out of its user record.</summary>
public sealed class DataGame
{
    public int score_leagues;
    public int level;
    public int rank;
    public bool has_golden_name;
    public long time_login_new_day;
    public byte type_player;
    public List<int> booster_use_pvp = [];
    public int point_pvp;

    [JsonIgnore]
    public bool IsPlayer => type_player == 0;
}
