namespace Korvane.Engine;

/// <summary>Finds and calls the components that handle a kind of pointer event.</summary>
internal static class Handlers
{
    /// <summary>The nearest object, from the one that was hit upwards, with a running handler of that kind.</summary>
    public static SceneObject? Nearest<T>(SceneObject? from)
    {
        for (var candidate = from; candidate is not null; candidate = candidate.Parent)
        {
            for (var i = 0; i < candidate.Components.Count; i++)
            {
                if (candidate.Components[i] is T and Component { IsRunning: true })
                {
                    return candidate;
                }
            }
        }

        return null;
    }

    public static void Call<T, TArgument>(SceneObject? target, TArgument argument, Action<T, TArgument> call)
    {
        for (var i = 0; target.Exists() && i < target.Components.Count; i++)
        {
            try
            {
                if (target.Components[i] is T handler and Component { IsRunning: true })
                {
                    call(handler, argument);
                }
            }
            catch (Exception exception) when (Host.Survives(exception))
            {
            }
        }
    }
}
