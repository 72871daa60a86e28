/*
 * Turns the configuration's texts into the lists that say which networks show, and how often.
 * ParseLoadedLists does this for the stored texts at the end of a load, while the public parsers
 * can also take a new text directly. The parsers fill lists and leave the matching text field
 * alone, apart from parSerSpecial, which rewrites specialData. Whoever brings a new step text must
 * therefore set its field too if it is to be stored.
 */
namespace Korvane.Sdk;

// The lists that are parsed from the configuration's texts.
public sealed partial class ObjectAdsCf
{
    public readonly List<int> bnStepShowCircle = [];
    public readonly List<int> bnStepShowRe = [];
    public readonly List<int> fullStepShowCircle = [];
    public readonly List<int> fullStepShowRe = [];
    public readonly List<int> full2StepShowCircle = [];
    public readonly List<int> full2StepShowRe = [];
    public readonly List<int> giftStepShowCircle = [];
    public readonly List<int> giftStepShowRe = [];
    public readonly List<int> nativeStepShow = [];
    public readonly List<int> fullExcluseShowRunning = [];
    public readonly List<IntervalLevelShowfull> fullListIntervalShow = [];
    public readonly List<IntervalLevelShowfull> clListIntervalShow = [];
    public readonly List<StepLevelShowfull> fullListStepLevelShow = [];
    public readonly List<SpecialConditionShow> listSpecialShow = [];

    /// <summary>
    /// Reverses parserIntervalnumoverShow: an entry prints as "start,end,n", so the result can be
    /// stored and parsed again.
    /// </summary>
    public static string listIntervaltoString(List<IntervalLevelShowfull> list) => string.Join(";", list);

    public void parSerStepBN(string? step) => ParseStep(nameof(parSerStepBN), ForRegion(step), bnStepShowCircle, bnStepShowRe);

    public void parSerStepFull(string? step) =>
        ParseStep(nameof(parSerStepFull), ForRegion(step), fullStepShowCircle, fullStepShowRe);

    /// <summary>
    /// Unlike the first interstitial's step, this one skips ForRegion, so its order is the same in
    /// each region.
    /// </summary>
    public void parSerStepFull2(string? step) => ParseStep(nameof(parSerStepFull2), step, full2StepShowCircle, full2StepShowRe);

    public void parSerStepGift(string? step) =>
        ParseStep(nameof(parSerStepGift), ForRegion(step), giftStepShowCircle, giftStepShowRe);

    public void parSerStepNative(string? step)
    {
        if (!string.IsNullOrEmpty(step))
        {
            ChoiceString.ParseIds(step, nativeStepShow);
        }
    }

    public void parSerExcluseFull(string? excluse)
    {
        if (!string.IsNullOrEmpty(excluse))
        {
            SdkUtil.Trace("parSerExcluseFull=" + excluse);
            ChoiceString.ParseIds(excluse, fullExcluseShowRunning);
        }
    }

    public void parserIntervalnumoverShow(string? data, bool isFull)
    {
        var intervals = isFull ? fullListIntervalShow : clListIntervalShow;
        // Cleared before the null check, so a missing text also removes the earlier entries.
        intervals.Clear();
        if (data is null)
        {
            SdkUtil.Trace($"ObjectAdsCf parserIntervalnumover isfull-{isFull} ex=There is no text.");
            return;
        }

        // "1,10,3;10,5,2" keeps only the first entry: the second's range runs backwards, which
        // leaves its n at -1.
        intervals.AddRange(data.Split(';').Select(part => new IntervalLevelShowfull(part))
            .Where(entry => entry.deltal4Show >= 0));
    }

    public void parserFullStepLevelShow(string data)
    {
        fullListStepLevelShow.Clear();
        // Entries are split at '&' because ';' already separates the fields inside one, as in
        // "1;10;cir:0&11;20;cir:3".
        fullListStepLevelShow.AddRange(data.Split('&').Select(part => new StepLevelShowfull(part)));
    }

