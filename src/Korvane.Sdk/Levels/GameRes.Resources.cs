namespace Korvane.Sdk;

public sealed partial class GameRes
{
    private const string ResourceKeyPrefix = "game_res_";

    /// <summary>A counter never stored starts at <paramref name="defaultva"/>.</summary>
    public static int getRes(string name, int defaultva = 0)
    {
        var key = ResourceKeyPrefix + name;
        var amount = Store.getInt(key, defaultva);
        if (amount != 0 && !Store.HasKey(key))
        {
            Store.setInt(key, amount);
        }

        return amount;
    }

    public static bool isAddRes(RES_type type, int value) => isAddRes(type.ToString().ToLowerInvariant(), value);

    /// <summary>Whether adding the value would leave the counter at 0 or above.</summary>
    public static bool isAddRes(string name, int value) => getRes(name) >= -value;

    /// <summary>Spending more than there is empties the counter and answers false. A delayed change answers true.</summary>
    /// <param name="cbAddRes">Told the amounts before and after.</param>
    public static bool AddRes(
        string name, int value, string desUpdate = "", bool isLog = true, float delayTime = 0, Action<int, int>? cbAddRes = null)
    {
        if (delayTime <= 0)
        {
            return Add();
        }

        MainThreadDispatcher.Instance().Enqueue(AddLater());
        return true;

        IEnumerable<Wait> AddLater()
        {
            yield return Wait.Seconds(delayTime);
            Add();
        }

        bool Add()
        {
            var before = getRes(name);
            var after = before + value;
            cbAddRes?.Invoke(before, after);
            if (isLog)
            {
                ReportFlow(name, value, before, desUpdate);
            }

            Store.setInt(ResourceKeyPrefix + name, Math.Max(after, 0));
            return after >= 0;
        }
    }

    private static void ReportFlow(string name, int value, int before, string description)
    {
        var (kind, flow) = value > 0 ? (AdjustEventName.ResGet, "source") : (AdjustEventName.ResSpend, "sink");
        AdjustHelper.LogEvent(kind, new() { [name] = value.ToString(), ["des"] = description });
        LogEventApi.Instance().logResource(LevelCommon(), flow, name, 1, name, value, before, before + value, description);
    }
}
