namespace Korvane.Sdk.Tests;

/// <summary>Runs the board hub with the game's own templates, and no store to ask it for anything.</summary>
public abstract class BoardTest : IDisposable
{
    protected const string Gadsme = "0";
    protected const string Adverty = "1";
    protected const string Native = "4";

    protected TestHost Run { get; } = new();

    protected static AdCanvasHelper Hub => AdCanvasHelper.Instance;

    public void Dispose() => Run.Dispose();

    protected static BaseAdCanvasObject? Ask(
        Vector3 at = default, Transform? target = null, int facing = 0, bool follows = false, int excluded = -1) =>
        AdCanvasHelper.GenAd("test", AdCanvasSize.Size6x5, true, at, 1, default, target, facing, follows, excluded);

    /// <summary>A camera at the origin that looks along +z.</summary>
    protected static Camera AddCamera()
    {
        var camera = Scene.Current.Add(new Camera());
        AdCanvasHelper.OnChangeCamera(camera);
        return camera;
    }

    protected void StartWith(string rotation)
    {
        Run.StartSdk();
        Hub.initListAdcanvas(rotation);
    }
}
