namespace Korvane.Sdk;

// TODO(boards)
public sealed class AdCanvasHelper : Component
{
    public static AdCanvasHelper? Instance => null;

    public void configDefault() { }

    public void initListAdcanvas(string list) { }

    public void initListVideo(string list) { }
}
