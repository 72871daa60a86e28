namespace Korvane.Sdk;

// TODO(boards)
public sealed class AdAudioHelper : Component
{
    public static AdAudioHelper? Instance => null;

    public int CfCountShowAudioMob { get; set; }

    public void initListAdAu(string list) { }

    public void show(UiCanvas canvas, UiRect slot) { }
}
