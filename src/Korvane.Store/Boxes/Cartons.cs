namespace Korvane.Store;

/// <summary>What product boxes and furniture boxes have in common.</summary>
public static class Cartons
{
    public const string OpenClip = "Open";
    public const string CloseClip = "Close";

    /// <summary>Undoes what carrying, racking and binning have done to a carton, so that it leaves the pool whole.</summary>
    internal static void Restore(SceneObject carton, Vector3 scale)
    {
        carton.Transform.KillTweens();
        carton.Transform.LocalScale = scale;
        foreach (var collider in carton.GetAllBelow<Collider>())
        {
            collider.IsTrigger = false;
            collider.Enabled = true;
        }

        var body = carton.Require<Body>();
        body.IsKinematic = false;
        body.Interpolate = true;
    }
}
