namespace Korvane.Sdk;

/// <summary>What a myTarget or Yandex callback is about. It names no placement, since each format has only its default.</summary>
internal static class FloorNotices
{
    public static AdNotice Banner => new(AdsBase.PLBnDefault);

    public static AdNotice Full => new(AdsBase.PLFullDefault);

    public static AdNotice Gift => new(AdsBase.PLGiftDefault);
}
