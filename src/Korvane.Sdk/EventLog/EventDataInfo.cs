namespace Korvane.Sdk;

/// <summary>One record of the event log, with the state of the game at that moment.</summary>
public sealed class EventDataInfo
{
    public string event_name = "";
    public int level;
    public float day_install;
    public float day_login;
    public int section_login;

    /// <summary>The record's <see cref="EventParameter"/>, as JSON text within the JSON.</summary>
    public string event_parameters = "";

    /// <summary>For the JSON reader, which fills the fields itself.</summary>
    public EventDataInfo()
    {
    }

    /// <summary>Completes the event's own parameters with the hub's counters and the store's figures.</summary>
    public EventDataInfo(string event_name, EventParameter parameters)
    {
        var hub = APIHub.Instance;
        var store = SDKManager.Instance.Store;
        parameters.day_ingame = store.Day;
        parameters.day_real = hub.dayReal;
        parameters.time_play_total = hub.TotalTimePlayGame();
        parameters.durations_play = hub.TotalTimePlayGame();
        parameters.total_money = GetMoney();
        parameters.time_play_in_section = hub.timePlayInSession;
        parameters.total_energy = store.Energy;

        this.event_name = event_name;
        level = store.Level;
        day_install = hub.dayReal;
        day_login = hub.dayRetention;
        section_login = hub.sectionLogin;
        event_parameters = parameters.ToJson();
    }

    public static float GetMoney() => (float)Math.Round(SDKManager.Instance.Store.Money, 2);
}
