namespace Korvane.Sdk;

/// <summary>
/// One format's place in its two lists of networks: the circle, whose members take turns, and the fallback behind it.
/// </summary>
internal sealed class NetworkWalk
{
    private int idxLoad;
    private int countLoad;

    /// <summary>Whose turn it is in the circle; kept from one request to the next.</summary>
    public int idxShowCircle { get; set; }

    /// <summary>0 while a load walks the circle, 1 in the fallback list.</summary>
    public int stepLoad { get; private set; }

    public string Progress => $"{stepLoad} idx={idxLoad}, countLoad={countLoad}";

    public int Position => idxLoad;

    public void StayWithin<T>(List<T> circle) => idxShowCircle = idxShowCircle < circle.Count ? idxShowCircle : 0;

    /// <summary>The circle from whose turn it is, and then the fallback list.</summary>
    public List<T> Order<T>(List<T> circle, List<T> fallback)
    {
        StayWithin(circle);
        return [.. circle[idxShowCircle..], .. circle[..idxShowCircle], .. fallback];
    }

    /// <summary>The same order, but each member of the circle that is taken has had its turn, whether it shows or not.</summary>
    public IEnumerable<T> TakeTurns<T>(List<T> circle, List<T> fallback)
    {
        var turnsLeft = circle.Count;
        foreach (var network in Order(circle, fallback))
        {
            if (turnsLeft-- > 0)
            {
                PassTurn(circle);
            }

            yield return network;
        }
    }

    public void PassTurn<T>(List<T> circle) => idxShowCircle = (idxShowCircle + 1) % circle.Count;

    /// <summary>Starts a load over; one that was under way continues from here too.</summary>
    public void BeginLoad<T>(List<T> circle, List<T> fallback)
    {
        StayWithin(circle);
        (stepLoad, idxLoad, countLoad) = circle.Count > 0 ? (0, idxShowCircle, circle.Count) : (1, 0, fallback.Count);
    }

    /// <summary>The next network to load from. The lists may have changed since the last step.</summary>
    public bool TryStep<T>(List<T> circle, List<T> fallback, out T network)
    {
        var list = stepLoad == 0 ? circle : fallback;
        var hasNext = countLoad > 0 && idxLoad < list.Count;
        network = hasNext ? list[idxLoad] : default!;
        if (!hasNext)
        {
            return false;
        }

        idxLoad = (idxLoad + 1) % list.Count;
        if (--countLoad == 0 && stepLoad == 0)
        {
            stepLoad = 1;
            idxLoad = 0;
            countLoad = fallback.Count;
        }

        return true;
    }
}