    /// <summary>
    /// Both ends of a range count, and where ranges overlap the entry listed first wins; null means
    /// that no range holds the level.
    /// </summary>
    public StepLevelShowfull? GetStepLevelShowfull(int lv) =>
        fullListStepLevelShow.Find(entry => entry.startlevel <= lv && lv <= entry.endLevel);

    /// <summary>Takes the special conditions from the remote {"type": n, "data": [...]}.</summary>
    public void parSerSpecial(JsonMap? dicdata)
    {
        // Without a filled map the type stays as it was, though the conditions are still emptied
        // below.
        if (dicdata is { Count: > 0 })
        {
            specialType = dicdata.Integer("type", 0);
        }

        // An empty list is stored too, or withdrawn conditions would be back in the next run.
        ReadConditions(dicdata?.GetValueOrDefault("data"));
        specialData = $"[{string.Join(",", listSpecialShow.Select(condition => condition.toJsonOb()))}]";
    }

    /// <summary>Takes the special conditions from their stored text.</summary>
    public void parSerSpecialStep(string data)
    {
        // An emptied list is stored as "[]", which is only two characters long and so is not
        // decoded.
        if (data.Length > 3)
        {
            ReadConditions(JsonDecoder.DecodeText(data));
        }
    }

    private static void ParseStep(string parser, string? step, List<int> circle, List<int> fallback)
    {
        // A null or empty step leaves both lists as they were.
        if (!string.IsNullOrEmpty(step))
        {
            SdkUtil.Trace($"{parser}={step}");
            ChoiceString.Parse(step, circle, fallback);
        }
    }

    private static void ParseOrFallBack(Action<string> parse, string step, string builtIn, List<int> circle, List<int> fallback)
    {
        parse(step);
        // The lists are counted after the parse, so ids left from an earlier parse also hold the
        // built-in step back. The built-in step runs through the same parser, and so through
        // ForRegion.
        if (circle.Count + fallback.Count == 0)
        {
            parse(builtIn);
        }
    }

    /// <summary>In Russia, under the LevelPlay logic, myTarget gives up the first place and goes last.</summary>
    private string? ForRegion(string? step)
    {
        if (AdsHelper.Instance?.statusLogicIron != 1 || countrycode != "ru"
            || step?.StartsWith("cir:8", StringComparison.Ordinal) != true)
        {
            return step;
        }

        var swapped = step.Replace("cir:8", "cir:3");
        // "cir:8,0#re:10" becomes "cir:3,0#re:10" and then "cir:3,0#re:10,8", which puts 8 at the
        // end of the fallback list. Without a "#re:" part it ends the circle instead.
        return swapped.Contains('8') ? swapped : swapped + ",8";
    }

    private void ReadConditions(object? decoded)
    {
        listSpecialShow.Clear();
        // Anything but a list yields no conditions, and elements that are not maps are passed
        // over.
        listSpecialShow.AddRange((decoded as List<object?> ?? []).OfType<JsonMap>()
            .Select(entry => new SpecialConditionShow(entry)));
    }

    private void ParseLoadedLists()
    {
        parserIntervalnumoverShow(clIntervalnumover, isFull: false);
        ParseOrFallBack(parSerStepBN, stepShowBanner, AppConfig.defaultStepBanner, bnStepShowCircle, bnStepShowRe);
        // This text has no field of its own, so it is read straight from the preferences.
        parSerStepNative(Preferences.GetString("cf_step_native", "0,10"));
        parserIntervalnumoverShow(fullIntervalnumover, isFull: true);
        parserFullStepLevelShow(fullStepLevel);
        ParseOrFallBack(parSerStepFull, stepShowFull, AppConfig.defaultStepFull, fullStepShowCircle, fullStepShowRe);
        parSerStepFull2(full2StepShow);
        parSerExcluseFull(excluseFullrunning);
        ParseOrFallBack(parSerStepGift, stepShowGift, AppConfig.defaultStepGift, giftStepShowCircle, giftStepShowRe);
        parSerSpecialStep(specialData);
    }
}
