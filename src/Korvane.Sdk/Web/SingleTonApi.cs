using System.Text.Json;

namespace Korvane.Sdk;

/// <summary>
/// The one object of an API, which reads JSON answers as <typeparamref name="D"/> and keeps a callback for each request.
/// </summary>
public abstract class SingleTonApi<T, D> : BaseApi
    where T : SingleTonApi<T, D>, new()
    where D : class
{
    private static T? _instance;

    private readonly Dictionary<long, Action<D?>> callBacks = [];
    private long idCurrMax = -1;

    static SingleTonApi() => RunState.Register(() => _instance = null);

    public static T Instance => _instance ??= ApiManager.Instance.checkApi<T>() ?? new T();

    /// <summary>Keeps the callback under the id, raised if need be above every id so far, and answers with that id.</summary>
    public long addQueueCallback(long idRequest, Action<D?>? callback)
    {
        if (callback == null)
        {
            return idRequest;
        }

        idCurrMax = idCurrMax < 0 ? idRequest : Math.Max(idRequest, idCurrMax + 1);
        callBacks[idCurrMax] = callback;
        return idCurrMax;
    }

    public override void onLoadOk(long idRequest, string data)
    {
        D answer;
        try
        {
            answer = JsonText.Read<D>(data);
        }
        catch (JsonException error)
        {
            OnError(idRequest, error.ToString());
            return;
        }

        Process(idRequest, answer);
    }

    public override void onLoadErr(long idRequest, string err) => OnError(idRequest, err);

    // An API that keeps nothing of its answers leaves these to the request's callback.
    public virtual void OnError(long idRequest, string error)
    {
    }

    public virtual void Process(long idRequest, D data)
    {
    }

    /// <summary>Calls the request's callback, if it has one, and forgets it.</summary>
    protected void Answer(long idRequest, D? answer)
    {
        if (callBacks.Remove(idRequest, out var callback))
        {
            callback(answer);
        }
    }
}
