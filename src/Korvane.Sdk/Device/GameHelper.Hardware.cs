namespace Korvane.Sdk;

public sealed partial class GameHelper
{
    public const string KeyConfigVibrate = "key_config_vibrate";

    private const int AssumedFreeDisk = 10_000;

    /// <summary>Leaves the strength of a vibration to the device.</summary>
    private const int DefaultAmplitude = -1;

    /// <summary>The device's wall clock in milliseconds, by which adverts are spaced.</summary>
    public static long CurrentTimeMilisReal() => GameHelperAndroid.CurrentTimeMilisReal();

    public static int getFreeDisk() => AssumedFreeDisk;

    public static int getFreeMem() => GameHelperAndroid.getFreeMem();

    public static float getScreenWidth() => Screen.Width;

    public static void switchFlash(bool isOn) => GameHelperAndroid.switchFlash(isOn);

    public static void ChangeSettingVibrate(bool isOn) => Preferences.SetBool(KeyConfigVibrate, isOn);

    // The SDK's interface is the same on every platform; on this one, the next five have nothing to act on.
    public static void ScreenInfo()
    {
    }

    public static bool deleteImagesFromImessage() => false;

    public static bool deleteImageFromImessage() => false;

    public static bool shareImages2Imessage() => false;

    public static bool shareImage2Imessage() => false;

    public void Vibrate(Type_vibreate type)
    {
        if (Preferences.GetInt(KeyConfigVibrate, 1) == 0)
        {
            return;
        }

        var (amplitude, milliseconds) = type switch
        {
            Type_vibreate.Vib_Max => (100, 200),
            Type_vibreate.Vib_Error => (DefaultAmplitude, 70),
            Type_vibreate.Vib_Success => (DefaultAmplitude, 60),
            Type_vibreate.Vib_Waring => (DefaultAmplitude, 50),
            Type_vibreate.Vib_Light => (70, 40),
            Type_vibreate.Vib_Medium => (85, 55),
            Type_vibreate.Vib_Heavy => (100, 70),
            _ => (60, 35),
        };
        TryPlugin(() => GameHelperAndroid.Vibrate(amplitude, milliseconds));
    }

    public void pushNotify(int when, string title, string msg) =>
        SdkUtil.Trace($"pushNotify when={when}, title={title}, msg={msg}");

    /// <summary>For niceties that a device may lack, and that are never worth an error.</summary>
    private static bool TryPlugin(Action call)
    {
        try
        {
            call();
            return true;
        }
        catch (Exception)
        {
            return false;
        }
    }
}
